namespace Marrowvale.Engine;

/// <summary>An arm or a leg of two segments, posed by saying where its end goes.</summary>
public sealed class Limb
{
    internal Limb(int index, Bone upper, Bone lower, Bone end, float bend, bool isPlanted)
    {
        Index = index;
        Upper = upper;
        Lower = lower;
        End = end;
        RestBend = bend;
        IsPlanted = isPlanted;
    }

    public Bone Upper { get; }

    public Bone Lower { get; }

    /// <summary>The hand or the foot.</summary>
    public Bone End { get; }

    internal int Index { get; }

    internal float RestBend { get; }

    /// <summary>A planted limb's end stays on the spot when the body moves.</summary>
    internal bool IsPlanted { get; }
}
