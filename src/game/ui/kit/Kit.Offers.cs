namespace Marrowvale.UI;

// What offers are dressed with.
public static partial class Kit
{
    /// <summary>A button that shows a product's price and buys it.</summary>
    public static BuyIAP BuyButton(this UiRect parent, BuyIAP.ItemType product, At at)
    {
        var button = parent.BlankButton(Tone.Green, $"Buy{product}", at);
        var price = button.Face.Value("", At.Fill(24, 12, 24, 12), 0.5f * (at.Size.Y - KitButton.LipHeight));
        price.Wrap = false;
        return button.Owner.Add(new BuyIAP { itemType = product, button = button, priceTextmesh = price });
    }

    /// <summary>A clock on a pill. Give the result the time that is left as its <c>VALUE</c>.</summary>
    public static Label Countdown(this UiRect parent, At at)
    {
        var label = parent.Counter("clock", at);
        (label.Term, label.FontSize, label.Wrap) = ("Offer.EndsIn", at.Size.Y * 0.52f, false);
        return label;
    }

    /// <summary>A sparkle that swells for <paramref name="beat"/> seconds and shrinks again, over and over.</summary>
    public static SceneObject Twinkle(this UiRect parent, At at, float beat)
    {
        var sparkle = parent.Icon("sparkle", at).Owner;
        sparkle.Animate(new Clip().Scale(sparkle, (0, 0.2f), (beat, 1), (2 * beat, 0.2f)).Looping(), Clock.Unscaled);
        return sparkle;
    }

    /// <summary>The dimmed screen around the panel, as a button.</summary>
    public static Button OutsideButton(this PopupFrame frame) => frame.Dimmer.Rect.Child("Outside", At.Fill()).Add(new Button());
}
