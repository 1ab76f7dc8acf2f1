/// <summary>The other form of level 10, which no scene carries: the king keeps warm while new wood forms up the board.</summary>
public sealed class Level10Controller : FiresideLevel
{
    public required SizeImg imgThermometer;

    /// <summary>The parent of wood on its way to the fire.</summary>
    public required SceneObject transHouse;

    /// <summary>The wood formed last; at first, the board's own.</summary>
    public required GameItem? lastWoodItem;

    /// <summary>Rows from one piece of wood up to the next.</summary>
    public int disInitNewRoot = 3;

    public required int widthRoot;
    public required int heightRoot;
    public required Picture spriteRoot;
    public Vector2 scaleRoot = Vector2.One;

    public override void WinItem(SceneObject transItem, Action? callback)
    {
        base.WinItem(transItem, callback);
        transItem.CarryOff(transHouse);
        transItem.ScaleTo(0.1f, 1);
        transItem.MoveTo(transPointFire, 1).Then(() =>
        {
            transItem.Destroy();
            FeedFire();
        });
    }

    public void UpdateWood(Component? sender, object? param)
    {
        if (lastWoodItem is not { IsAlive: true } || lastWoodItem.row < disInitNewRoot)
            return;
        var (row, col) = (Math.Min(lastWoodItem.row - disInitNewRoot, boardController.rowsCount - 1), lastWoodItem.col);
        lastWoodItem = boardController.GetGameItemData(row, col).GameItem;
        if (lastWoodItem is not null && boardController.HasRoomForItem(row, col, widthRoot, heightRoot))
            boardController.FormItem(row, col, widthRoot, heightRoot, spriteRoot, scaleRoot, angle: 0);
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        this.RegisterListener(EventID.Destroy, UpdateWood);
    }

    protected override void OnFrame()
    {
        if (!GameManager.IsPlaying)
            return;
        Burn();
        imgThermometer.Delta = deltaThermometer;
        if (IsWarm)
            WinLevel();
        else if (IsFrozen)
            LoseLevel();
    }

    protected override void OnDestroy()
    {
        this.RemoveListener(EventID.Destroy, UpdateWood);
        base.OnDestroy();
    }
}
