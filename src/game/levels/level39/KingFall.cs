namespace _Marrowvale.Scripts.Levels.Level39;

/// <summary>
/// A body that only ever goes down through a board: straight down, or dropping into the nearest column to either side that takes
/// it. Its searches are those of a king who climbs down, but that they may begin above the board, so that a body standing partly
/// over its top can still come down into it. Every other direction fails.
/// </summary>
public sealed class KingFall : BoardWalker
{
    /// <summary>How far over the board's top a search may begin.</summary>
    private const int HighestStart = -99;

    public override bool FindWay(MoveDirection direction) => direction switch
    {
        MoveDirection.Bottom => this.CheckMoveBottom(Start, this.IsAboveEnd),
        MoveDirection.BottomRight => this.CheckMoveBottomForward(Start, this.IsAboveEnd),
        MoveDirection.BottomLeft => this.CheckMoveBottomAbove(Start, this.IsAboveEnd),
        _ => false,
    };

    // The top row that the body would have one row lower.
    private int Start => Math.Clamp(this.RowOneLower(), HighestStart, board.rowsCount - 1);
}
