namespace Marrowvale.Meta;

/// <summary>The buttons of the city chest and of a raid's loot.</summary>
public static class PayButtons
{
    /// <summary>A button with a caption on the left and an amount of coins on the right.</summary>
    public static (KitButton Button, Label Amount) PayButton(this UiRect parent, Tone tone, string term, At at, bool advert = false)
    {
        var button = parent.BlankButton(tone, term, at);
        var size = at.Size.Y * 0.38f;
        button.Face.Text(term, At.Fill(advert ? 56 : 30, 16, 290, 16), size).Wrap = false;
        button.Face.Icon("coin", At.Right(-240, 0, size * 1.3f));
        if (advert)
            button.Face.Icon("advert", At.TopLeft(-4, -14, 104));
        return (button, button.Face.Value("", At.Right(-112, 0, 170, 80), size, Ink.Gold));
    }
}
