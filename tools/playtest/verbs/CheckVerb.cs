namespace Marrowvale.Playtest;

/// <summary>Runs every <see cref="CheckSection"/> and lists what they find.</summary>
public sealed class CheckVerb : Verb
{
    public override string Name => "check";

    public override string Usage => """
        [--only SECTION]
        Loads all content with the game's own loaders, lists what is missing or unused, and fails on anything missing.
        """;

    public override int Run(Arguments arguments)
    {
        string? only = arguments.Text("--only");
        arguments.RejectTheRest();
        var sections = Plugins.Create<CheckSection>().Where(s => only is null || s.Name == only).OrderBy(s => s.RunsLast).ToList();
        if (sections.Count == 0)
            throw new UsageException($"no section is called '{only}'.");

        int faults = 0;
        foreach (var section in sections)
        {
            if (Check(section) is not { } report)
                return 1;
            Console.WriteLine($"{section.Name}: {report.Checked} checked, {report.Faults.Count} faults");
            foreach (string line in report.Faults.Select(fault => "FAULT " + fault).Concat(report.Remarks))
                Console.WriteLine("  " + line);
            faults += report.Faults.Count;
        }

        return faults == 0 ? 0 : 1;
    }

    /// <summary>Null when the game cannot even start, which is then listed as the one fault.</summary>
    private static CheckReport? Check(CheckSection section)
    {
        var report = new CheckReport();
        GameHost game;
        try
        {
            game = new GameHost(new GameSetup { Scene = GameSetup.EmptyScene, PrintErrors = false });
        }
        catch (DamagedContentException damage)
        {
            Console.WriteLine($"launch: the game cannot start, 1 fault\n  FAULT content/{damage.Path}: {damage.Message}");
            return null;
        }

        using (game)
        {
            try
            {
                section.Run(game, report);
            }
            catch (DamagedContentException damage)
            {
                // The section cannot look past a file that the game itself cannot read, but the other sections still can.
                report.Faults.Add($"content/{damage.Path}: {damage.Message}");
            }
        }

        report.Faults.UnionWith(game.Errors);
        return report;
    }
}
