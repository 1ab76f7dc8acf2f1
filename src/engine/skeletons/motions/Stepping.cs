namespace Marrowvale.Engine;

/// <summary>
/// How a motion walks: the gait of the first leg that it steps with, the seconds of the motion that one cycle takes, and whether it
/// walks backwards.
/// </summary>
internal sealed class Stepping
{
    public Gait? Gait { get; private set; }

    public float CycleSeconds { get; private set; }

    public bool IsBackwards { get; private set; }

    /// <summary>
    /// How many times its drawn speed the motion must play at for its feet to keep pace with the ground, at so many art pixels a
    /// second forwards. A figure carried the other way than its legs walk it, as one that slips back, keeps its drawn speed.
    /// </summary>
    public float CadenceAt(float groundSpeed) => Gait?.CadenceAt(IsBackwards ? -groundSpeed : groundSpeed, CycleSeconds) ?? 1;

    public void Note(Gait gait, float cycleSeconds, bool backwards)
    {
        if (Gait is null)
            (Gait, CycleSeconds, IsBackwards) = (gait, cycleSeconds, backwards);
    }
}
