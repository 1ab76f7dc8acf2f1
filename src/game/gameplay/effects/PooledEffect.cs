namespace Marrowvale.Gameplay;

/// <summary>A one-off show of particles that goes back to its pool by itself once it is over.</summary>
public sealed class PooledEffect : BasePooling
{
    private const int Order = 10;

    private readonly List<Particles> emitters = [];

    /// <summary>Makes an object into an effect of these kinds of particle, the first at the back.</summary>
    public static void Build(SceneObject root, params ParticleStyle[] styles) =>
        root.Add(new PooledEffect()).emitters.AddRange(styles.Select(style => root.AddParticles(style, order: Order)));

    protected override void OnFrame()
    {
        if (!emitters.Exists(static emitter => emitter.IsPlaying))
            Disable();
    }
}
