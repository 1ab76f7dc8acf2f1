namespace Marrowvale.Gameplay;

/// <summary>Marks one link of a rope with its body, its joint and its place.</summary>
public sealed class RopeNode : Component
{
    public required Body _rig;
    public required Hinge hingeJoin2D;
    public required int ropeIndex;
    public required SceneObject gRopeParent;
}
