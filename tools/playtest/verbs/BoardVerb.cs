/*
 * Reads a grid, lets BoardDealer fill its open cells, then judges the result in two ways:
 * EmptyingSolver looks for a list of moves, and 1000 random games show how often chance is enough.
 * One random stream, seeded by --seed or 1, serves the dealing and then the games, so the same
 * arguments give the same output as long as that order stays.
 */
namespace Marrowvale.Playtest;

/// <summary>Checks, and helps to set, a board that must be emptied.</summary>
public sealed class BoardVerb : Verb
{
    private const int Games = 1000;

    public override string Name => "board";

    public override string Usage => """
        FILE [--icons N] [--seed N] [--tries N] [--no-gravity]
        Reads a board's grid (FILE may be - for the standard input) and says how it can be emptied, and how often random
        matches empty it. Its '.' cells are first given icons that make that as likely as possible.
        """;

    public override int Run(Arguments arguments)
    {
        string file = arguments.Subject("a file with the board's grid");
        var (icons, tries) = (arguments.Integer("--icons") ?? 3, arguments.Integer("--tries") ?? 12000);
        var (dice, falls) = (new RandomStream(arguments.Integer("--seed") ?? 1), !arguments.Flag("--no-gravity"));
        arguments.RejectTheRest();

        var layout = Read(file);
        var blank = new BoardSketch(layout.Rows, layout.Columns, (row, column) => layout[row, column]) { Falls = falls };
        // More tries mean a longer search for icons that random play is likely to clear.
        var board = new BoardDealer(blank, icons, dice).Deal(tries);
        var solution = EmptyingSolver.Solve(board);
        int emptied = Enumerable.Range(0, Games).Count(_ => EmptyingSolver.LeftByChance(board, dice) == 0);

        Console.WriteLine(board);
        // Whole division rounds down, so 9 emptied games of 1000 print as 0%.
        Console.WriteLine($"Random matches empty it in {100 * emptied / Games}% of games.");
        Console.WriteLine(solution is null ? "No way to empty it was found." : $"{solution.Count} moves: [{string.Join(", ", solution)}]");
        if (board.HasMatch)
            Console.WriteLine("It starts with a match standing.");
        // The exit code is 0 only if a way was found and no match stands at the start.
        return solution is null || board.HasMatch ? 1 : 0;
    }

    private static BoardLayout Read(string file)
    {
        try
        {
            return new BoardLayout(file == "-" ? Console.In.ReadToEnd() : File.ReadAllText(file));
        }
        catch (Exception problem) when (problem is IOException or FormatException)
        {
            // An unreadable file or a malformed grid is reported as wrong usage; exceptions of
            // other kinds pass through.
            throw new UsageException(problem.Message);
        }
    }
}
