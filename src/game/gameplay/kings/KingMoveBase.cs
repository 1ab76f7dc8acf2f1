namespace Marrowvale.Gameplay;

/// <summary>
/// A king who stands in the board and moves through emptied cells. It finds his next place; the level's king takes him there.
/// </summary>
public class KingMoveBase : KingBase, IBoardWalker
{
    public EnvironmentType _environmentType;

    public required BoardController board { get; set; }
    public int width { get; set; } = 1;
    public int height { get; set; } = 1;
    public int rowAt { get; set; } = -1;
    public int colAt { get; set; } = -1;
    public int offsetCrossHeight { get; set; } = 1;
    public int offsetCrossWidth { get; set; } = 1;
    public int step { get; set; } = 1;
    public int colPrevious { get; set; }
    public int rowPrevious { get; set; }
    public List<MoveDirection> lstMoveDirection { get; set; } = [];

    // Unlike the other scans, a drop into a side column may begin above the board.
    private int SideDropStart => Math.Min(this.RowOneLower(), board.rowsCount - 1);

    /// <summary>True when the anchor now holds a new place. Either way the previous anchor is where he stood before the call.</summary>
    public bool FindNextPoint() => this.TryDirections();

    public bool FindWay(MoveDirection direction) => direction switch
    {
        MoveDirection.Right => CheckRight(),
        MoveDirection.Left or MoveDirection.Top => this.CheckTop(),
        MoveDirection.Bottom => this.CheckBottom(),
        MoveDirection.TopRight when _environmentType == EnvironmentType.MoveStraight => this.CheckTopRightGround(),
        MoveDirection.TopRight => this.CheckTopRightWater(),
        MoveDirection.BottomRight when _environmentType == EnvironmentType.MoveBottom =>
            this.CheckMoveBottomForward(SideDropStart, this.IsAboveEnd),
        MoveDirection.BottomRight => this.CheckBottomRightGround(),
        MoveDirection.TopLeft => this.CheckTopLeftWater(),
        MoveDirection.BottomLeft => this.CheckMoveBottomAbove(SideDropStart, this.IsAboveEnd),
        _ => false,
    };

    public virtual bool CheckRight() => this.CheckLevelStep();

    /// <summary>The same step to the right as <see cref="CheckRight"/>; no direction leads here.</summary>
    public virtual bool CheckLeft() => this.CheckLevelStep();
}
