namespace Marrowvale.Engine;

/// <summary>The manner of a walk or a run, in art pixels and degrees.</summary>
/// <param name="Stride">How far a foot travels from its foremost to its hindmost point.</param>
/// <param name="Lift">How high a foot is raised on its way forward.</param>
/// <param name="Bounce">How far the body rises and sinks with each step.</param>
/// <param name="Lean">How far the body leans forward.</param>
/// <param name="Contact">The share of the cycle that a foot spends on the ground: a half walks, less runs.</param>
public readonly record struct Gait(float Stride, float Lift, float Bounce = 0, float Lean = 0, float Contact = 0.5f)
{
    // Shares of a gait's own stride. Beyond them the legs would no longer read as that gait, so a looping cycle is played slower
    // or faster instead, and only a motion played once keeps its time and lets its feet slide a little.
    internal const float ShortestStride = 0.4f;
    internal const float LongestStride = 1.25f;

    // A figure barely moved still steps now and then, and one flung across the scene does not spin its legs into a blur.
    private const float SlowestCadence = 0.1f;
    private const float FastestCadence = 3;

    /// <summary>
    /// The share of its stride that a planted foot must cover for the ground to pass beneath it at a pace, in art pixels for each
    /// second of the motion's time the way the legs walk; 1 when the figure walks on the spot or is carried the other way.
    /// </summary>
    internal float ShareAt(float groundSpeed, float cycleSeconds) => groundSpeed > 0 ? groundSpeed * Contact * cycleSeconds / Stride : 1;

    /// <summary>The stride that a planted foot covers at a pace, as far as it still reads as this gait.</summary>
    internal float StrideAt(float groundSpeed, float cycleSeconds) =>
        Stride * Math.Clamp(ShareAt(groundSpeed, cycleSeconds), ShortestStride, LongestStride);

    /// <summary>How many times its drawn speed a looping cycle must play at for its stride to fit a pace.</summary>
    internal float CadenceAt(float groundSpeed, float cycleSeconds)
    {
        var share = ShareAt(groundSpeed, cycleSeconds);
        var cadence = share < ShortestStride ? share / ShortestStride : share > LongestStride ? share / LongestStride : 1;
        return Math.Clamp(cadence, SlowestCadence, FastestCadence);
    }
}
