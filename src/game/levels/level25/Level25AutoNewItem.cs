namespace _Marrowvale.Scripts.Levels.Level25;

/// <summary>Drops in the next length of ladder, whose picture is one rung repeated.</summary>
public sealed class Level25AutoNewItem : AutoNewItem
{
    public required Vector2 size;

    public override void UpdateItem(Component? sender, object? param)
    {
        // The piece that is being claimed is already growing, and must be left alone.
        var before = lastWoodItem;
        base.UpdateItem(sender, param);
        if (lastWoodItem is not { spriteRen: var picture } || lastWoodItem == before)
            return;
        (picture.Fit, picture.Size) = (SpriteFit.Tiled, size);
        picture.Owner.LocalScale = scaleRoot;
    }
}
