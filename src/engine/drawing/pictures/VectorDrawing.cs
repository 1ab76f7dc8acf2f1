using SkiaSharp;
using Svg.Skia;

namespace Marrowvale.Engine;

/// <summary>The recorded drawing commands of a picture, and the SVG-space area that they paint.</summary>
internal sealed record VectorDrawing(SKPicture? Commands, Rect Ink)
{
    public static readonly VectorDrawing Empty = new(null, default);

    // Neither the XML tree nor the SVG reader promises to be safe for two threads.
    private static readonly Lock Reader = new();

    public static VectorDrawing Render(string name, Func<string> document)
    {
        using var alone = Reader.EnterScope();
        try
        {
            using var svg = new SKSvg();
            var parsed = svg.FromSvg(document()) ?? throw new InvalidDataException("not an SVG document");

            // Recording again with a search tree trims the bounds to the ink, and lets a tile skip what lies outside it.
            using var recorder = new SKPictureRecorder();
            var canvas = recorder.BeginRecording(new SKRect(-SvgFile.Reach, -SvgFile.Reach, SvgFile.Reach, SvgFile.Reach), useRTree: true);
            canvas.Translate(-SvgFile.Reach, -SvgFile.Reach);
            parsed.Playback(canvas);
            var commands = recorder.EndRecording();
            var ink = commands.CullRect;
            return new VectorDrawing(commands, new Rect(ink.Left, ink.Top, ink.Width, ink.Height));
        }
        catch (Exception exception)
        {
            Log.Error($"The picture \"{name}\" cannot be drawn: {exception.Message}");
            return Empty;
        }
    }
}
