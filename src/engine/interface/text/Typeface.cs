using SkiaSharp;

namespace Marrowvale.Engine;

/// <summary>The typeface shipped beside the program, loaded at its first use.</summary>
internal static class Typeface
{
    /// <summary>All text is measured and drawn at this size and then scaled, so it wraps alike at every zoom.</summary>
    public const float DesignSize = 64;

    public static SKFont Font => field ??= Load();

    private static SKFont Load()
    {
        var path = Path.Combine(AppContext.BaseDirectory, "fonts", "OpenSans-ExtraBold.ttf");
        var typeface = SKTypeface.FromFile(path);
        if (typeface is null)
            Log.Error($"The font {path} cannot be read");

        return new SKFont(typeface ?? SKTypeface.Default, DesignSize)
        {
            Edging = SKFontEdging.Antialias,
            Hinting = SKFontHinting.None,
            LinearMetrics = true,
            Subpixel = true,
            BaselineSnap = false,
        };
    }
}
