namespace Marrowvale.Gameplay;

/// <summary>A board path finder with no skin, events or movement of its own: the scene that places it drives it.</summary>
public abstract class StandaloneWalker : Component, IBoardWalker
{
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

    public virtual bool TakesHighestGap => false;

    public bool SqueezesWhenFalling => true;

    public bool FindNextPoint() => this.TryDirections();

    public bool FindWay(MoveDirection direction) => direction switch
    {
        MoveDirection.Right => CheckRight(),
        MoveDirection.Top => this.CheckTop(),
        MoveDirection.Bottom => this.CheckBottom(),
        MoveDirection.TopRight => CheckTopRight(),
        MoveDirection.BottomRight => this.CheckBottomRightGround(),
        MoveDirection.TopLeft => this.CheckTopLeftWater(),
        _ => false,
    };

    public bool CheckRight() => this.CheckLevelStep();

    public abstract bool CheckTopRight();
}
