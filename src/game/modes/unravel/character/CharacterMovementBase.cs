/*
 * Drives a body by setting its velocity for walking and adding an impulse for jumping.
 * CharacterBase hands over the body through SetupComponent and the figures through SetupStats;
 * with no body the moves do nothing. Each figure has a current value, which the moves use, and an
 * original one, to which a reset returns.
 */
namespace Marrowvale.Modes;

/// <summary>Moves a character's body at its present speed and jump force.</summary>
public class CharacterMovementBase : Component
{
    public Body? myBody;
    public float originalMoveSpeed = 1;
    public float currentMoveSpeed = 1;
    public float originalJumpForce = 1;
    public float currentJumpForce = 1;

    public virtual void SetupStart() { }

    public void SetupComponent(Body? body) => myBody = body;

    public void SetupStats(float moveSpeed, float jumpForce)
    {
        // Sets both values, so a temporary speed or force is lost whenever the character's stats
        // are applied again.
        originalMoveSpeed = currentMoveSpeed = moveSpeed;
        originalJumpForce = currentJumpForce = jumpForce;
    }

    /// <summary>
    /// Leaves the present speed alone until ResetCurrentSpeed is called.
    /// </summary>
    public void SetOriginalMoveSpeed(float value) => originalMoveSpeed = value;

    public void SetCurrentMoveSpeed(float value) => currentMoveSpeed = value;

    public void ResetCurrentSpeed() => currentMoveSpeed = originalMoveSpeed;

    public void SetOriginalJumpForce(float value) => originalJumpForce = value;

    public void SetCurrentJumpForce(float value) => currentJumpForce = value;

    public void ResetCurrentJumpForce() => currentJumpForce = originalJumpForce;

    /// <summary>
    /// Replaces both axes, falling speed included. The direction's length scales the speed: (0.5,
    /// 0) at speed 2 gives (1, 0).
    /// </summary>
    public virtual void MoveWithVectorDirection(Vector2 direction) => myBody?.Velocity = direction * currentMoveSpeed;

    /// <summary>
    /// Keeps Y, so a jump or fall goes on: -1 at speed 3 while falling at -5 gives (-3, -5).
    /// </summary>
    public virtual void MoveWithHorizontalDirection(float h) => myBody?.Velocity = myBody.Velocity with { X = currentMoveSpeed * h };

    public virtual void MoveWithVerticalDirection(float v) => myBody?.Velocity = myBody.Velocity with { Y = currentMoveSpeed * v };

    public virtual void Jump() => myBody?.AddImpulse(new Vector2(0, currentJumpForce));

    /// <summary>
    /// The vector is the whole impulse; currentJumpForce plays no part.
    /// </summary>
    public virtual void JumpWithDirection(Vector2 direction) => myBody?.AddImpulse(direction);

    protected override void OnFirstFrame() => SetupStart();
}
