using System.Runtime.InteropServices;
using Marrowvale.Engine;
using SDL;
using SkiaSharp;
using static SDL.SDL3;

namespace Marrowvale.Desktop;

/// <summary>The native window: shows the game between bars, and turns mouse and keys into the game's input.</summary>
public sealed unsafe class GameWindow : IDisposable
{
    private const string Title = "Marrowvale";
    private const SDL_WindowFlags Flags = SDL_WindowFlags.SDL_WINDOW_RESIZABLE | SDL_WindowFlags.SDL_WINDOW_HIGH_PIXEL_DENSITY;
    private static readonly SKColor BarColor = new(0x14, 0x0a, 0x24);

    private readonly SDL_Window* window;
    private readonly IWindowSurface surface;
    private readonly WindowInput input = new();
    private readonly PosixSignalRegistration[] signals;
    private WindowLimits windowLimits = WindowLimits.Unknown, drawnLimits = WindowLimits.Unknown;
    private SDL_Rect display = new() { w = WindowLimits.FixedMost, h = WindowLimits.FixedMost };
    private string? shownScene;

    /// <param name="height">The height of the window, or null to fit the display.</param>
    /// <param name="waitForDisplay">Whether showing a frame waits for the display's next refresh.</param>
    public GameWindow(int? height = null, bool waitForDisplay = true)
    {
        NativeHeap.Settle();
        OpenDisplay();
        WarmUp.Start();
        int h = height ?? HeightThatFits();
        int w = h * 9 / 16;

        GlSurface.RequestFormat();
        window = SDL_CreateWindow(Title, w, h, Flags | SDL_WindowFlags.SDL_WINDOW_OPENGL);
        IWindowSurface? gl = window is null ? null : GlSurface.TryCreate(window, waitForDisplay);
        if (gl is null)
        {
            SDL_DestroyWindow(window);
            window = SDL_CreateWindow(Title, w, h, Flags);
        }

        if (window is null)
            throw new StartupException($"cannot open a window: {SDL_GetError()}");

        surface = gl ?? new SoftwareSurface(window);
        SDL_SetWindowMinimumSize(window, WindowLimits.LeastWidth, WindowLimits.LeastHeight);
        HoldSize();
        SDL_StartTextInput(window);
        signals = [PosixSignalRegistration.Create(PosixSignal.SIGTERM, Close), PosixSignalRegistration.Create(PosixSignal.SIGINT, Close)];
    }

    /// <summary>The shortest time that the display shows one frame for.</summary>
    public TimeSpan RefreshInterval
    {
        get
        {
            var mode = SDL_GetCurrentDisplayMode(SDL_GetDisplayForWindow(window));
            return TimeSpan.FromSeconds(1.0 / (mode is not null && mode->refresh_rate >= 30 ? mode->refresh_rate : 60));
        }
    }

    /// <summary>Hands the game everything that the player did since the last call. False once the window was closed.</summary>
    public bool PumpEvents()
    {
        int width, height;
        SDL_GetWindowSize(window, &width, &height);
        var picture = Letterbox.Fit(width, height);

        SDL_Event e;
        while (SDL_PollEvent(&e))
        {
            if (e.Type == SDL_EventType.SDL_EVENT_QUIT)
                return false;
            if (e.Type is SDL_EventType.SDL_EVENT_WINDOW_RESIZED or SDL_EventType.SDL_EVENT_WINDOW_DISPLAY_CHANGED)
                HoldSize();
            input.Forward(e, picture);
        }

        return true;
    }

    /// <summary>Draws the game as it stands and shows it.</summary>
    public void Show()
    {
        // A window beyond its limits is being put back within them; a frame for it, even the window's own surface, could take
        // gigabytes. Pumping first learns of a resize that came in during the frame, which the events are then kept for.
        SDL_PumpEvents();
        int width, height;
        SDL_GetWindowSize(window, &width, &height);
        if (windowLimits.Clamp(width, height) != (width, height))
            return;

        SDL_GetWindowSizeInPixels(window, &width, &height);
        (width, height) = drawnLimits.Drawn(width, height);
        var picture = Letterbox.Fit(width, height);
        var canvas = surface.Begin(width, height);

        canvas.Clear(BarColor);
        canvas.Save();
        canvas.Translate(picture.Left, picture.Top);
        canvas.ClipRect(SKRect.Create(picture.Width, picture.Height));
        SceneDrawer.Draw(canvas, picture.Width, picture.Height);
        canvas.Restore();
        surface.Present();

        // By the first frame of a scene, the pictures of the last have left the caches that were over their budgets.
        if (shownScene != Scenes.Current)
        {
            shownScene = Scenes.Current;
            NativeHeap.TrimSoon();
        }
    }

    /// <summary>The limits of the window, in the display's coordinates, and those of a drawn frame, in pixels.</summary>
    private void FindLimits()
    {
        SDL_Rect bounds;
        if (!SDL_GetDisplayBounds(SDL_GetDisplayForWindow(window), &bounds) || bounds.w <= 0 || bounds.h <= 0)
        {
            (windowLimits, drawnLimits) = (WindowLimits.Unknown, WindowLimits.Unknown);
            return;
        }

        display = bounds;
        float density = Math.Max(1, SDL_GetWindowPixelDensity(window));
        windowLimits = new WindowLimits(display.w, display.h);
        drawnLimits = new WindowLimits((int)(display.w * density), (int)(display.h * density));
        SDL_SetWindowMaximumSize(window, display.w, display.h);
    }

    // A window manager holds the window within its limits; without one, nothing does, so a window that was made too small or
    // too large is put back.
    private void HoldSize()
    {
        FindLimits();
        int width, height;
        SDL_GetWindowSize(window, &width, &height);
        var (held, heldHeight) = windowLimits.Clamp(width, height);
        if ((held, heldHeight) == (width, height))
            return;
        SDL_SetWindowSize(window, held, heldHeight);

        // One that outgrew the display is also brought back onto it.
        int x, y;
        if ((width > held || height > heldHeight) && SDL_GetWindowPosition(window, &x, &y))
        {
            SDL_SetWindowPosition(
                window, Math.Clamp(x, display.x, display.x + display.w - held), Math.Clamp(y, display.y, display.y + display.h - heldHeight));
        }
    }

    public void Dispose()
    {
        Array.ForEach(signals, signal => signal.Dispose());
        surface.Dispose();
        SDL_DestroyWindow(window);
        SDL_Quit();
    }

    // Ctrl+C and a system shutdown end the game as the close button does: between two frames, and so never in the middle of a save.
    private static void Close(PosixSignalContext signal)
    {
        var quit = new SDL_Event { type = (uint)SDL_EventType.SDL_EVENT_QUIT };
        signal.Cancel = !SDL_HasEvent(SDL_EventType.SDL_EVENT_QUIT) && SDL_PushEvent(&quit);
    }

    private static void OpenDisplay()
    {
        SDL_SetHint(SDL_HINT_APP_NAME, Title);
        SDL_SetHint(SDL_HINT_MOUSE_FOCUS_CLICKTHROUGH, "1");
        if (!SDL_Init(SDL_InitFlags.SDL_INIT_VIDEO))
            throw new StartupException($"no display to open a window on: {SDL_GetError()}");

        // Without a display SDL falls back on a driver that draws nowhere, which would leave the game running unseen.
        if (SDL_GetCurrentVideoDriver() is "offscreen" or "dummy" or "evdev" && SDL_GetHint(SDL_HINT_VIDEO_DRIVER) is null)
            throw new StartupException("no display to open a window on.");
    }

    private static int HeightThatFits()
    {
        SDL_Rect usable;
        if (!SDL_GetDisplayUsableBounds(SDL_GetPrimaryDisplay(), &usable))
            return 960;

        // Leaves room for the title bar; a multiple of 16 gives a window without bars.
        int height = Math.Min(usable.h, usable.w * 16 / 9) * 9 / 10;
        return Math.Max(320, height / 16 * 16);
    }
}
