namespace _Marrowvale.Scripts.Levels.Level42;

/// <summary>The count of coins in the king's hands, on the screen.</summary>
public sealed class Level42Purse : Component
{
    public required Level42BonusController level;
    public required Label count;

    private int shown = -1;

    protected override void OnFrame()
    {
        if (level.GetGoldCount() == shown)
            return;
        shown = level.GetGoldCount();
        count.Text = $"{shown}";
    }
}
