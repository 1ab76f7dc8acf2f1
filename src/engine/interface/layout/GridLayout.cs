/*
 * Arrange sizes the children that Layout collects and places them by index, with the block of
 * columns centred across the rectangle and its top edge Padding.Y below the rectangle's top.
 */
namespace Marrowvale.Engine;

/// <summary>Sets children in equal cells, row by row from the top, and grows down.</summary>
public sealed class GridLayout : Layout
{
    public required Vector2 CellSize { get; set; }

    /// <summary>The number of columns.</summary>
    public required int Lanes { get; set; }

    public Vector2 Spacing { get; set; }

    protected override void Arrange(List<UiRect> items)
    {
        // Rounds up, so a part-filled row counts: 7 items in 3 lanes give 9 / 3 = 3 rows.
        var rows = (items.Count + Lanes - 1) / Lanes;
        var pitch = CellSize + Spacing;
        var extent = pitch * new Vector2(Lanes, rows) - Spacing;
        if (FitsContent)
            Rect.Size = Rect.Size with { Y = extent.Y + 2 * Padding.Y };

        // Read after the resize above, which can change the area.
        var area = Rect.Area;
        var topLeft = new Vector2(area.Centre.X - extent.X / 2, area.Top - Padding.Y);
        for (var i = 0; i < items.Count; i++)
        {
            var cell = new Vector2(i % Lanes, i / Lanes);
            items[i].Size = CellSize;
            PutCentre(items[i], topLeft + (cell * pitch + CellSize / 2) * new Vector2(1, -1));
        }
    }
}
