using SkiaSharp;

namespace Marrowvale.Engine;

/// <summary>The weights that text can be set in.</summary>
public enum FontWeight
{
    ExtraBold,
    Bold,
}

/// <summary>The typefaces shipped beside the program, loaded at their first use.</summary>
internal static class Fonts
{
    /// <summary>All text is measured and drawn at this size and then scaled, so it wraps alike at every zoom.</summary>
    public const float DesignSize = 64;

    private static readonly Dictionary<FontWeight, SKFont> loaded = [];

    public static SKFont Get(FontWeight weight)
    {
        if (loaded.TryGetValue(weight, out var font))
            return font;

        var path = Path.Combine(AppContext.BaseDirectory, "fonts", $"OpenSans-{weight}.ttf");
        var typeface = SKTypeface.FromFile(path);
        if (typeface is null)
            Log.Error($"The font {path} cannot be read");

        return loaded[weight] = new SKFont(typeface ?? SKTypeface.Default, DesignSize)
        {
            Edging = SKFontEdging.Antialias,
            Hinting = SKFontHinting.None,
            LinearMetrics = true,
            Subpixel = true,
            BaselineSnap = false,
        };
    }
}
