namespace PinPullMode;

/// <summary>A launcher, usually riding a path, that stops and shoots once at the first creature it sees.</summary>
public sealed class ArrowMovementController : Component
{
    public PlatformMoveController? platformMoveController;
    public Arrow? arrow;

    /// <summary>Where the sight of a launcher with a figure begins.</summary>
    public SceneObject? arrowCheckPos;

    /// <summary>A launcher with a figure looks the way it faces; any other along its up axis.</summary>
    public SpineAnimationController? spineAnimationControl;

    public required LayerMask raycastLayer;
    public float findDistance = 20;
    public bool isRaycast = true;
    public float delayTime = 0.1f;

    public void ShootArrow()
    {
        platformMoveController?.StopMove();
        CallAfter(delayTime, Clock.Scaled, DelayShoot);
    }

    public void DelayShoot() => arrow?.ForceWithDirection();

    protected override void OnFrame()
    {
        if (isRaycast)
            FindTarget();
    }

    private void FindTarget()
    {
        var (eye, direction) = spineAnimationControl is null ? (Owner, Owner.Up) : (arrowCheckPos ?? Owner, Owner.Right);
        var hit = Physics.Ray(eye.Position + Owner.Up * ArrowController.SightOffset, direction, findDistance, raycastLayer);
        if (hit is null || !Harm.IsCreature(hit.Value.Collider))
            return;
        isRaycast = false;
        ShootArrow();
    }
}
