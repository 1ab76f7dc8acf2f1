namespace Marrowvale.Gameplay;

/// <summary>
/// A body of whole cells in a board: its size, where it stands and where it stood, and the ways that it tries, in order. This is the
/// one place that a walker's state is kept. A path finder of its own kind derives from it and says which search each direction runs
/// (<see cref="FindWay"/>); a <see cref="KingMoveBase"/>, who is a king first, keeps his state in one that is on no object.
/// </summary>
public abstract class BoardWalker : Component, IBoardWalker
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

    public virtual bool SqueezesWhenFalling => false;

    /// <summary>True when the anchor now holds a new place. Either way the previous anchor is where it stood before the call.</summary>
    public bool FindNextPoint() => this.TryDirections();

    public abstract bool FindWay(MoveDirection direction);
}
