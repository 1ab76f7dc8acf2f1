namespace Marrowvale.Engine;

/// <summary>What a renderer inherits from the objects above it.</summary>
public record struct DrawState()
{
    public float Alpha { get; set; } = 1;

    /// <summary>The world rectangle outside which nothing shows.</summary>
    public Rect? Clip { get; set; }

    /// <summary>The sorting of the group that is drawn as one; null outside any group.</summary>
    internal SortKey? Group { get; private set; }

    /// <summary>Inside the group, only the order in the tree counts.</summary>
    internal bool InTreeOrder { get; private set; }

    /// <summary>The place in the tree of the object being visited.</summary>
    internal int Sequence { get; set; }

    public readonly bool IsGrouped => Group is not null;

    /// <summary>Draws everything from here down as one, at a place of its own, whatever group it lay in.</summary>
    public void StartGroup(SortingLayer layer, int order, bool inTreeOrder) =>
        (Group, InTreeOrder) = (new SortKey(layer, order, Sequence), inTreeOrder);
}
