namespace _Marrowvale.Scripts.Levels.Level30;

/// <summary>A piece of the rope that hangs upright, however its hinge is swung.</summary>
public sealed class Level30_Rope : Component
{
    protected override void OnFrame() => Owner.Angle = 0;
}
