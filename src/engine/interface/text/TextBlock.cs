/*
 * Lays out one text setting when constructed, trying smaller scales until the lines fit the box,
 * and draws the result at any number of visible characters. Lines hold positions in the plain text
 * and widths in units of the design size; only the scale turns these into the object's units. Draw
 * turns the lines into glyph runs and keeps them until the character count changes. Label replaces
 * the block when its setting changes, and must dispose it to free the runs.
 */
using SkiaSharp;

namespace Marrowvale.Engine;

/// <summary>Where the lines of a text lie across their box.</summary>
public enum TextAlign
{
    /// <summary>
    /// The order matters: the values 0, 1 and 2, halved, give the share of a line's width that lies
    /// left of the origin.
    /// </summary>
    Left,
    Centre,
    Right,
}

/// <summary>All that decides how a text is broken into lines. A side of <paramref name="Box"/> that is 0 sets no limit.</summary>
internal readonly record struct TextSetting(string Text, float FontSize, Vector2 Box, bool Wrap, TextAlign Align);

/// <summary>A text broken into lines and shrunk until it fits its box, ready to be drawn many times.</summary>
internal sealed class TextBlock : IDisposable
{
    private const float LineHeight = 1.2f * Typeface.DesignSize;
    private const float CapitalHeight = 0.714f * Typeface.DesignSize;
    private const float ShrinkStep = 0.95f;
    private const float SmallestShare = 0.2f;

    /// <summary>
    /// Both paints are shared by all blocks, so Draw sets their colours and the stroke's width
    /// before using them.
    /// </summary>
    private static readonly SKPaint fill = new() { IsAntialias = true };
    private static readonly SKPaint stroke = new() { IsAntialias = true, Style = SKPaintStyle.Stroke, StrokeJoin = SKStrokeJoin.Round };

    private readonly MarkedText text;
    private readonly SKFont font;
    private readonly List<Line> lines = [];
    private readonly List<(SKTextBlob Glyphs, SKColor? Color)> runs = [];
    private readonly float scale;
    /// <summary>
    /// Starts at -1 so that the first draw builds runs even for a count of 0.
    /// </summary>
    private int charactersInRuns = -1;

    public TextBlock(TextSetting setting)
    {
        Setting = setting;
        text = MarkedText.Parse(setting.Text);
        font = Typeface.Font;

        var fullScale = setting.FontSize / Typeface.DesignSize;
        // Each try breaks the lines anew, since smaller letters fit more words on a line. After 32
        // steps the share is about 0.19, below the limit, and the text stays that size even if it
        // overflows.
        for (scale = fullScale; ; scale *= ShrinkStep)
        {
            // The box is divided by the scale because lines are measured at the design size.
            BreakLines(setting.Wrap && setting.Box.X > 0 ? setting.Box.X / scale : float.MaxValue);
            Size = new Vector2(lines.Max(line => line.Width), lines.Count * LineHeight) * scale;
            // One line may use the whole box for its letters: it needs no space between lines.
            var height = Size.Y - (LineHeight - Typeface.DesignSize) * scale;
            var fits = (setting.Box.X <= 0 || Size.X <= setting.Box.X) && (setting.Box.Y <= 0 || height <= setting.Box.Y);
            if (fits || scale <= fullScale * SmallestShare)
                break;
        }
    }

    public TextSetting Setting { get; }

    public Vector2 Size { get; }

    public float FittedFontSize => scale * Typeface.DesignSize;

    /// <summary>Draws on a canvas whose y points down, centred in height on the origin, which is the point of alignment.</summary>
    public void Draw(SKCanvas canvas, SKColor color, SKColor outline, float outlineShare, int characters)
    {
        BuildRuns(Math.Min(characters, text.Plain.Length));
        canvas.Save();
        canvas.Scale(scale);

        if (outlineShare > 0)
        {
            // A stroke is centred on the letter's edge, so twice the width is needed to reach this
            // far outside it. The first coat sits lower and thickens the bottom. All outlines come
            // before any letters, so none covers a neighbouring run.
            var width = outlineShare * Typeface.DesignSize;
            stroke.Color = outline;
            stroke.StrokeWidth = 2 * width;
            foreach (var run in runs)
            {
                canvas.DrawText(run.Glyphs, 0, 0.7f * width, stroke);
                canvas.DrawText(run.Glyphs, 0, 0, stroke);
            }
        }

        foreach (var run in runs)
        {
            // A tag replaces the colour but still fades with the label: alpha 128 under a label at
            // 128 gives 64.
            fill.Color = run.Color is { } tagged ? tagged.WithAlpha((byte)(tagged.Alpha * color.Alpha / 255)) : color;
            canvas.DrawText(run.Glyphs, 0, 0, fill);
        }

        canvas.Restore();
    }

    public void Dispose()
    {
        foreach (var run in runs)
            run.Glyphs.Dispose();
        runs.Clear();
    }

    private float Measure(int start, int end) => font.MeasureText(text.Plain.AsSpan(start, end - start));

    private void BreakLines(float width)
    {
        lines.Clear();
        var plain = text.Plain;
        var start = 0;
        var lastSpace = -1;
        for (var end = 0; end <= plain.Length; end++)
        {
            var endsParagraph = end == plain.Length || plain[end] == '\n';
            if (!endsParagraph && plain[end] != ' ')
                continue;

            // The line is broken at the previous space once the word ending here no longer fits.
            // Without a space after the line's start there is nowhere to break, so a single long
            // word overflows. Empty text still yields one line, which the constructor's Max needs.
            if (lastSpace > start && Measure(start, end) > width)
                EndLine(lastSpace);
            if (endsParagraph)
                EndLine(end);
            lastSpace = end;
        }

        void EndLine(int end)
        {
            lines.Add(new Line(start, end, Measure(start, end)));
            // Skips the space or line break that ended the line.
            start = end + 1;
        }
    }

    private void BuildRuns(int characters)
    {
        if (characters == charactersInRuns)
            return;

        Dispose();
        charactersInRuns = characters;
        // Centres the capitals on the origin, with y down: a single baseline lies at 22.8, and two
        // lie at about -15.6 and 61.2.
        var baseline = (CapitalHeight - (lines.Count - 1) * LineHeight) / 2;
        foreach (var line in lines)
        {
            // Uses the width of the whole line, not of its visible part, so letters stay put as
            // more appear.
            var left = -line.Width * (int)Setting.Align / 2;
            var last = Math.Min(line.End, characters);
            for (int start = line.Start, end = start + 1; start < last; end++)
            {
                if (end < last && text.Colors[end] == text.Colors[start])
                    continue;

                var origin = new SKPoint(left + Measure(line.Start, start), baseline);
                if (SKTextBlob.Create(text.Plain.AsSpan(start, end - start), font, origin) is { } glyphs)
                    runs.Add((glyphs, text.Colors[start]));
                start = end;
            }

            baseline += LineHeight;
        }
    }

    private readonly record struct Line(int Start, int End, float Width);
}
