using SDL;
using SkiaSharp;
using static SDL.SDL3;

namespace Marrowvale.Desktop;

/// <summary>Draws on the processor and copies each frame to the window, for machines without OpenGL.</summary>
internal sealed unsafe class SoftwareSurface(SDL_Window* window) : IWindowSurface
{
    private SDL_Surface* frame;
    private SKSurface? surface;

    public SKCanvas Begin(int width, int height)
    {
        if (surface is null || frame->w != width || frame->h != height)
        {
            Dispose();
            frame = SDL_CreateSurface(width, height, SDL_PixelFormat.SDL_PIXELFORMAT_XRGB8888);
            if (frame is null)
                throw new InvalidOperationException($"cannot make a frame of {width} x {height}: {SDL_GetError()}");
            surface = SKSurface.Create(new SKImageInfo(width, height, SKColorType.Bgra8888), frame->pixels, frame->pitch);
        }

        return surface.Canvas;
    }

    public void Present()
    {
        // A window larger than any frame that is drawn gets the frame stretched over it; one too large to have a surface, nothing.
        var shown = SDL_GetWindowSurface(window);
        if (shown is null)
            return;
        if (shown->w == frame->w && shown->h == frame->h)
            SDL_BlitSurface(frame, null, shown, null);
        else
            SDL_BlitSurfaceScaled(frame, null, shown, null, SDL_ScaleMode.SDL_SCALEMODE_LINEAR);
        SDL_UpdateWindowSurface(window);
    }

    public void Dispose()
    {
        surface?.Dispose();
        SDL_DestroySurface(frame);
    }
}
