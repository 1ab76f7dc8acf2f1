namespace Marrowvale.Gameplay;

/// <summary>Rocks its object about the pose it has. It only adds its own motion, so scripts may go on moving the object.</summary>
public sealed class Oscillation : Component
{
    private readonly float phase = Rng.Cosmetic.Value;
    private float applied;

    public Vector2 Reach { get; set; }

    public float Degrees { get; set; }

    public float Period { get; set; } = 3;

    protected override void OnAnimate()
    {
        var swing = MathF.Sin((Time.Elapsed / Period + phase) * MathF.Tau);
        Owner.LocalPosition += Reach * (swing - applied);
        Owner.LocalAngle += Degrees * (swing - applied);
        applied = swing;
    }
}
