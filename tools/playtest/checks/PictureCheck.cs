/*
 * Compares the pictures that the SVG files under art hold with the names that the game has asked
 * for so far and the texts quoted in code, tables and stages. A text that looks like a picture's
 * name but matches none is a fault; a picture that nothing reaches is only a remark. At the end
 * each picture is drawn, so that errors logged on the way count too.
 */
using System.Text.RegularExpressions;
using System.Xml.Linq;

namespace Marrowvale.Playtest;

/// <summary>All art can be drawn, every picture that code or content names exists, and art that nothing names is listed.</summary>
public sealed partial class PictureCheck : CheckSection
{
    private const string ArtFolder = "art/";

    public override string Name => "pictures";

    // By then the scenes, templates and rigs have asked for their pictures.
    public override bool RunsLast => true;

    public override void Run(GameHost game, CheckReport report)
    {
        // Copied first, because the loop at the end asks for each picture itself and must not make
        // it look used.
        var used = Picture.Used.ToHashSet();
        var files = Content.List("art", "*.svg").Select(path => path[ArtFolder.Length..^".svg".Length])
            .Where(name => name != "palette").ToList();
        var pictures = files.SelectMany(file => PicturesIn(file, report)).ToList();
        var mentions = GameCode.Literals.Select(literal => (literal.Text, By: literal.Owner.Name)).Concat(MentionsInContent()).ToList();

        // Code may build a name from its beginning, so a mention that some picture starts with is taken on trust.
        var folders = files.Select(file => file.Split('/')[0] + "/").ToHashSet();
        // A text counts as a picture's name only if it starts with a top folder of art and is not
        // a stage's own path.
        var named = mentions.Where(mention => folders.Any(mention.Text.StartsWith) && !Content.Exists($"stages/{mention.Text}.svg"))
            .ToList();
        foreach (var (text, by) in named.Where(mention => !pictures.Any(name => name.StartsWith(mention.Text, StringComparison.Ordinal))))
        {
            if (!Picture.Exists(text) && !Content.Exists(text))
                report.Faults.Add($"{by} names the picture \"{text}\"");
        }

        var words = mentions.Select(mention => mention.Text).ToHashSet();
        // A beginning such as "ui/icons#co" covers "ui/icons#coin"; a bare "ui/icons#" is left
        // out, or it would excuse the whole sheet.
        var beginnings = named.Select(mention => mention.Text).Where(text => text.Contains('#') && !text.EndsWith('#')).Distinct().ToList();
        // A group also counts as used when its whole file was asked for, or when its id alone is
        // quoted somewhere.
        bool IsUsed(string name) =>
            used.Contains(name) || words.Contains(name) || beginnings.Any(name.StartsWith)
            || (name.Split('#') is [var file, var group] && (used.Contains(file) || words.Contains(group)));

        foreach (var unused in pictures.Where(name => !IsUsed(name)).GroupBy(name => name.Split('#')[0]))
            report.Remarks.Add($"not named anywhere: {unused.Key} {string.Join(' ', unused.Select(name => name[unused.Key.Length..]))}");

        foreach (string name in pictures)
            _ = Picture.Named(name).Ink;
        report.Checked = pictures.Count;
    }

    /// <summary>A sheet's outermost named groups, or else the file as one picture.</summary>
    private static List<string> PicturesIn(string file, CheckReport report)
    {
        try
        {
            var drawing = XElement.Parse(Content.ReadText($"{ArtFolder}{file}.svg"));
            List<string> groups = [.. OutermostIds(drawing).Select(id => $"{file}#{id}")];
            return groups.Count > 0 ? groups : [file];
        }
        catch (System.Xml.XmlException e)
        {
            report.Faults.Add($"{file} cannot be read: {e.Message}");
            return [];
        }
    }

    /// <summary>
    /// Descends through groups without an id and stops at the first id, so a group "b" inside "a"
    /// is not a picture of its own.
    /// </summary>
    private static IEnumerable<string> OutermostIds(XElement parent) => parent.Elements()
        .Where(child => child.Name.LocalName == "g")
        .SelectMany(child => child.Attribute("id") is { } id ? [id.Value] : OutermostIds(child));

    /// <summary>
    /// Turns "../art/ui/icons.svg#coin" into "ui/icons#coin", the form that picture names have
    /// here.
    /// </summary>
    private static IEnumerable<(string Text, string By)> MentionsInContent() =>
        from path in Content.List("tables", "*.json").Concat(Content.List("stages", "*.svg"))
        from Match quoted in Quoted().Matches(Content.ReadText(path))
        select (quoted.Groups[1].Value.Split(ArtFolder, 2)[^1].Replace(".svg", ""), path);

    [GeneratedRegex("\"([^\"]*)\"")]
    private static partial Regex Quoted();
}
