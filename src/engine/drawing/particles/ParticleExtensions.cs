namespace Marrowvale.Engine;

/// <summary>The short ways to put particles on an object.</summary>
public static class ParticleExtensions
{
    /// <summary>Adds an emitter that plays whenever its object is switched on, or with <c>playing: false</c> only when told to.</summary>
    public static Particles AddParticles(
        this SceneObject owner, ParticleStyle style, SortingLayer layer = SortingLayer.Foreground, int order = 0, bool playing = true) =>
        owner.Add(new Particles(style) { Layer = layer, Order = order, PlaysOnEnable = playing });

    /// <summary>Throws a burst at a world point and cleans up after it.</summary>
    public static void BurstAt(this ParticleStyle style, Vector2 point, SortingLayer layer = SortingLayer.Foreground, int order = 0)
    {
        var emitter = new SceneObject("burst") { Position = point }.AddParticles(style, layer, order);
        var emitting = style.Rate > 0 ? style.Duration : 0;
        emitter.CallAfter(emitting + style.Life.Max + Time.LongestFrame, Clock.Scaled, () => emitter.Owner.Destroy());
    }
}
