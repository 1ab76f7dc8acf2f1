/*
 * Plays a swipe out on a copy, so the sketch it starts from stays unchanged. After alternates
 * bursting with falling until nothing matches; without gravity it stops after one burst. Claiming
 * an item from the bottom row opens gaps, so dropping and claiming repeat until no claim is made.
 */
namespace Marrowvale.Playtest;

// What a move leads to. Here a cascade waits until everything has landed; the real board can burst a line a little sooner.
public sealed partial class BoardSketch
{
    /// <summary>The board once a move and all its cascades are over.</summary>
    public BoardSketch After(Swipe move)
    {
        var next = Swapped(move);
        while (next.BurstMatches() && Falls)
        {
            do
                next.Drop();
            while (next.ClaimLanded());
            if (Refills)
                next.cells.AsSpan().Replace(Empty, Unknown);
        }
        return next;
    }

    private bool BurstMatches()
    {
        // Matches are gathered before any cell is emptied, since emptying one would hide the match
        // from its neighbours.
        Span<int> matched = stackalloc int[cells.Length];
        int count = 0;
        for (int i = 0; i < cells.Length; i++)
        {
            if (IsMatched(i / Columns, i % Columns))
                matched[count++] = i;
        }
        foreach (int i in matched[..count])
            cells[i] = Empty;
        return count > 0;
    }

    private void Drop()
    {
        // Working upwards from the second-lowest row, one pass is enough, because what lies
        // beneath has already settled.
        for (int i = cells.Length - Columns - 1; i >= 0; i--)
        {
            if (char.IsLetter(cells[i]))
            {
                DropSpecial(cells[i]);
                continue;
            }
            for (int at = i; cells[at] != Empty && at + Columns < cells.Length && cells[at + Columns] == Empty; at += Columns)
                (cells[at + Columns], cells[at]) = (cells[at], Empty);
        }
    }

    private void DropSpecial(char letter)
    {
        // Reversed so that the lowest cells move first and leave room for the item's own upper
        // cells.
        int[] covered = [.. Enumerable.Range(0, cells.Length).Where(i => cells[i] == letter).Reverse()];
        while (covered.All(i => i + Columns < cells.Length && (cells[i + Columns] == Empty || cells[i + Columns] == letter)))
        {
            foreach (ref int i in covered.AsSpan())
            {
                (cells[i + Columns], cells[i]) = (letter, Empty);
                i += Columns;
            }
        }
    }

    private bool ClaimLanded()
    {
        int before = Claims;
        for (int column = 0; column < Columns; column++)
        {
            char sign = this[Rows - 1, column];
            if (char.IsLetter(sign) && !Obstacles.Contains(sign))
            {
                // Clears the letter everywhere at once, so an item two columns wide counts as one
                // claim.
                cells.AsSpan().Replace(sign, Empty);
                Claims++;
            }
        }
        return Claims > before;
    }
}
