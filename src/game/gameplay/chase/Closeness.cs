namespace Marrowvale.Gameplay;

/// <summary>How a chase's bar reads the gap between the chaser and its prey.</summary>
/// <param name="MaxLose">The gap at which the bar is full.</param>
/// <param name="MinLose">The gap from which it is at its shortest.</param>
/// <param name="FullWidth">The full bar, in the measure in which the shortest is 10.</param>
public readonly record struct Closeness(float MaxLose, float MinLose, float FullWidth)
{
    private const float ShortestWidth = 10;

    private float _distancePerUnit => 1 / (MinLose - MaxLose);

    /// <summary>From 0, far off, to 1, upon him.</summary>
    public float Delta(float gap) => Maths.Clamp01(_distancePerUnit * (MinLose - MathF.Abs(gap)));

    public float Width(float gap) => Maths.Lerp(ShortestWidth, FullWidth, Delta(gap));

    public void Show(ProgressController bar, float gap) => bar.Share = Width(gap) / FullWidth;
}
