namespace Marrowvale.Engine;

/// <summary>Draws some slots of a skeleton with a sorting of their own: a hand in front of the bars that its owner is behind.</summary>
public sealed class SkeletonLayer : Renderer
{
    public required Skeleton Skeleton { get; init; }

    public required IReadOnlyList<Slot> Slots { get; init; }

    protected internal override void Draw(Painter painter)
    {
        if (!Skeleton.IsRunning)
            return;
        painter.Transform = Skeleton.Owner.WorldMatrix;
        painter.Tint *= Skeleton.Tint;
        Skeleton.DrawSlotsOf(this, painter);
    }

    protected override void OnEnable()
    {
        foreach (var slot in Slots)
            Skeleton.SlotsApart[slot] = this;
    }

    protected override void OnDisable()
    {
        foreach (var slot in Slots.Where(slot => Skeleton.SlotsApart.GetValueOrDefault(slot) == this))
            Skeleton.SlotsApart.Remove(slot);
    }
}
