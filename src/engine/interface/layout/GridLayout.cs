namespace Marrowvale.Engine;

/// <summary>Sets children in equal cells. A vertical grid grows down by rows, a horizontal one right by columns.</summary>
public sealed class GridLayout : Layout
{
    public required Vector2 CellSize { get; set; }

    /// <summary>The number of columns of a vertical grid, or of rows of a horizontal one.</summary>
    public required int Lanes { get; set; }

    public Axis Axis { get; set; } = Axis.Vertical;

    public Vector2 Spacing { get; set; }

    protected override void Arrange(List<UiRect> items)
    {
        var vertical = Axis == Axis.Vertical;
        var depth = (items.Count + Lanes - 1) / Lanes;
        var pitch = CellSize + Spacing;
        var extent = pitch * (vertical ? new Vector2(Lanes, depth) : new Vector2(depth, Lanes)) - Spacing;
        if (FitsContent)
            Rect.Size = vertical ? Rect.Size with { Y = extent.Y + 2 * Padding.Y } : Rect.Size with { X = extent.X + 2 * Padding.X };

        var area = Rect.Area;
        var topLeft = vertical
            ? new Vector2(area.Centre.X - extent.X / 2, area.Top - Padding.Y)
            : new Vector2(area.Left + Padding.X, area.Centre.Y + extent.Y / 2);
        for (var i = 0; i < items.Count; i++)
        {
            var cell = vertical ? new Vector2(i % Lanes, i / Lanes) : new Vector2(i / Lanes, i % Lanes);
            items[i].Size = CellSize;
            PutCentre(items[i], topLeft + (cell * pitch + CellSize / 2) * new Vector2(1, -1));
        }
    }
}
