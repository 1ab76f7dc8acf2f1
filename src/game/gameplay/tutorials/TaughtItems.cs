namespace Marrowvale.Gameplay;

/// <summary>While its object is shown, keeps the two taught items and the special items that they free above the tutorial's veil.</summary>
internal sealed class TaughtItems(Tutorial tutorial) : Component
{
    public const int Lift = 20;

    private readonly HashSet<Sprite> lifted = [];

    protected override void OnFirstFrame()
    {
        foreach (var cell in tutorial.board.rowsData.SelectMany(row => row.items))
        {
            if (cell.GameItem is { } item && (!item.IsNormal || tutorial.CheckItemData(cell)) && lifted.Add(item.spriteRen))
                item.spriteRen.Order += Lift;
        }
    }

    protected override void OnDisable()
    {
        foreach (var sprite in lifted)
            sprite.Order -= Lift;
        lifted.Clear();
    }
}
