using SkiaSharp;

namespace Marrowvale.Desktop;

/// <summary>A way of getting drawn frames into the window.</summary>
internal interface IWindowSurface : IDisposable
{
    /// <summary>The canvas for the next frame, drawn at this size in pixels: the window's own, or less.</summary>
    SKCanvas Begin(int width, int height);

    /// <summary>Shows what was drawn, stretched over the whole window if it was drawn smaller.</summary>
    void Present();
}
