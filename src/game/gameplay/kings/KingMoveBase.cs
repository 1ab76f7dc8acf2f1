namespace Marrowvale.Gameplay;

/// <summary>
/// A king who stands in the board and moves through emptied cells. It finds his next place; the level's king takes him there.
/// </summary>
public class KingMoveBase : KingBase, IBoardWalker
{
    public EnvironmentType _environmentType;

    // His size and place are kept in a walker of his own, whose ways are his. It is on no object: it only holds them.
    private readonly Body walker;

    public KingMoveBase() => walker = new Body(this) { board = null! };

    public required BoardController board { get => walker.board; set => walker.board = value; }
    public int width { get => walker.width; set => walker.width = value; }
    public int height { get => walker.height; set => walker.height = value; }
    public int rowAt { get => walker.rowAt; set => walker.rowAt = value; }
    public int colAt { get => walker.colAt; set => walker.colAt = value; }
    public int offsetCrossHeight { get => walker.offsetCrossHeight; set => walker.offsetCrossHeight = value; }
    public int offsetCrossWidth { get => walker.offsetCrossWidth; set => walker.offsetCrossWidth = value; }
    public int step { get => walker.step; set => walker.step = value; }
    public int colPrevious { get => walker.colPrevious; set => walker.colPrevious = value; }
    public int rowPrevious { get => walker.rowPrevious; set => walker.rowPrevious = value; }
    public List<MoveDirection> lstMoveDirection { get => walker.lstMoveDirection; set => walker.lstMoveDirection = value; }

    // Unlike the other scans, a drop into a side column may begin above the board.
    private int SideDropStart => Math.Min(this.RowOneLower(), board.rowsCount - 1);

    /// <summary>True when the anchor now holds a new place. Either way the previous anchor is where he stood before the call.</summary>
    public bool FindNextPoint() => walker.FindNextPoint();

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

    private sealed class Body(KingMoveBase king) : BoardWalker
    {
        public override bool FindWay(MoveDirection direction) => king.FindWay(direction);
    }
}
