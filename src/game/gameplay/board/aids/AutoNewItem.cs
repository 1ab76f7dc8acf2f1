namespace Marrowvale.Gameplay;

/// <summary>Makes the same special item in the same cells after every claim.</summary>
public class AutoNewItem : ItemSpawner
{
    public required int row;
    public required int col;
    public required int widthRoot;
    public required int heightRoot;
    public required Picture spriteRoot;
    public Vector2 scaleRoot = Vector2.One;
    public float angle;

    public override void UpdateItem(Component? sender, object? param)
    {
        if (currentAmout < maxAmout)
            TrySpawn(row, col, widthRoot, heightRoot, spriteRoot, scaleRoot, angle);
    }
}
