namespace Marrowvale.Engine;

/// <summary>Keeps its object on a bone of a skeleton: a torch's flame, a rope's end, a collider on a claw.</summary>
public sealed class BoneFollower : Component
{
    public required Skeleton Skeleton { get; init; }

    public required Bone Bone { get; init; }

    public bool FollowsAngle { get; init; }

    protected override void OnLateFrame()
    {
        if (!Skeleton.IsAlive || !Skeleton.Rig.Owns(Bone))
            return;

        var place = Skeleton.WorldMatrixOf(Bone);
        Owner.Position = place.Translation;
        if (FollowsAngle)
            Owner.Angle = float.RadiansToDegrees(MathF.Atan2(-place.M21, place.M22));
    }
}
