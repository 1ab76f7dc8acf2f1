using SkiaSharp;

namespace Marrowvale.Engine;

/// <summary>Draws the running game. The window and the pictures made without one both come from here.</summary>
public static class SceneDrawer
{
    private static readonly Painter Painter = new();
    private static readonly DrawList List = new();
    private static SceneObject? drawnScene;

    /// <summary>Fills a 9:16 area of a canvas, from the canvas's current origin, with the camera's view.</summary>
    public static void Draw(SKCanvas canvas, int width, int height)
    {
        var camera = Camera.Main;
        var view = camera?.View ?? Rect.Around(Vector2.Zero, Screen.Size / Picture.DefaultPixelsPerUnit);
        var origin = canvas.TotalMatrix;
        var worldToDevice = Matrix3x2.CreateTranslation(-view.Left, -view.Top)
            * Matrix3x2.CreateScale(width / view.Width, -height / view.Height)
            * new Matrix3x2(origin.ScaleX, origin.SkewY, origin.SkewX, origin.ScaleY, origin.TransX, origin.TransY);

        var outermost = canvas.Save();
        canvas.ClipRect(SKRect.Create(width, height));
        canvas.Clear((camera?.Background ?? Color.Black).ToSkia());
        var density = height * origin.ScaleY / Screen.Height;
        List.Gather();
        if (drawnScene != World.State.SceneRoot)
        {
            drawnScene = World.State.SceneRoot;
            Plan(width, height, view, worldToDevice, density);
        }
        Painter.BeginFrame(canvas, view, worldToDevice, density);
        GatherCovers();
        DrawGathered(canvas);
        canvas.RestoreToCount(outermost);
        RasterCache.EndFrame();
        Backstage.ReadAhead();
    }

    /// <summary>
    /// Reads a small drawing, since the first of a process takes a hundred times as long as the rest. Safe on any thread.
    /// </summary>
    public static void WarmUp() => VectorDrawing.Render("warm-up", () => """
        <svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 9 9" width="9" height="9" stroke="#000" stroke-linejoin="round">
          <radialGradient id="a"><stop stop-color="#fff"/><stop offset="1" stop-opacity="0"/></radialGradient>
          <linearGradient id="b" href="#a"/><rect id="c" width="4" height="4" rx="1" fill="url(#b)"/>
          <g transform="scale(2)"><path d="M0 0C1 2 3 4 5 0Z" fill="url(#a)"/><ellipse rx="2" ry="1"/><use href="#c"/></g>
        </svg>
        """);

    // A new scene's first frame needs most of its pictures at once. Going through it without drawing first lets the other threads
    // render them while this one reads the drawings that they need.
    private static void Plan(int width, int height, Rect view, Matrix3x2 worldToDevice, float density)
    {
        using var nowhere = new SKNoDrawCanvas(width, height);
        Painter.BeginFrame(nowhere, view, worldToDevice, density);
        Painter.Occlusion.Clear();
        RasterCache.IsPlanning = true;
        try
        {
            DrawGathered(nowhere);
        }
        finally
        {
            RasterCache.IsPlanning = false;
        }
    }

    /// <summary>Asks each renderer what it paints opaque, so that what lies under it can be left out.</summary>
    private static void GatherCovers()
    {
        var occlusion = Painter.Occlusion;
        occlusion.Clear();
        for (var i = 0; i < List.Entries.Count; i++)
        {
            var entry = List.Entries[i];
            if (entry.Renderer.Mask != MaskMode.None)
                continue;
            occlusion.Begin(i);
            occlusion.Clip = entry.Clip is { } clip ? Painter.WorldToDevice.ToSkia().MapRect(clip.ToSkia()) : null;
            Painter.BeginRenderer(entry.Renderer, entry.Alpha);
            try
            {
                entry.Renderer.Cover(Painter);
            }
            catch (Exception exception) when (exception is not DamagedContentException)
            {
                Log.Exception(exception, entry.Renderer);
            }
        }
        occlusion.Seal();
    }

    private static void DrawGathered(SKCanvas canvas)
    {
        var unclipped = canvas.Save();
        var clipping = (Clip: (Rect?)null, Mask: MaskMode.None);
        for (var i = 0; i < List.Entries.Count; i++)
        {
            var entry = List.Entries[i];
            Painter.Entry = i;
            if (clipping != (entry.Clip, entry.Renderer.Mask))
            {
                clipping = (entry.Clip, entry.Renderer.Mask);
                canvas.RestoreToCount(unclipped);
                canvas.Save();
                Clip(canvas, clipping.Clip, clipping.Mask);
            }
            Painter.BeginRenderer(entry.Renderer, entry.Alpha);
            try
            {
                entry.Renderer.Draw(Painter);
            }
            catch (Exception exception) when (exception is not DamagedContentException)
            {
                Log.Exception(exception, entry.Renderer);
            }
        }
    }

    private static void Clip(SKCanvas canvas, Rect? area, MaskMode mode)
    {
        canvas.SetMatrix(Painter.WorldToDevice.ToSkia());
        if (area is { } rect)
            canvas.ClipRect(rect.IsEmpty ? SKRect.Empty : rect.ToSkia());
        if (mode != MaskMode.None)
            MaskClipper.Clip(
                canvas, List.Masks, Painter.View, mode == MaskMode.VisibleInside ? SKClipOperation.Intersect : SKClipOperation.Difference);
    }
}
