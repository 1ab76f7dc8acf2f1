namespace Marrowvale.Desktop;

/// <summary>
/// How large the window may grow and how small it may shrink, and how large a frame is drawn for it. A window manager keeps the
/// window within the bounds that it is told of; without one, the game puts the window back itself.
/// </summary>
internal readonly record struct WindowLimits(int MostWidth, int MostHeight)
{
    public const int LeastWidth = 180, LeastHeight = 320;

    /// <summary>The most when the display does not say how large it is.</summary>
    public const int FixedMost = 8192;

    public static WindowLimits Unknown => new(FixedMost, FixedMost);

    /// <summary>The nearest size within the bounds.</summary>
    public (int Width, int Height) Clamp(int width, int height) =>
        (Math.Clamp(width, LeastWidth, Math.Max(LeastWidth, MostWidth)), Math.Clamp(height, LeastHeight, Math.Max(LeastHeight, MostHeight)));

    /// <summary>
    /// The size of the frame that is drawn for a window of this many pixels: the window's own, or as much less as fits within the
    /// most, the same shape, to be stretched over the window. A frame as large as any window could take gigabytes.
    /// </summary>
    public (int Width, int Height) Drawn(int width, int height)
    {
        (width, height) = (Math.Max(1, width), Math.Max(1, height));
        double scale = Math.Min(1, Math.Min((double)Math.Min(MostWidth, FixedMost) / width, (double)Math.Min(MostHeight, FixedMost) / height));
        return (Math.Max(1, (int)(width * scale)), Math.Max(1, (int)(height * scale)));
    }
}
