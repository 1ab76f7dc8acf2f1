using Marrowvale.Playtest;
using SkiaSharp;

namespace Marrowvale.Tests;

public sealed class OcclusionTests : IDisposable
{
    // A blue backdrop, a red card in front of it with a soft round corner, and a green one in front of both.
    private const string Drawing = """
        <svg xmlns="http://www.w3.org/2000/svg" viewBox="0 -960 1080 1920" data-unit="50">
          <rect x="0" y="-960" width="1080" height="1920" fill="blue"/>
          <g id="card"><rect x="200" y="-400" width="600" height="800" rx="120" fill="red"/></g>
          <g id="leaf"><rect x="500" y="-100" width="400" height="300" fill="lime" fill-opacity=".5"/></g>
        </svg>
        """;

    private readonly GameHost game = new();
    private Stage stage = null!;

    public OcclusionTests() => game.Open(opened => (stage = opened).Load(new SvgFile("test", Drawing)));

    public void Dispose() => game.Dispose();

    [Theory]
    [InlineData("", 2)]
    [InlineData("translucent", 3)]
    [InlineData("additive", 3)]
    [InlineData("masked", 3)]
    public void WhatAnOpaquePictureCoversIsNotDrawnUnderIt(string how, int timesUnderTheCard)
    {
        var card = stage["card"].Get<Sprite>();
        if (how == "translucent")
            card.Alpha = 0.5f;
        card.Additive = how == "additive";
        card.Mask = how == "masked" ? MaskMode.VisibleOutside : MaskMode.None;

        var drawn = TimesDrawn();
        Assert.Equal(2, drawn.GetPixel(5, 5).Alpha); // the clearing, and the backdrop
        Assert.Equal(timesUnderTheCard, drawn.GetPixel(40, 96).Alpha);
        Assert.Equal(timesUnderTheCard + 1, drawn.GetPixel(60, 96).Alpha); // under the translucent leaf too
    }

    [Fact]
    public void LeavingOutWhatIsCoveredChangesNoPixel()
    {
        var card = stage["card"].Get<Sprite>();
        var covered = Picture();
        Assert.True(TimesDrawn().GetPixel(40, 96).Alpha == 2, "the card should cover the backdrop");

        // A mask that cuts nothing away makes the card no cover, so everything is drawn.
        card.Mask = MaskMode.VisibleOutside;
        var whole = Picture();
        Assert.Equal(whole.Pixels, covered.Pixels);
    }

    [Fact]
    public void ARoundedCornerCoversOnlyWhereItIsSolid()
    {
        var drawn = TimesDrawn();

        // The card spans 20 to 80 across and 56 to 136 down, with corners 12 pixels round.
        Assert.Equal(3, drawn.GetPixel(21, 57).Alpha);
        Assert.Equal(3, drawn.GetPixel(79, 135).Alpha);
        Assert.Equal(2, drawn.GetPixel(50, 70).Alpha);
    }

    [Fact]
    public void ASlicedFrameCoversWithItsSolidMiddle()
    {
        // Over the middle of the view, the card and the leaf; drawn large enough for its picture to be rendered at a size where
        // its solid middle is worth knowing.
        var frame = stage.Root.AddChild("frame", new Vector2(10.8f, 0));
        frame.LocalScale = new Vector2(4);
        var panel = frame.Add(new Sprite("board/frame#gold-frame") { Fit = SpriteFit.Sliced, Size = new Vector2(4) });

        Assert.Equal(2, TimesDrawn().GetPixel(54, 96).Alpha);
        panel.Alpha = 0.99f;
        Assert.Equal(4, TimesDrawn().GetPixel(54, 96).Alpha);
    }

    [Fact]
    public void ASlicedRimsClearMiddleIsNotDrawn()
    {
        var frame = stage.Root.AddChild("frame", new Vector2(10.8f, 0));
        frame.LocalScale = new Vector2(4);
        frame.Add(new Sprite("board/frame#gold-rim") { Fit = SpriteFit.Sliced, Size = new Vector2(4) });

        // The clearing, the card over the backdrop and the leaf: nothing of the rim in its middle.
        Assert.Equal(3, TimesDrawn().GetPixel(54, 96).Alpha);
    }

    [Fact]
    public void ARibbonLeavesOutThePiecesUnderACoverAndLooksTheSame()
    {
        // Along the card, over the backdrop and under the card, through its middle at y 96.
        stage.Root.AddChild("tube").Add(new Ribbon(new Route([new(2, 0), new(18, 0)]), "props/tube#glass"));
        stage["card"].Get<Sprite>().Order = 1;
        var drawn = TimesDrawn();
        var covered = Picture();
        Assert.Equal((2, 3), (drawn.GetPixel(30, 96).Alpha, drawn.GetPixel(15, 96).Alpha));

        stage["card"].Get<Sprite>().Mask = MaskMode.VisibleOutside;
        Assert.Equal(4, TimesDrawn().GetPixel(30, 96).Alpha);
        Assert.Equal(Picture().Pixels, covered.Pixels);
    }

    // Covers of one renderer, at place 1 in the order unless marked "early" (place 0, that of what is drawn), over an area 0 0 1000 1000.
    [Theory]
    [InlineData("", false, 1, 0)]
    [InlineData("-100 -100 1100 1100", true, 0, 0)]
    [InlineData("-100 -100 1100 1100 early", false, 1, 0)]
    [InlineData("300 300 700 700", true, 4, 1000 * 1000 - 398 * 398)]
    [InlineData("-100 -100 500 1100", true, 1, 501 * 1000)]
    [InlineData("-100 -100 500 1100 + 500 -100 1100 1100", true, 0, 0)]
    [InlineData("50 50 200 200 + 250 50 400 200 + 450 50 600 200 + 650 50 800 200 + 50 450 200 600 + 250 450 400 600", false, 0, 0)]
    [InlineData("100 100 120 900", false, 1, 0)]
    public void CoversAreCutOutOfWhatComesBeforeThem(string covers, bool isCut, int pieces, int shown)
    {
        var occlusion = new Occlusion();
        occlusion.Begin(covers.EndsWith("early") ? 0 : 1);
        foreach (var cover in covers.Split('+', StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries))
        {
            var numbers = cover.Split(' ');
            occlusion.Add(new SKRect(float.Parse(numbers[0]), float.Parse(numbers[1]), float.Parse(numbers[2]), float.Parse(numbers[3])));
        }
        occlusion.Seal();

        // The pieces tile what the covers leave, whole pixels kept clear of each cover's edge; a narrow cover is not worth a cut.
        var left = new List<SKRect>();
        Assert.Equal(isCut, occlusion.Cut(new SKRect(0, 0, 1000, 1000), 0, left));
        if (isCut)
            Assert.Equal((pieces, shown), (left.Count, (int)left.Sum(piece => piece.Width * piece.Height)));
    }

    /// <summary>How often each pixel is drawn, once every picture in view is ready: a cover is only known once it is.</summary>
    private static SKBitmap TimesDrawn()
    {
        Picture().Dispose();
        var bitmap = new SKBitmap(new SKImageInfo(108, 192, SKColorType.Alpha8));
        using var raster = new SKCanvas(bitmap);
        raster.Clear(SKColors.Transparent);
        using (var counter = new SKOverdrawCanvas(raster))
            SceneDrawer.Draw(counter, bitmap.Width, bitmap.Height);
        return bitmap;
    }

    private static SKBitmap Picture()
    {
        var bitmap = new SKBitmap(108, 192);
        using var canvas = new SKCanvas(bitmap);
        SceneDrawer.Draw(canvas, bitmap.Width, bitmap.Height);
        return bitmap;
    }
}
