using SkiaSharp;

namespace Marrowvale.Playtest;

/// <summary>Captioned pictures in rows, saved as one PNG. It owns the pictures that it is given.</summary>
/// <param name="name">The file's name, without its extension.</param>
public sealed class ContactSheet(string name, int columns = 6) : IDisposable
{
    /// <summary>The height of a whole view among others; six make a row that fits a display.</summary>
    public const int FrameHeight = 576;

    /// <summary>The height of a whole view on its own.</summary>
    public const int FullHeight = 1920;

    /// <summary>The bounds of a single frame's height: below the least nothing can be told apart, above the most no picture fits memory.</summary>
    public const int LeastHeight = 16, MostHeight = 4 * FullHeight;

    private const int Gap = 6;
    private const int CaptionHeight = 24;
    private static readonly SKColor Paper = new(0x1b, 0x13, 0x2b);
    internal static readonly SKTypeface CaptionFace =
        SKTypeface.FromFile(Path.Combine(AppContext.BaseDirectory, "fonts", "OpenSans-Bold.ttf")) ?? SKTypeface.Default;

    private readonly List<List<(SKImage Picture, string Caption)>> rows = [[]];

    public bool IsEmpty => rows[0].Count == 0;

    public ContactSheet Add(SKImage picture, string caption = "")
    {
        if (rows[^1].Count == columns)
            NewRow();
        rows[^1].Add((picture, caption));
        return this;
    }

    /// <summary>Adds a picture that <paramref name="draw"/> paints.</summary>
    public ContactSheet Add(int width, int height, Action<SKCanvas> draw, string caption = "")
    {
        using var surface = SKSurface.Create(new SKImageInfo(width, height));
        draw(surface.Canvas);
        return Add(surface.Snapshot(), caption);
    }

    public void NewRow()
    {
        if (rows[^1].Count > 0)
            rows.Add([]);
    }

    /// <summary>Returns the path of the file written. A lone picture without a caption is saved as it is.</summary>
    public string Save(string folder)
    {
        using var composed = rows is [[(_, "")]] ? null : Compose();
        using var png = (composed ?? rows[0][0].Picture).Encode(SKEncodedImageFormat.Png, 100);

        string path = Path.Combine(Directory.CreateDirectory(folder).FullName, string.Join('-', name.Split(' ', '/', '#')) + ".png");
        using var file = File.Create(path);
        png.SaveTo(file);
        return path;
    }

    public void Dispose()
    {
        foreach (var (picture, _) in rows.SelectMany(row => row))
            picture.Dispose();
    }

    private static int HeightOf(List<(SKImage Picture, string Caption)> row) =>
        row.Count == 0 ? 0 : row.Max(cell => cell.Picture.Height) + CaptionHeight + Gap;

    private SKImage Compose()
    {
        int width = Gap + rows.Max(row => row.Sum(cell => cell.Picture.Width + Gap));
        using var surface = SKSurface.Create(new SKImageInfo(width, Gap + rows.Sum(HeightOf)));
        using var font = new SKFont(CaptionFace, 15);
        using var ink = new SKPaint { Color = SKColors.White, IsAntialias = true };
        var canvas = surface.Canvas;
        canvas.Clear(Paper);

        int top = Gap;
        foreach (var row in rows)
        {
            int left = Gap;
            foreach (var (picture, caption) in row)
            {
                canvas.DrawText(caption, left + 2, top + CaptionHeight - 7, SKTextAlign.Left, font, ink);
                canvas.DrawImage(picture, left, top + CaptionHeight, SKSamplingOptions.Default);
                left += picture.Width + Gap;
            }

            top += HeightOf(row);
        }

        return surface.Snapshot();
    }
}
