using SDL;
using SkiaSharp;
using static SDL.SDL3;

namespace Marrowvale.Desktop;

/// <summary>Draws through OpenGL straight into the window's frame buffer.</summary>
internal sealed unsafe class GlSurface : IWindowSurface
{
    private const int StencilBits = 8;

    // Left to itself Skia would keep 256 MB of textures from scenes long gone.
    private const int CachedScreens = 14;
    private const long LeastCacheBytes = 24 << 20;

    private readonly SDL_Window* window;
    private readonly SDL_GLContextState* gl;
    private readonly GRContext skia;
    private GRBackendRenderTarget? target;
    private SKSurface? surface, smaller;
    private (int Width, int Height) smallerSize;

    private GlSurface(SDL_Window* window, SDL_GLContextState* gl, GRContext skia)
    {
        this.window = window;
        this.gl = gl;
        this.skia = skia;
    }

    /// <summary>Must come before the window is made, which fixes its pixel format.</summary>
    public static void RequestFormat()
    {
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_STENCIL_SIZE, StencilBits);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_DEPTH_SIZE, 0);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_DOUBLEBUFFER, 1);
    }

    /// <summary>Null when the machine has no usable OpenGL.</summary>
    public static GlSurface? TryCreate(SDL_Window* window, bool waitForDisplay)
    {
        var gl = SDL_GL_CreateContext(window);
        if (gl is null)
            return null;

        // GLX hands out an address for any name at all, so Skia would take it for EGL and call into nothing.
        using var functions = GRGlInterface.CreateOpenGl(
            name => name.StartsWith("egl", StringComparison.Ordinal) ? 0 : SDL_GL_GetProcAddress(name));
        if (functions is null || GRContext.CreateGl(functions) is not { } skia)
        {
            SDL_GL_DestroyContext(gl);
            return null;
        }

        SDL_GL_SetSwapInterval(waitForDisplay ? 1 : 0);
        return new GlSurface(window, gl, skia);
    }

    public SKCanvas Begin(int width, int height)
    {
        int windowWidth, windowHeight;
        SDL_GetWindowSizeInPixels(window, &windowWidth, &windowHeight);
        if (target is null || target.Width != windowWidth || target.Height != windowHeight)
        {
            surface?.Dispose();
            target?.Dispose();
            var frameBuffer = new GRGlFramebufferInfo(0, SKColorType.Rgba8888.ToGlSizedFormat());
            target = new GRBackendRenderTarget(Math.Max(1, windowWidth), Math.Max(1, windowHeight), 0, StencilBits, frameBuffer);
            skia.SetResourceCacheLimit(Math.Max(LeastCacheBytes, CachedScreens * 4L * height * (height * 9 / 16)));
            surface = SKSurface.Create(skia, target, GRSurfaceOrigin.BottomLeft, SKColorType.Rgba8888);
        }

        if (surface is not null && target.Width == width && target.Height == height)
        {
            smaller?.Dispose();
            smaller = null;
            return surface.Canvas;
        }

        // Drawn smaller than the window, and stretched over it when shown.
        if (smaller is null || smallerSize != (width, height))
        {
            smaller?.Dispose();
            smallerSize = (width, height);
            smaller = SKSurface.Create(skia, budgeted: true, new SKImageInfo(width, height, SKColorType.Rgba8888))
                ?? throw new InvalidOperationException($"cannot make a frame of {width} x {height}");
        }

        return smaller.Canvas;
    }

    public void Present()
    {
        if (smaller is not null && surface is not null)
        {
            using var frame = smaller.Snapshot();
            surface.Canvas.DrawImage(frame, SKRect.Create(target!.Width, target.Height), new SKSamplingOptions(SKFilterMode.Linear));
        }

        skia.Flush();
        SDL_GL_SwapWindow(window);
    }

    public void Dispose()
    {
        smaller?.Dispose();
        surface?.Dispose();
        target?.Dispose();
        skia.AbandonContext(releaseResources: true);
        skia.Dispose();
        SDL_GL_DestroyContext(gl);
    }
}
