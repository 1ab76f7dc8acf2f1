namespace Marrowvale.Playtest;

/// <summary>Chooses the free icons of a board that must be emptied, so that as many ways of playing it as possible do empty it.</summary>
public sealed class BoardDealer(BoardSketch blank, int icons, RandomStream dice)
{
    private const int GamesPerTry = 32;

    private readonly (int Row, int Column)[] free =
    [
        .. from row in Enumerable.Range(0, blank.Rows)
           from column in Enumerable.Range(0, blank.Columns)
           where blank[row, column] == BoardSketch.Unknown
           select (row, column),
    ];

    /// <summary>Changes a cell or two at a time and keeps what helps; early on, also what hurts a little.</summary>
    public BoardSketch Deal(int tries)
    {
        if (free.Length == 0)
            return blank;
        var current = Beginnings(tries / 2).DefaultIfEmpty(free.Aggregate(blank, WithoutMatch)).MinBy(FaultOf)!;
        float fault = FaultOf(current);
        var best = (Board: current, Fault: fault);
        for (int done = 0; done < tries && best.Fault > 0; done++)
        {
            var changed = Change(current);
            float changedFault = FaultOf(changed);
            if (changedFault > fault + dice.Value * 0.5f * (tries - done) / tries)
                continue;
            (current, fault) = (changed, changedFault);
            if (fault < best.Fault && EmptyingSolver.Solve(current) is not null)
                best = (current, fault);
        }
        return best.Board;
    }

    // Building backwards needs gravity and a free hand in every cell.
    private IEnumerable<BoardSketch> Beginnings(int tries) =>
        blank.Falls && free.Length == blank.Key.Count(sign => sign != BoardSketch.Empty)
            ? Enumerable.Range(0, tries).Select(_ => new BackwardBuilder(blank, icons, dice).Build()).OfType<BoardSketch>()
            : [];

    private BoardSketch WithoutMatch(BoardSketch board, (int Row, int Column) cell) => Enumerable.Range(0, icons)
        .Select(icon => board.With(cell.Row, cell.Column, (char)('0' + icon)))
        .MinBy(dealt => (dealt.HasMatch, dice.Value))!;

    private BoardSketch Change(BoardSketch board)
    {
        var (one, other) = (dice.Pick(free), dice.Pick(free));
        return dice.Value < 0.5f
            ? WithoutMatch(board, one)
            : board.Swapped(new Swipe(one.Row, one.Column, other.Row, other.Column));
    }

    private float FaultOf(BoardSketch board)
    {
        if (board.HasMatch)
            return float.MaxValue;

        // Every try meets the same luck, and a game that is not won counts for more than the icons it leaves.
        var luck = new RandomStream(0);
        var left = Enumerable.Range(0, GamesPerTry).Select(_ => EmptyingSolver.LeftByChance(board, luck));
        int unusedIcons = Enumerable.Range(0, icons).Count(icon => !board.Key.Contains((char)('0' + icon)));
        return (float)left.Average(count => count > 0 ? 10 + count / 3f : 0) + 5 * unusedIcons;
    }
}
