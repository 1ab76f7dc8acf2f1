namespace Marrowvale.UI;

/// <summary>Shows the board items of a block skin in a small grid.</summary>
public sealed class BlockPreview : Component
{
    private const int Items = 6;

    public required List<Image> images;

    public static BlockPreview Build(UiRect parent, At centre, int columns, float size)
    {
        var spacing = size / 12;
        var extent = new Vector2(columns, Items / columns) * (size + spacing) - new Vector2(spacing);
        var grid = parent.Grid(centre with { Size = extent }, columns, new Vector2(size), spacing);
        return grid.Add(new BlockPreview { images = [.. Enumerable.Range(0, Items).Select(_ => grid.Image(null, At.Sized(size)))] });
    }

    /// <summary>An id that the skin table lacks leaves the pictures as they are.</summary>
    public void Show(int id)
    {
        if (GameData.Instance.GetSkinResourceInfo<BlockNormal>(id, ETypeSkin.Block)?.listIconGameItem is not { } icons)
            return;
        foreach (var (index, image) in images.Index())
        {
            image.Owner.SetActive(index < icons.Count);
            if (index < icons.Count)
                image.Picture = icons[index].sprite;
        }
    }
}
