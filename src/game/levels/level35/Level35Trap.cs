namespace _Marrowvale.Scripts.Levels.Level35;

/// <summary>A chainsaw platform on the lava, with its own board. It carries the king towards its jump point.</summary>
public sealed class Level35Trap : Component
{
    /// <summary>Passing its x sets off the king's jump to the next platform.</summary>
    public required SceneObject transPointJump;

    /// <summary>It stays put when the king lands on it, until its board is emptied.</summary>
    public required bool isWall;

    public BoardController? board;
    public required List<Level35Rotate> lstRotate;
    public bool isLastTrap;
    public BoardController? lastBoard;

    /// <summary>The saw that comes for the king on this platform; it turns back quickly once the board is emptied.</summary>
    public Level35SawLoop? sawLoop;

    /// <summary>Units a second.</summary>
    public required Vector2 speedMove;

    /// <summary>The camera's horizontal offset from the king while he rides it.</summary>
    public required float followX;

    public required SceneObject transPointMiddleRun;
    public required SceneObject transPointMiddle;
    public required AudioSource audioChainSaw;

    public bool isCanMove;
    public bool isJump;

    public void Move()
    {
        if (isWall)
            return;
        isCanMove = true;
        audioChainSaw.Play();
        lstRotate.ForEach(rotate => rotate.isCanRotate = true);
    }

    public void StopSound() => audioChainSaw.Stop();

    protected override void OnFirstFrame()
    {
        if (board is not null)
            this.RegisterListener(EventID.BoardCleared, OnBoardCleared);
    }

    protected override void OnDestroy() => this.RemoveListener(EventID.BoardCleared, OnBoardCleared);

    protected override void OnFrame()
    {
        if (!isCanMove || Level35Controller.I is not { Ending: not LevelEnding.Lost } level)
            return;
        Owner.Position += speedMove * Time.Delta;
        if (isJump)
            return;
        var mark = transPointJump.X;
        if ((speedMove.X > 0 && Owner.X > mark) || (speedMove.X < 0 && Owner.X < mark))
        {
            isJump = true;
            speedMove /= 3;
            level.KingJump();
        }
    }

    private void OnBoardCleared(Component? sender, object? param)
    {
        if (sender != board)
            return;
        isCanMove = true;
        lstRotate.ForEach(rotate => rotate.isCanRotate = true);
        sawLoop?.timeMove = 5;
        if (isLastTrap && lastBoard is not null)
            lastBoard.isCanSwip = true;
    }
}
