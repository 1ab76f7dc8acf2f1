namespace _Marrowvale.Scripts.Levels.Level15;

/// <summary>Drops a new log into the column of each one that is claimed.</summary>
public sealed class Level15Woodpile : AutoNewItem
{
    public override void UpdateItem(Component? sender, object? param)
    {
        if (sender is GameItem claimed)
            col = claimed.col;
        base.UpdateItem(sender, param);
    }
}
