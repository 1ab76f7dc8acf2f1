namespace Marrowvale.Engine;

/// <summary>A place on a bone that shows one part at a time. Slots are drawn in the order in which the rig declares them.</summary>
public sealed class Slot
{
    internal Slot(int index, string name, Bone bone, string? restPart)
    {
        Index = index;
        Name = name;
        Bone = bone;
        RestPart = restPart;
    }

    public string Name { get; }

    public Bone Bone { get; }

    /// <summary>What the slot shows unless a motion says otherwise; null for nothing.</summary>
    public string? RestPart { get; }

    internal int Index { get; }

    internal Vector4 RestTint { get; private set; } = Vector4.One;

    /// <summary>Darkens the slot, so that the limb on the far side can share its parts with the near one.</summary>
    public Slot InShade()
    {
        RestTint = new Vector4(0.8f, 0.77f, 0.85f, 1);
        return this;
    }
}
