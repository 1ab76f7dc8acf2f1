namespace PinPullMode;

/// <summary>A straight pin, which slides out once. Its up axis runs from its handle to its tip.</summary>
public sealed class StickBarrier : Component
{
    public required PlatformMoveController platformMoveController;
    public required Sprite mainSpriteRender;
    public required BoxCollider[] listBoxCollider;

    /// <summary>The wiggle while it is pressed.</summary>
    public required Tween[] fakeDoAnim;

    /// <summary>It counts toward the level's pin total.</summary>
    public bool canApartTotalStick = true;

    /// <summary>It has been pulled, or the tutorial has locked it.</summary>
    public bool isMove;

    public float AngleOfPathMove() =>
        AngleFromHandle(platformMoveController.PathElementPosition(1) - platformMoveController.PathElementPosition(0));

    /// <summary>The unsigned angle between a direction and the way the handle points; 0 for no direction.</summary>
    public float AngleFromHandle(Vector2 direction) => direction == Vector2.Zero ? 0 : MathF.Abs(Maths.SignedAngle(direction, -Owner.Up));

    public void MoveActivated()
    {
        if (isMove || CharacterPinPullBase.Instance.isWin)
            return;
        isMove = true;
        platformMoveController.MoveByScriptActivated();
        if (canApartTotalStick)
            LevelPinPullController.Instance.ApartTotalStickBarrie();
        PlaySound(eSoundName.StickDrag);
    }

    public void BarrieTarget()
    {
        if (isMove)
            return;
        foreach (var wiggle in fakeDoAnim)
            wiggle.Restart();
        PlaySound(eSoundName.StickClick);
    }

    public void BarrieNotTarget()
    {
        foreach (var wiggle in fakeDoAnim)
            wiggle.Rewind();
    }

    public void SetSizeCollider()
    {
        foreach (var box in listBoxCollider)
            box.Size = box.Size with { Y = mainSpriteRender.Size.Y };
    }

    protected override void OnFirstFrame() => SetSizeCollider();
}
