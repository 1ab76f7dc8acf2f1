namespace PinPullMode;

/// <summary>A pin that moves one leg of its track at every release. A copy chases it and does the pushing.</summary>
public sealed class StickBarrierMoveTrackController : Component
{
    public required PlatformMoveController platformMoveController;
    public required Sprite mainSpriteRender;
    public required Sprite physicSpriteRender;
    public required Body physicBody;

    /// <summary>It has yet to count toward the level's pin total.</summary>
    public bool canApartTotalStick = true;

    /// <summary>How hard the copy chases the pin.</summary>
    public float speedMove = 2000;

    public float timeDelayActivated;
    public bool isCanActivated = true;

    public void MoveActivated()
    {
        if (!isCanActivated)
            return;
        platformMoveController.MoveByScriptActivated();
        SetTimeDelayActivated();
        StartRoutine(WaitCanActivated());
        if (canApartTotalStick)
            LevelPinPullController.Instance.ApartTotalStickBarrie();
        canApartTotalStick = false;
    }

    public void SetColliderForPhysicCollider()
    {
        var (copy, shown) = (physicSpriteRender.Owner, mainSpriteRender.Owner);
        physicSpriteRender.Size = mainSpriteRender.Size;
        (copy.LocalPosition, copy.LocalAngle, copy.LocalScale) = (shown.LocalPosition, shown.LocalAngle, shown.LocalScale);
    }

    public void MovePhysicCollider() => physicBody.Velocity = (Owner.Position - physicBody.Owner.Position) * speedMove * Time.PhysicsStep;

    public void SetTimeDelayActivated() => timeDelayActivated = platformMoveController.TimeMoveLeg();

    protected override void OnCreate() => SetColliderForPhysicCollider();

    protected override void OnPhysicsStep() => MovePhysicCollider();

    private IEnumerator<Wait> WaitCanActivated()
    {
        isCanActivated = false;
        yield return Wait.Seconds(timeDelayActivated, Clock.Scaled);
        isCanActivated = true;
    }
}
