namespace Marrowvale.Playtest;

/// <summary>Looks ahead for moves that leave no icon on a board.</summary>
public sealed class EmptyingSolver
{
    private const int MostPositions = 30_000;

    private readonly HashSet<string> tried = [];
    private readonly List<Swipe> path = [];

    private EmptyingSolver() { }

    /// <summary>The moves, or null when none were found.</summary>
    public static List<Swipe>? Solve(BoardSketch board)
    {
        var solver = new EmptyingSolver();
        return solver.Search(board) ? solver.path : null;
    }

    /// <summary>Plays matches at random until there are none, and returns how many icons that leaves.</summary>
    public static int LeftByChance(BoardSketch board, RandomStream dice)
    {
        for (var moves = board.Moves(); moves.Count > 0; moves = board.Moves())
            board = board.After(dice.Pick(moves));
        return board.IconsLeft;
    }

    private bool Search(BoardSketch board)
    {
        if (board.IconsLeft == 0)
            return true;
        if (tried.Count >= MostPositions || !tried.Add(board.Key) || HasStrandedIcon(board))
            return false;

        foreach (var (move, next) in board.Moves().Select(move => (move, next: board.After(move))).OrderBy(step => step.next.IconsLeft))
        {
            path.Add(move);
            if (Search(next))
                return true;
            path.RemoveAt(path.Count - 1);
        }
        return false;
    }

    private static bool HasStrandedIcon(BoardSketch board) =>
        board.Key.CountBy(sign => sign).Any(kind => kind.Key == BoardSketch.Unknown || (char.IsAsciiDigit(kind.Key) && kind.Value < 3));
}
