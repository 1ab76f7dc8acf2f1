/*
 * Checks the placing of interface boxes and the fitting of text. Each test builds children under
 * one canvas and compares their sizes and positions with sums done by hand. Lengths are in canvas
 * units, and a hundred of them make one world unit in the resize test.
 */
namespace Marrowvale.Tests;

public sealed class LayoutTests : IDisposable
{
    private readonly GameHost game = new();
    /// <summary>
    /// Field initialisers run in the order written, so the game host exists before the canvas is
    /// made.
    /// </summary>
    private readonly UiRect screen = Canvas.OverView(null, "Test").Rect;

    public void Dispose() => game.Dispose();

    [Fact]
    public void ChildrenKeepToTheirAnchorsWhenAParentIsResized()
    {
        var panel = screen.Child("Panel", At.Sized(400));
        var inner = panel.Child("Inner", At.Fill(20));
        var corner = inner.Child("Corner", At.TopRight(-10, -10, 20));

        // Moving the pivot leaves the panel where it is, with its lower left corner at (-200,
        // -200), so the new size grows it up and to the right, to (400, 300). The inner box ends
        // 20 short of that and the corner sits 10 further in, at (370, 270).
        panel.Pivot = Vector2.Zero;
        panel.Size = new Vector2(600, 500);

        Assert.Equal(new Vector2(560, 460), inner.Size);
        Assert.Equal(new Vector2(-10), corner.AnchoredPosition);
        Assert.Equal(0, Vector2.Distance(new Vector2(3.7f, 2.7f), corner.Owner.Position), 0.001f);
    }

    [Fact]
    public void ARowClosesUpOverAHiddenChild()
    {
        var row = screen.Row(At.Sized(900, 100), spacing: 20);
        UiRect[] items = [row.Child("A", At.Sized(100)), row.Child("B", At.Sized(300)).Hidden(), row.Child("C", At.Sized(200))];
        game.Step();

        // The visible children and one gap take 100 + 20 + 200 = 320, centred from -160 to 160.
        // The hidden child adds neither width nor gap.
        Assert.Equal((-110, 60), (items[0].Owner.LocalX, items[2].Owner.LocalX));
    }

    [Theory]
    [InlineData("Go", 1, false)]
    [InlineData("Save the <color=#ff0000>king</color> today", 2, false)]
    [InlineData("one\ntwo", 2, false)]
    [InlineData("Kaufwiederherstellungsknopf", 1, true)]
    public void TextWrapsFirstAndShrinksOnlyWhenItMust(string text, int lines, bool shrinks)
    {
        var label = screen.Value(text, At.Sized(400, 130), 50);

        // The height of 130 holds two lines of 1.2 * 50 = 60 but not three. Dividing the text
        // height by the line height gives the line count at whatever size was chosen.
        Assert.True(label.TextSize.X <= 400);
        Assert.Equal(lines, MathF.Round(label.TextSize.Y / (1.2f * label.FittedFontSize)));
        Assert.Equal(shrinks, label.FittedFontSize < 50);
    }

    [Theory]
    [InlineData("Bonjour !", 2, false)]
    [InlineData("Bonjour\u00a0!", 1, true)]
    public void ANoBreakSpaceKeepsAMarkWithItsWord(string text, int lines, bool shrinks)
    {
        // Makes sure the font has the glyph, so the result below rests on where the line may
        // break.
        Assert.True(Typeface.Font.ContainsGlyphs("\u00a0"));
        var label = screen.Value(text, At.Sized(220, 130), 50);

        Assert.Equal(lines, MathF.Round(label.TextSize.Y / (1.2f * label.FittedFontSize)));
        Assert.Equal(shrinks, label.FittedFontSize < 50);
    }

    [Fact]
    public void ATermFollowsTheLanguageWithItsParameter_UntilPlainTextReplacesIt()
    {
        var label = screen.Value("", At.Sized(400), 50);
        label.SetTerm("Level", "VALUE", " 4");
        Localization.Language = "French";
        Assert.Equal("Niveau 4", label.Text);

        // Plain text cuts the tie to the term, so the next change of language must leave it alone.
        label.Text = "12";
        Localization.Language = "German";
        Assert.Equal("12", label.Text);
    }
}
