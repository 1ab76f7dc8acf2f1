/*
 * Finds the first target that knows the given name, lets it make its sheets, and saves each one
 * while printing its path. The targets are created with the verb, because the usage text lists
 * them as well as the run searching them.
 */
namespace Marrowvale.Playtest;

/// <summary>Makes contact sheets of whatever a <see cref="SheetTarget"/> knows how to photograph.</summary>
public sealed class SheetVerb : Verb
{
    private readonly IReadOnlyList<SheetTarget> targets = Plugins.Create<SheetTarget>();

    public override string Name => "sheet";

    public override string Usage => $"""
        TARGET [--out DIR]
        Writes PNG contact sheets to DIR (default: sheets) and prints their paths. TARGET is one of:
        {string.Join('\n', targets.Select(target => target.Usage))}
        """;

    public override int Run(Arguments arguments)
    {
        string name = arguments.Subject("TARGET");
        string folder = arguments.Folder("--out", "sheets");
        var target = targets.FirstOrDefault(t => t.Knows(name)) ?? throw new UsageException($"nothing is called '{name}' (try --help).");

        // The counter spans all games, so only its growth during this run decides the exit code.
        int errorsBefore = GameHost.ErrorsInAllGames;
        foreach (var sheet in target.Make(name, arguments))
        {
            // Each sheet is disposed once saved, before the loop moves on to the next.
            using (sheet)
                Console.WriteLine(sheet.Save(folder));
        }

        return GameHost.ErrorsInAllGames == errorsBefore ? 0 : 1;
    }
}
