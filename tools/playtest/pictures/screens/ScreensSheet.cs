/*
 * Turns the shots of all ScreenShots families into contact sheets. Make reads the options, filters
 * the shots by name and splits them into pages; Take then plays each shot in a game of its own and
 * returns the picture. Sheets are yielded one at a time, so games are started only as the caller
 * asks for the next sheet.
 */
using SkiaSharp;

namespace Marrowvale.Playtest;

/// <summary>Photographs every screen and popup, and names the texts that had to shrink a lot to fit.</summary>
public sealed class ScreensSheet : SheetTarget
{
    private const int PerSheet = 8;
    private const int FrameHeight = 832;
    private const float SmallestFairShare = 0.6f;

    public override string Usage =>
        "screens: each screen and popup [--only PART-OF-NAME] [--language German] [--full] (one large file each)";

    public override bool Knows(string target) => target == "screens";

    public override IEnumerable<ContactSheet> Make(string target, Arguments arguments)
    {
        string only = arguments.Text("--only") ?? "";
        string language = arguments.Text("--language") ?? "English";
        bool full = arguments.Flag("--full");
        arguments.RejectTheRest();

        if (!Localization.Languages.Contains(language))
            throw new UsageException($"the languages are {string.Join(", ", Localization.Languages)}.");
        var shots = Plugins.Create<ScreenShots>().SelectMany(family => family.Shots).Where(shot => shot.Name.Contains(only)).ToList();
        if (shots.Count == 0)
            throw new UsageException($"no screen's name contains '{only}'.");

        // Twenty shots make pages of 8, 8 and 4, numbered from 1; with --full each shot is a page
        // named after itself.
        foreach (var (index, page) in shots.Chunk(full ? 1 : PerSheet).Index())
        {
            var sheet = new ContactSheet($"screens-{language.ToLowerInvariant()}-{(full ? page[0].Name : index + 1)}", columns: 4);
            foreach (var shot in page)
                sheet.Add(Take(shot, language, full ? ContactSheet.FullHeight : FrameHeight), full ? "" : shot.Name);
            yield return sheet;
        }
    }

    private static SKImage Take(Shot shot, string language, int height)
    {
        using var game = new GameHost(shot.Scene ?? GameSetup.EmptyScene, prepare: () =>
        {
            // The language is set before the shot's own Prepare and before the scene opens, so
            // texts are built in it from the start.
            Localization.Language = GameData.Instance.CurrenLanguage = language;
            shot.Prepare?.Invoke();
        });
        if (shot.Scene is null)
            game.OpenBlank();
        shot.Reach(game);

        // Checked after Reach, on the labels then present: a label of size 50 is reported once it
        // is fitted below 30.
        foreach (var label in World.FindAll<Label>().Where(label => label.FittedFontSize < SmallestFairShare * label.FontSize))
            Console.Error.WriteLine($"{shot.Name}: \"{label.Text}\" shrinks from {label.FontSize:0.#} to {label.FittedFontSize:0.#}");
        return game.Picture(height);
    }
}
