using Marrowvale.Engine;

namespace Marrowvale.Desktop;

/// <summary>The largest 9:16 picture that fits a window, centred between bars. In pixels, from the top left.</summary>
internal readonly record struct Letterbox(int Left, int Top, int Width, int Height)
{
    public static Letterbox Fit(int windowWidth, int windowHeight)
    {
        int width = Math.Max(1, Math.Min(windowWidth, (int)MathF.Round(windowHeight * 9f / 16)));
        int height = Math.Max(1, Math.Min(windowHeight, (int)MathF.Round(windowWidth * 16f / 9)));
        return new Letterbox((windowWidth - width) / 2, (windowHeight - height) / 2, width, height);
    }

    /// <summary>Where a point of the window lies on the game's <see cref="Screen"/>.</summary>
    public Vector2 ToScreen(float x, float y) => new Vector2((x - Left) / Width, 1 - (y - Top) / Height) * Screen.Size;
}
