/*
 * A touch or a direct call flips the lever's side, turns the handle there at a steady speed and,
 * only once that turn ends, starts the platform. The angle is read from the side, so the side must
 * flip before the turn begins.
 */
namespace Marrowvale.Gameplay;

/// <summary>A lever that the first thing to touch it throws over, which sets a platform moving.</summary>
public class LeverPulllBase : Component
{
    public required SceneObject leverHandleObject;
    public required PlatformMoveController moveController;
    public required Collider myCollider;
    public Hinge? hinge;

    /// <summary>Degrees a second.</summary>
    public float speedRotate = 120;

    public float rotateLeft = 30;
    public float rotateRight = -30;
    public bool isRight;
    public bool isPress;
    public bool isRotating;

    /// <summary>
    /// A lever that starts on the left goes from 30 to -30: 60 degrees at 120 a second, half a
    /// second.
    /// </summary>
    private float HandleAngle => isRight ? rotateRight : rotateLeft;

    public void Press()
    {
        if (isRotating)
            return;
        (isRotating, isPress, isRight) = (true, !isPress, !isRight);
        // With its collider off, later touches don't throw the lever again.
        myCollider.Enabled = false;
        PressRotate();
    }

    public void PressRotate()
    {
        leverHandleObject.KillTweens();
        leverHandleObject.TurnTo(HandleAngle, Pace.PerSecond(speedRotate), Ease.Linear).Then(() =>
        {
            isRotating = false;
            MovePlatform();
        });
    }

    public void MovePlatform() => moveController.MoveByScriptActivated();

    public void SetupStartRotate()
    {
        hinge?.Limits = isRight ? (60, -60) : (-60, 60);
        leverHandleObject.Angle = HandleAngle;
    }

    protected override void OnTriggerEnter(Collider other) => Press();
}
