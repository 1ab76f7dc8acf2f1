namespace Marrowvale.Engine;

/// <summary>Sets children side by side, each at its own size, centred as a whole: a row from the left or a column from the top.</summary>
public sealed class LineLayout : Layout
{
    public Axis Axis { get; set; }

    public float Spacing { get; set; }

    protected override void Arrange(List<UiRect> items)
    {
        var along = Axis == Axis.Horizontal ? Vector2.UnitX : Vector2.UnitY;
        var length = Spacing * Math.Max(0, items.Count - 1);
        foreach (var item in items)
            length += Vector2.Dot(item.Size, along);
        if (FitsContent)
            Rect.Size = Rect.Size * (Vector2.One - along) + (new Vector2(length) + 2 * Padding) * along;

        var forward = Axis == Axis.Horizontal ? along : -along;
        var edge = Rect.Area.Centre - forward * length / 2;
        foreach (var item in items)
        {
            var extent = Vector2.Dot(item.Size, along);
            PutCentre(item, edge + forward * extent / 2);
            edge += forward * (extent + Spacing);
        }
    }
}
