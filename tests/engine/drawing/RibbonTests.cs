using Marrowvale.Playtest;
using SkiaSharp;

namespace Marrowvale.Tests;

public sealed class RibbonTests
{
    private const string Backdrop = """
        <svg xmlns="http://www.w3.org/2000/svg" viewBox="-540 -960 1080 1920">
          <rect x="-540" y="-960" width="1080" height="1920" fill="black" data-layer="Background"/>
        </svg>
        """;

    // A ribbon that leaves out the blank bands of its picture must look as the whole one does: exactly along a straight line.
    // Where the route bends hard, a band's corners fall inside the pieces' triangles and a few edge pixels shift by a texel.
    [Theory]
    [InlineData("props/tube#fittings", false, 0)]
    [InlineData("props/tube#gloss", false, 0)]
    [InlineData("props/tube#fittings", true, 3)]
    [InlineData("props/tube#gloss", true, 3)]
    public void LeavingOutBlankBandsDrawsTheSamePicture(string picture, bool bends, int percentOff)
    {
        using var whole = Draw(picture, bends, skipsBlankBands: false);
        using var banded = Draw(picture, bends, skipsBlankBands: true);

        var (off, painted) = (0, 0);
        for (var y = 0; y < whole.Height; y++)
        {
            for (var x = 0; x < whole.Width; x++)
            {
                var (a, b) = (whole.GetPixel(x, y), banded.GetPixel(x, y));
                painted += a != SKColors.Black ? 1 : 0;
                var gap = Math.Max(Math.Abs(a.Red - b.Red), Math.Max(Math.Abs(a.Green - b.Green), Math.Abs(a.Blue - b.Blue)));
                off += gap > 8 ? 1 : 0;
            }
        }

        Assert.True(painted > 5000, $"only {painted} pixels painted");
        Assert.True(off * 100 <= percentOff * painted, $"{off} of {painted} painted pixels differ");
    }

    // A tube twenty screens long hands only the pieces in view to the rasteriser, and sliding along it makes no new arrays.
    [Fact]
    public void ALongRibbonDrawsOnlyWhatIsInViewAndAllocatesNothingAsItMoves()
    {
        using var game = new GameHost();
        Ribbon? tube = null;
        game.Open(stage =>
        {
            stage.Load(new SvgFile("test", Backdrop));
            tube = stage.Root.AddChild("tube").Add(new Ribbon(new Route([new(-100, 1), new(100, 1)]), "props/tube#fittings"));
        });
        game.Step();
        using var bitmap = new SKBitmap(540, 960);
        using var canvas = new SKCanvas(bitmap);
        for (var warm = 0; warm < 3; warm++)
        {
            tube!.Scroll += 0.37f;
            SceneDrawer.Draw(canvas, bitmap.Width, bitmap.Height);
        }
        var inView = tube!.CornersDrawn;

        var before = GC.GetAllocatedBytesForCurrentThread();
        for (var frame = 0; frame < 30; frame++)
        {
            tube.Scroll += 0.37f;
            SceneDrawer.Draw(canvas, bitmap.Width, bitmap.Height);
        }
        var allocated = GC.GetAllocatedBytesForCurrentThread() - before;

        Assert.InRange(inView, 1, CornersFor(200) / 4);
        Assert.True(allocated < 30 * 1024, $"{allocated} bytes in 30 frames");

        int CornersFor(float length) => (int)(length / 0.25f) * 6;
    }

    // A short ribbon of a narrow picture has only a handful of pieces, fewer than the smallest mesh holds: it must still draw.
    [Theory]
    [InlineData("props/waterfall#rope", 0.3f)]
    [InlineData("props/waterfall#rope", 0.05f)]
    [InlineData("props/vine#stem", 0.5f)]
    public void AShortRibbonDraws(string picture, float length)
    {
        using var game = new GameHost();
        game.Open(stage =>
        {
            stage.Load(new SvgFile("test", Backdrop));
            stage.Root.AddChild("rope").Add(new Ribbon(new Route([new(0, 0), new(length, 0)]), picture) { Thickness = 4 });
        });
        game.Step();
        using var bitmap = new SKBitmap(540, 960);
        using var canvas = new SKCanvas(bitmap);
        SceneDrawer.Draw(canvas, bitmap.Width, bitmap.Height);
        Assert.Contains(bitmap.Pixels, pixel => pixel != SKColors.Black);
    }

    // Pieces in a straight row drawn as one must look as the pieces do one by one: across the seams of a scrolling pattern, at the
    // clipped ends, on a curve, where the route doubles back, and under a parent that scales and mirrors it (the straightness is
    // judged in screen pixels). The straight tube must also really be joined.
    [Theory]
    [InlineData("straight", 1f, 0.37f, 0.12f, 0.81f, false)]
    [InlineData("straight", -2.5f, 0.61f, 0f, 1f, true)]
    [InlineData("arc", 1f, 0.2f, 0f, 1f, false)]
    [InlineData("arc", -3f, 0.45f, 0.05f, 0.9f, false)]
    [InlineData("back", 1.5f, 0.8f, 0f, 0.7f, true)]
    // A wide tube round a shallow corner: the normal turns smoothly about it while its edges stay straight within a hair, and a quad
    // joined over the turn shifts the stripes across the tube.
    [InlineData("bend", 1f, 0.3f, 0f, 1f, false)]
    public void JoiningPiecesInARowDrawsTheSamePicture(string shape, float scale, float scroll, float clipFrom, float clipTo, bool additive)
    {
        Vector2[] points = shape switch
        {
            "straight" => [new(-9, 1), new(-3, 1), new(9, 1)],
            "arc" => [.. Enumerable.Range(0, 13).Select(i => new Vector2(-6 + i, 4 - 0.06f * (i - 6) * (i - 6)))],
            "bend" => [new(-9, 1), new(0, 1), new(9, 1.6f)],
            _ => [new(-5, -2), new(4, -2), new(4.3f, -1.6f), new(-5, -1.2f)],
        };
        (SKBitmap Picture, int Quads) Draw(bool joins)
        {
            using var game = new GameHost();
            Ribbon? tube = null;
            game.Open(stage =>
            {
                stage.Load(new SvgFile("test", Backdrop));
                var parent = stage.Root.AddChild("parent");
                parent.LocalScale = new Vector2(scale, Math.Abs(scale));
                tube = parent.AddChild("tube").Add(new Ribbon(shape == "arc" ? Route.Through(points) : new Route(points), shape == "bend" ? "props/tube#fittings" : "props/tube#gloss")
                {
                    Thickness = shape == "bend" ? 4 : 1.2f,
                    Scroll = scroll,
                    ClipFrom = clipFrom,
                    ClipTo = clipTo,
                    Additive = additive,
                    JoinsStraightRows = joins,
                });
            });
            game.Step();
            var bitmap = new SKBitmap(540, 960);
            using var canvas = new SKCanvas(bitmap);
            SceneDrawer.Draw(canvas, bitmap.Width, bitmap.Height);
            return (bitmap, tube!.QuadsDrawn);
        }

        var (joined, quads) = Draw(joins: true);
        var (apart, pieces) = Draw(joins: false);
        using (joined)
        using (apart)
        {
            var (off, painted, worst) = (0, 0, 0);
            for (var y = 0; y < joined.Height; y++)
            {
                for (var x = 0; x < joined.Width; x++)
                {
                    var (a, b) = (apart.GetPixel(x, y), joined.GetPixel(x, y));
                    painted += a != SKColors.Black ? 1 : 0;
                    var gap = Math.Max(Math.Abs(a.Red - b.Red), Math.Max(Math.Abs(a.Green - b.Green), Math.Abs(a.Blue - b.Blue)));
                    off += gap > 2 ? 1 : 0;
                    worst = Math.Max(worst, gap);
                }
            }
            Assert.True(painted > 3000, $"only {painted} pixels painted");
            Assert.True(off == 0, $"{off} of {painted} painted pixels differ, by up to {worst}");
        }
        if (shape == "straight")
            Assert.InRange(quads, 1, pieces / 3);
    }

    private static SKBitmap Draw(string picture, bool bends, bool skipsBlankBands)
    {
        using var game = new GameHost();
        game.Open(stage =>
        {
            stage.Load(new SvgFile("test", Backdrop));
            Vector2[] points = bends ? [new(-6, -6), new(-2, -1), new(3, -3), new(2, 4), new(-4, 6)] : [new(-6, 1), new(6, 1)];
            var route = bends ? Route.Through(points) : new Route(points);
            stage.Root.AddChild("tube").Add(new Ribbon(route, picture) { Thickness = 1.2f, SkipsBlankBands = skipsBlankBands });
        });
        game.Step();
        var bitmap = new SKBitmap(540, 960);
        using var canvas = new SKCanvas(bitmap);
        SceneDrawer.Draw(canvas, bitmap.Width, bitmap.Height);
        return bitmap;
    }
}
