namespace Marrowvale.Engine;

/// <summary>How a motion walks: the gait of the first leg that it steps with, and the seconds of the motion that one cycle takes.</summary>
internal sealed class Stepping
{
    public Gait? Gait { get; private set; }

    public float CycleSeconds { get; private set; }

    /// <summary>How many times its drawn speed the motion must play at for its feet to keep pace with the ground.</summary>
    public float CadenceAt(float groundSpeed) => Gait?.CadenceAt(groundSpeed, CycleSeconds) ?? 1;

    public void Note(Gait gait, float cycleSeconds)
    {
        if (Gait is null)
            (Gait, CycleSeconds) = (gait, cycleSeconds);
    }
}
