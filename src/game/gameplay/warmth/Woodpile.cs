namespace Marrowvale.Gameplay;

/// <summary>Drops a new log into the column of each one that is claimed, so that the fire is fed for as long as the board is played.</summary>
public sealed class Woodpile : AutoNewItem
{
    public override void UpdateItem(Component? sender, object? param)
    {
        if (sender is GameItem claimed)
            col = claimed.col;
        base.UpdateItem(sender, param);
    }
}
