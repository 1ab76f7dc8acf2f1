namespace Marrowvale.Gameplay;

/// <summary>Boards for a chase across the board, for the levels that share one.</summary>
public static class ChaseBoards
{
    /// <summary>
    /// He runs in at the bottom-left corner and climbs the piles that the player leaves him. Every gem ahead of him is set (the
    /// colours still change), for loose gems let a cascade leave the board with no match while he waits. The first column ahead
    /// holds a match that opens its top, and the last is short, so that he is never held on the top of the one before it.
    /// Levels 55 and 79.
    /// </summary>
    public const string StairOfPiles = """
        _ 0 0 1 0 _
        _ 0 2 1 2 _
        _ 1 0 2 1 _
        _ 0 1 3 3 2
        _ 2 3 2 0 0
        _ 2 3 2 3 3
        _ 3 0 3 1 1
        _ 1 0 1 2 1
        """;
}
