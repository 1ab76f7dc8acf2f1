namespace Marrowvale.Gameplay;

/// <summary>What the flames leave on a king they take.</summary>
public static class Scorching
{
    /// <summary>The soot that darkens him.</summary>
    public static readonly Color Soot = Color.Hex(0x4a3a3a);

    /// <summary>Blackens <paramref name="figure"/> over 0.6 s, and a burst of smoke rises off him, 1.5 units above his feet.</summary>
    public static void Scorch(this Skeleton figure, Vector2 feet)
    {
        figure.TintTo(Soot, 0.6f);
        (ParticlePresets.Smoke with { Rate = 0, Burst = 8, Prewarmed = false }).BurstAt(feet + new Vector2(0, 1.5f));
    }
}
