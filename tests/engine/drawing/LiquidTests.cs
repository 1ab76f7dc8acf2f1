/*
 * Tests how separate drops are drawn as one liquid, by reading single pixels of a rendered frame.
 * The constructor opens a scene with a black backdrop and the liquid; the test adds drops to it,
 * steps the game once and samples the result.
 */
using Marrowvale.Playtest;
using SkiaSharp;

namespace Marrowvale.Tests;

public sealed class LiquidTests : IDisposable
{
    private const string Backdrop = """
        <svg xmlns="http://www.w3.org/2000/svg" viewBox="-540 -960 1080 1920">
          <rect x="-540" y="-960" width="1080" height="1920" fill="black" data-layer="Background"/>
        </svg>
        """;

    private readonly GameHost game = new();
    private Liquid liquid = null!;

    public LiquidTests() => game.Open(stage =>
    {
        stage.Load(new SvgFile("test", Backdrop));
        liquid = stage.Add(new Liquid());
    });

    public void Dispose() => game.Dispose();

    [Fact]
    public void DropsThatTouchAreDrawnAsOneBodyWithALitTopAndADarkerDepth()
    {
        // A block of drops and a lone column. The middle of four drops lies beyond each one's radius, yet the block is filled.
        foreach (var x in new[] { -3f, -2.7f, -2.4f, -2.1f, -1.8f, 1.8f })
        {
            // Gives four rows, from -1 to -0.1. Drops 0.3 apart leave a middle point 0.21 from
            // each centre, just outside the radius of 0.2.
            for (var y = -1f; y <= 0; y += 0.3f)
                new SceneObject("drop") { Position = new(x, y) }.Add(new Drop { Liquid = liquid, Radius = 0.2f });
        }
        game.Step();
        using var bitmap = Draw();
        // The gap is 1.8 from the nearest centres, so the backdrop must show there. Black has no
        // blue, so a blue above 150 elsewhere comes from the liquid.
        var (between, gap, lone) = (At(bitmap, -2.55f, -0.55f), At(bitmap, 0, -0.5f), At(bitmap, 1.8f, -0.5f));
        // The top row's drops reach up to 0.1, so 0.02 is just inside the surface.
        var (rim, depth) = (At(bitmap, -2.4f, 0.02f), At(bitmap, -2.4f, -0.9f));

        Assert.True(between.Alpha == 255 && between.Blue > 150, $"between the drops: {between}");
        Assert.Equal(SKColors.Black, gap);
        Assert.True(lone.Alpha == 255 && lone.Blue > 150, $"a lone column: {lone}");
        Assert.True(Brightness(rim) > Brightness(depth) + 100, $"the top {rim} should be lit above the depth {depth}");
    }

    private static int Brightness(SKColor colour) => colour.Red + colour.Green + colour.Blue;

    /// <summary>The colour at a point of the world, which the drawing's view shows at 50 pixels to a unit.</summary>
    private static SKColor At(SKBitmap bitmap, float x, float y) => bitmap.GetPixel((int)((x + 5.4f) * 50), (int)((9.6f - y) * 50));

    private static SKBitmap Draw()
    {
        // This size gives the 50 pixels to a unit that At counts on, for a view 10.8 units wide.
        var bitmap = new SKBitmap(540, 960);
        using var canvas = new SKCanvas(bitmap);
        SceneDrawer.Draw(canvas, bitmap.Width, bitmap.Height);
        return bitmap;
    }
}
