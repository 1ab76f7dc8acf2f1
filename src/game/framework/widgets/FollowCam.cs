namespace Marrowvale.Framework;

/// <summary>Keeps its horizontal distance to a target, as a far backdrop does to the camera.</summary>
public sealed class FollowCam : Component
{
    public required SceneObject transTarget;

    private float distanceX;

    protected override void OnFirstFrame() => distanceX = Owner.X - transTarget.X;

    protected override void OnLateFrame() => Owner.X = transTarget.X + distanceX;
}
