namespace _Marrowvale.Scripts.Levels.Level35;

/// <summary>
/// The heavy saw that grinds down through a platform's board, a step for each emptied top row. When the board is empty it drops
/// into the lava, and the platform, rid of its weight, runs twice as fast.
/// </summary>
public sealed class Level35SawFollow : Component
{
    public required BoardController board;

    /// <summary>Its step for each emptied top row, in its parent's units.</summary>
    public required Vector2 distance;

    public required SceneObject transPointOutScreen;
    public Level35Trap? trap;
    public required AudioSource audioSawLoop;
    public Vector2 beginPos;

    protected override void OnFirstFrame()
    {
        beginPos = Owner.LocalPosition;
        this.RegisterListener(EventID.Destroy, FollowBoard);
        this.RegisterListener(EventID.BoardCleared, BoardClear);
    }

    protected override void OnDestroy()
    {
        this.RemoveListener(EventID.Destroy, FollowBoard);
        this.RemoveListener(EventID.BoardCleared, BoardClear);
    }

    private void FollowBoard(Component? sender, object? param)
    {
        if (sender != board)
            return;
        var row = Enumerable.Range(0, board.rowsCount).FirstOrDefault(row => !IsRowEmpty(row), -1);
        if (row >= 0)
            Owner.MoveLocalTo(beginPos + distance * row, 0.2f);
    }

    private bool IsRowEmpty(int row) => Enumerable.Range(0, board.columnsCount).All(column => board.IsClear(row, column));

    private void BoardClear(Component? sender, object? param)
    {
        if (sender != board)
            return;
        trap?.speedMove *= 2;
        audioSawLoop.Stop();
        PlaySound(eSoundName.Level35_Saw_Falling_Whoosh);
        Owner.KillTweens();
        Owner.SetParent(null);
        var target = new Vector2(Owner.X + 2, transPointOutScreen.Y);
        StartRoutine(Math2DUlts.JumpToTime(Owner, Owner.Position, target, 1, 3, () =>
        {
            PlaySound(eSoundName.Level35_Saw_Falling_Lava_Sizzle);
            ParticlePresets.Embers.BurstAt(new Vector2(Owner.X, transPointOutScreen.Y));
            Owner.SetActive(false);
        }));
    }
}
