namespace Marrowvale.Gameplay;

/// <summary>How a chase's bar reads the gap between the chaser and its prey.</summary>
/// <param name="MaxLose">The gap at which the bar is full.</param>
/// <param name="MinLose">The gap from which it is at its shortest.</param>
/// <param name="FullWidth">The full bar, in the measure in which the shortest is 10.</param>
/// <param name="Stretch">
/// How many units of the bar's measure one unit of the road stands for, beyond the gap at which the chaser catches. A chase whose
/// board fits the view is run on a short road, and its chaser creeps the last unit or two where the bar's measure wants fifteen.
/// </param>
public readonly record struct Closeness(float MaxLose, float MinLose, float FullWidth, float Stretch = 1)
{
    private const float ShortestWidth = 10;

    private float _distancePerUnit => 1 / (MinLose - MaxLose);

    /// <summary>From 0, far off, to 1, upon him.</summary>
    public float Delta(float gap) => Maths.Clamp01(_distancePerUnit * (MinLose - MathF.Abs(gap)));

    public float Width(float gap) => Maths.Lerp(ShortestWidth, FullWidth, Delta(gap));

    public void Show(ProgressController bar, float gap) => bar.Share = Width(gap) / FullWidth;

    /// <summary>
    /// A gap on the road in the bar's measure, given the gap at which the chaser's reach meets the prey: that one reads
    /// <see cref="MaxLose"/>, so that the bar is full only as the chaser is about to catch, and each unit beyond it reads
    /// <see cref="Stretch"/>.
    /// </summary>
    public float OnTheRoad(float gap, float catching) => MaxLose + Math.Max(MathF.Abs(gap) - catching, 0) * Stretch;
}
