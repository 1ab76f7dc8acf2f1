using SkiaSharp;

namespace Marrowvale.Desktop;

/// <summary>A way of getting drawn frames into the window.</summary>
internal interface IWindowSurface : IDisposable
{
    /// <summary>The canvas for the next frame of a window of this size in pixels.</summary>
    SKCanvas Begin(int width, int height);

    /// <summary>Shows what was drawn.</summary>
    void Present();
}
