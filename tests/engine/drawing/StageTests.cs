/*
 * Checks how an SVG drawing becomes scene objects and how those are painted. The constructor loads
 * one small drawing through a GameHost; the tests then either look objects up in the stage by
 * their id, or go through Colours, which paints the scene into a small bitmap and samples pixels.
 * The cart and the lime square overlap, so the colour at a point tells which of them was painted
 * last there.
 */
using Marrowvale.Playtest;
using SkiaSharp;

namespace Marrowvale.Tests;

public sealed class StageTests : IDisposable
{
    /// <summary>
    /// The cart is 100 wide, doubled and centred on 500, so it covers x 400 to 600; the lime square
    /// covers 500 to 700. Both span y 0 to 200.
    /// </summary>
    private const string Drawing = """
        <svg xmlns="http://www.w3.org/2000/svg" viewBox="0 -960 1080 1920" data-unit="50">
          <rect x="0" y="-960" width="1080" height="1920" fill="blue"/>
          <g id="cart" transform="translate(500 100) scale(2)" data-tag="Player">
            <rect x="-50" y="-50" width="100" height="100" fill="red"/>
            <rect id="seat" class="marker" x="0" y="-50" width="50" height="25"/>
          </g>
          <rect x="500" y="0" width="200" height="200" fill="lime"/>
          <g id="lid" display="none" transform="rotate(30)"/>
        </svg>
        """;

    private readonly GameHost game = new();
    /// <summary>
    /// Set inside the callback given to Open, so that callback has to run before a test body reads
    /// it.
    /// </summary>
    private Stage stage = null!;

    public StageTests() => game.Open(opened => (stage = opened).Load(new SvgFile("test", Drawing)));

    public void Dispose() => game.Dispose();

    [Fact]
    public void NamedShapesBecomeObjectsInWorldUnitsWithYUp()
    {
        // With 50 drawing units to a world unit, the middle of the view box at x 540 becomes 10.8,
        // and half its height, 960, becomes 19.2.
        Assert.Equal((new Vector2(10.8f, 0), 19.2f), (stage.Camera.Owner.Position, stage.Camera.Size));
        Assert.Equal((new Vector2(10, -2), "Player"), (stage["cart"].Position, stage["cart"].Tag));
        // The seat's centre (25, -37.5) is doubled and moved by the cart to (550, 25), which is
        // (11, -0.5) with y turned up. Its marker size leaves out the cart's scale: 50 by 25 gives
        // 1 by 0.5.
        Assert.Equal((new Vector2(11, -0.5f), new Vector2(1, 0.5f)), (stage["seat"].Position, stage["seat"].Get<Marker>().Size));
        Assert.False(stage["lid"].ActiveSelf);
        // SVG turns clockwise for positive angles, so with y up the sign flips.
        Assert.Equal(-30, stage["lid"].Angle, 3);
    }

    [Fact]
    public void ThingsAreDrawnInTheDrawingsOrderUnlessSortedOrMasked()
    {
        var cart = stage["cart"].Get<Sprite>();
        Assert.Equal([SKColors.Blue, SKColors.Red, SKColors.Lime], Colours(350, 450, 550));

        cart.Order = 1;
        Assert.Equal([SKColors.Red, SKColors.Red], Colours(450, 550));

        // The group's order outranks the sprite's own order of 1 and puts the cart behind the blue
        // backdrop.
        var group = stage["cart"].Add(new SortingGroup { Order = -1 });
        Assert.Equal([SKColors.Blue], Colours(450));

        // The group must be off again, or the cart would stay hidden whatever the mask does. The
        // mask covers the cart's right half, x 500 to 600.
        group.Enabled = false;
        cart.Mask = MaskMode.VisibleInside;
        stage["cart"].Add(new SpriteMask { Area = new Rect(0, -1, 1, 2) });
        Assert.Equal([SKColors.Blue, SKColors.Red], Colours(450, 550));
    }

    // Masks are in the cart's own space, where it spans -1 to 1: A and B at its two ends, Whole over all of it, Half over its
    // right half inside Whole. Colours at x 420, 470, 530 and 580: R the cart, B the blue behind it, L the lime behind it.
    [Theory]
    [InlineData(MaskMode.VisibleInside, "A B", "RBLR")]
    [InlineData(MaskMode.VisibleOutside, "A B", "BRRL")]
    [InlineData(MaskMode.VisibleInside, "Whole Half", "RRRR")]
    [InlineData(MaskMode.VisibleInside, "Half Whole", "RRRR")]
    [InlineData(MaskMode.VisibleOutside, "Whole Half", "BBLL")]
    [InlineData(MaskMode.VisibleOutside, "A A", "BRRR")]
    [InlineData(MaskMode.VisibleInside, "A A", "RBLL")]
    public void SeveralMasksShowTheirUnionOrWhatLiesOutsideIt(MaskMode mode, string masks, string colours)
    {
        var areas = new Dictionary<string, Rect>
        {
            ["A"] = new(-1, -1, 0.5f, 2),
            ["B"] = new(0.5f, -1, 0.5f, 2),
            ["Whole"] = new(-1, -1, 2, 2),
            ["Half"] = new(0, -1, 1, 2),
        };
        var cart = stage["cart"].Get<Sprite>();
        (cart.Order, cart.Mask) = (1, mode);
        foreach (var name in masks.Split(' '))
            stage["cart"].Add(new SpriteMask { Area = areas[name] });

        var named = new Dictionary<char, SKColor> { ['R'] = SKColors.Red, ['B'] = SKColors.Blue, ['L'] = SKColors.Lime };
        // In the cart's space these four points are -0.8, -0.3, 0.3 and 0.8. The "A A" rows show
        // that a mask given twice does not cancel itself out.
        Assert.Equal([.. colours.Select(letter => named[letter])], Colours(420, 470, 530, 580));
    }

    [Fact]
    public void AnUnknownPictureIsReported()
    {
        // The call must return rather than throw, leaving exactly one error that names the
        // picture.
        Picture.Named("props/nothing");
        Assert.Contains("props/nothing", Assert.Single(game.Errors));
    }

    /// <summary>The colours at some of the drawing's x positions, at the cart's height.</summary>
    private static SKColor[] Colours(params int[] xs)
    {
        using var bitmap = new SKBitmap(108, 192);
        using var canvas = new SKCanvas(bitmap);
        SceneDrawer.Draw(canvas, bitmap.Width, bitmap.Height);
        // One pixel stands for ten drawing units, and row 106 is y 106 * 10 - 960 = 100, the
        // cart's centre.
        return [.. xs.Select(x => bitmap.GetPixel(x / 10, 106))];
    }
}
