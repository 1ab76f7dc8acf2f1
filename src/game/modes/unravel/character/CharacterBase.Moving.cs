/*
 * Turns requests to walk or jump into motion and into a state. The walking methods check canMove,
 * pass the direction to characterMovement, which drives the body, and then let ShowMove choose
 * Idle or Move and the facing. Jump raises isJumping, which keeps ShowMove from replacing the Jump
 * state until JumpRelease. Without a movement component nothing is pushed, but state and facing
 * still change.
 */
namespace Marrowvale.Modes;

// Walking, jumping and the body.
public partial class CharacterBase
{
    public virtual void ChangeMoveSpeed(float value) => characterMovement?.SetCurrentMoveSpeed(value);

    public virtual void ResetMoveSpeed() => characterMovement?.ResetCurrentSpeed();

    public virtual void Move(Vector2 direction)
    {
        if (!canMove)
            return;
        characterMovement?.MoveWithVectorDirection(direction);
        // The squared length is compared, so anything shorter than 0.00001 counts as standing
        // still.
        ShowMove(isStill: direction.LengthSquared() < 1e-10f, direction.X);
    }

    public virtual void MoveHorizontal(float horizontal)
    {
        if (!canMove)
            return;
        characterMovement?.MoveWithHorizontalDirection(horizontal);
        ShowMove(isStill: horizontal == 0, horizontal);
    }

    public virtual void MoveVertical(float vertical)
    {
        if (!canMove)
            return;
        characterMovement?.MoveWithVerticalDirection(vertical);
        ShowMove(isStill: vertical == 0, vertical);
    }

    public virtual void Flip(float direction)
    {
        // Zero keeps the last facing, so a character that stops does not turn. Only the sign
        // counts: -0.3 gives -1.
        if (direction != 0)
            spineAnimationController?.ScaleSkeletonX = MathF.Sign(direction);
    }

    public virtual void ChangeJumpForce(float value) => characterMovement?.SetCurrentJumpForce(value);

    public virtual void ResetJumpForce() => characterMovement?.ResetCurrentJumpForce();

    public virtual void Jump()
    {
        if (!canJump)
            return;
        characterMovement?.Jump();
        isJumping = true;
        ChangeState(CharacterState.Jump);
    }

    public virtual void JumpRelease()
    {
        // The state stays Jump here; the next walking call moves it on to Idle or Move.
        if (canJump)
            isJumping = false;
    }

    public Vector2 CurrentVelocity() => myBody?.Velocity ?? Vector2.Zero;

    public void SetGravityScale(float value) => myBody?.GravityScale = value;

    public void SetVelocity(Vector2 value) => myBody?.Velocity = value;

    /// <summary>
    /// Replaces all three settings at once, so a false frees what was frozen before. Z stands for
    /// rotation: true, false, true freezes X and turning.
    /// </summary>
    public void SetConstraints(bool freezeX, bool freezeY, bool freezeZ) => myBody?.Frozen =
        (freezeX ? Freeze.X : Freeze.None) | (freezeY ? Freeze.Y : Freeze.None) | (freezeZ ? Freeze.Rotation : Freeze.None);

    private void ShowMove(bool isStill, float facing)
    {
        // This is asked on each frame of steering; ChangeState ignores a repeated state, so the
        // animation is not set anew each time.
        if (!isJumping)
            ChangeState(isStill ? CharacterState.Idle : CharacterState.Move);
        Flip(facing);
    }
}
