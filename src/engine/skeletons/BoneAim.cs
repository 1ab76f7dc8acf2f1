namespace Marrowvale.Engine;

/// <summary>Points a bone of a skeleton at this object: a bow or a cannon that tracks its mark.</summary>
public sealed class BoneAim : Component
{
    public required Skeleton Skeleton { get; init; }

    /// <summary>The bone to turn; its parts are drawn pointing right.</summary>
    public required Bone Bone { get; init; }

    protected internal override int StepOrder => -1;

    protected override void OnLateFrame() => Skeleton.Aim(Bone, Owner.Position);

    protected override void OnDisable() => Skeleton.Aim(null);
}
