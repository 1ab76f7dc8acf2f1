namespace Marrowvale.Gameplay;

/// <summary>A body of whole cells that moves through the emptied cells of a board. <see cref="BoardPaths"/> finds its ways.</summary>
public interface IBoardWalker
{
    BoardController board { get; }

    int width { get; }

    int height { get; }

    /// <summary>The body's bottom row for sideways and downward moves, its top row for climbs.</summary>
    int rowAt { get; set; }

    /// <summary>The body's right column.</summary>
    int colAt { get; set; }

    int rowPrevious { get; set; }

    int colPrevious { get; set; }

    /// <summary>How many rows short of the body a gap may be and still let it through.</summary>
    int offsetCrossHeight { get; }

    int offsetCrossWidth { get; }

    /// <summary>The columns that a sideways step covers, and the rows that a climb does.</summary>
    int step { get; }

    /// <summary>The directions to try, in order.</summary>
    List<MoveDirection> lstMoveDirection { get; }

    /// <summary>Of two gaps ahead it takes the upper, where a walker takes the lower.</summary>
    bool TakesHighestGap => false;

    /// <summary>A straight fall must pass the same squeeze test as a step.</summary>
    bool SqueezesWhenFalling => false;

    /// <summary>Moves the anchor one way, if that way is open.</summary>
    bool FindWay(MoveDirection direction);
}
