namespace Marrowvale.Gameplay;

/// <summary>One cell of a board. Every cell that a special item covers answers with that item's root.</summary>
public sealed class GameItemData(int row, int column)
{
    public readonly int row = row;
    public readonly int column = column;

    private GameItem? gameItem;

    public GameItem? GameItem
    {
        get => gameItem is { IsAlive: true } ? gameItem.Whole : null;
        set
        {
            gameItem = value?.Whole;
            if (gameItem is { IsNormal: true })
            {
                gameItem.row = row;
                gameItem.col = column;
            }
        }
    }

    /// <summary>The icon of the item in this cell, or -1.</summary>
    public int id => GameItem?.id ?? -1;
}
