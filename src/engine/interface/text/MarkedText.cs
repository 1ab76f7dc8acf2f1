/*
 * Parse splits tagged text into plain characters and a colour for each, so that measuring and
 * drawing can index both by the same position. A null colour means that no tag sets one, and
 * TextBlock then draws in the label's own colour.
 */
using System.Text;
using System.Text.RegularExpressions;
using SkiaSharp;

namespace Marrowvale.Engine;

/// <summary>Text with its <c>&lt;color=#rrggbb&gt;</c> tags taken out, and the colour that they give each character.</summary>
internal sealed partial record MarkedText(string Plain, SKColor?[] Colors)
{
    private static readonly Dictionary<string, string> namedColors = new(StringComparer.OrdinalIgnoreCase)
    {
        ["red"] = "#f5505a",
        ["green"] = "#62cf2c",
        ["blue"] = "#45a3f5",
        ["yellow"] = "#ffd957",
        ["white"] = "#ffffff",
    };

    public static MarkedText Parse(string text)
    {
        var plain = new StringBuilder();
        var colors = new List<SKColor?>();
        // The colours of the tags still open, innermost on top. An unknown colour is pushed as
        // null, so its closing tag still pairs up; a stray closing tag pops nothing.
        var open = new Stack<SKColor?>();
        var position = 0;

        foreach (Match tag in Tag().Matches(text))
        {
            CopyUpTo(tag.Index);
            position += tag.Length;
            if (tag.Groups["value"].Success)
                open.Push(ParseColor(tag.Groups["value"].Value));
            else
                open.TryPop(out _);
        }

        CopyUpTo(text.Length);
        return new MarkedText(plain.ToString(), [.. colors]);

        void CopyUpTo(int end)
        {
            plain.Append(text, position, end - position);
            colors.AddRange(Enumerable.Repeat(open.Count > 0 ? open.Peek() : null, end - position));
            position = end;
        }
    }

    private static SKColor? ParseColor(string value)
    {
        // A name becomes its hex value and anything else passes through, so #ff000080 is handed
        // over as 80ff0000.
        var hex = namedColors.GetValueOrDefault(value, value).TrimStart('#');
        // Tags put the opacity last; the parser wants it first.
        if (SKColor.TryParse(hex.Length == 8 ? hex[6..] + hex[..6] : hex, out var color))
            return color;

        Log.Error($"Unknown text colour '{value}'");
        return null;
    }

    [GeneratedRegex("""<color="?(?<value>[#\w]+)"?>|</color>""")]
    private static partial Regex Tag();
}
