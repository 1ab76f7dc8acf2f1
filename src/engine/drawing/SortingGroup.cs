namespace Marrowvale.Engine;

/// <summary>While enabled, sorts everything under its object as one. Inside another group it has no effect.</summary>
public sealed class SortingGroup : DrawScope
{
    public SortingLayer Layer { get; set; } = SortingLayer.Default;

    public int Order { get; set; }

    protected internal override void Apply(ref DrawState state)
    {
        if (!state.IsGrouped)
            state.StartGroup(Layer, Order, inTreeOrder: false);
    }
}
