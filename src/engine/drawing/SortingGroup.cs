namespace Marrowvale.Engine;

/// <summary>
/// While enabled, sorts everything under its object as one, at its order in the default layer. Inside another group it has no
/// effect.
/// </summary>
public sealed class SortingGroup : DrawScope
{
    public int Order { get; set; }

    protected internal override void Apply(ref DrawState state)
    {
        if (!state.IsGrouped)
            state.StartGroup(SortingLayer.Default, Order, inTreeOrder: false);
    }
}
