namespace Marrowvale.Engine;

/// <summary>Hides whatever under its object lies outside its rectangle, from the eye and from the pointer.</summary>
public sealed class Clipper : DrawScope
{
    protected internal override void Apply(ref DrawState state)
    {
        var area = Owner.Get<UiRect>().WorldArea;
        state.Clip = state.Clip?.Intersection(area) ?? area;
    }
}
