namespace Marrowvale.Engine;

/// <summary>A joint of a rig. Places are in art pixels from the rig's origin, y up, as the figure stands at rest.</summary>
public sealed class Bone
{
    internal Bone(int index, string name, Bone? parent, Vector2 rest)
    {
        Index = index;
        Name = name;
        Parent = parent;
        Rest = rest;
    }

    public string Name { get; }

    public Bone? Parent { get; }

    /// <summary>Where the joint is at rest; the parts on this bone have their pivot here.</summary>
    public Vector2 Rest { get; }

    internal int Index { get; }

    internal bool IsLevel { get; private set; }

    internal Vector2 LagTip { get; private set; }

    internal float Lag { get; private set; }

    /// <summary>The limb whose first segment this bone is.</summary>
    internal Limb? Limb { get; set; }

    /// <summary>True for the three bones that a limb places.</summary>
    internal bool IsInLimb { get; set; }

    /// <summary>Makes the bone go where its parent takes it without turning along, as a foot or a held sword does.</summary>
    public Bone StaysLevel()
    {
        IsLevel = true;
        return this;
    }

    /// <summary>Makes the bone trail behind every movement, as a cape or an ear does. The tip is measured from the joint.</summary>
    public Bone Lags(float tipX, float tipY, float amount = 1)
    {
        LagTip = new Vector2(tipX, tipY);
        Lag = amount;
        return this;
    }
}
