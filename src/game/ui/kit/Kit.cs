namespace Marrowvale.UI;

/// <summary>
/// The pieces that screens are laid out with. Each call adds a last child, drawn over the earlier ones, and gives back
/// what the screen's logic needs of it.
/// </summary>
public static partial class Kit
{
    /// <summary>Gives a template's root the rectangle of the whole canvas.</summary>
    public static UiRect FullScreen(this SceneObject root) => root.Add(new UiRect()).Place(At.Fill());

    /// <summary>Switches the piece's object off, for something that the logic shows later.</summary>
    public static T Hidden<T>(this T piece) where T : Component
    {
        piece.Owner.SetActive(false);
        return piece;
    }

    /// <summary>Any picture, as large as fits its place.</summary>
    public static Image Image(this UiRect parent, Picture? picture, At at) =>
        parent.Child("Image", at).Add(new Image { Picture = picture });

    /// <summary>A picture of <c>ui/icons.svg</c>.</summary>
    public static Image Icon(this UiRect parent, string icon, At at) => parent.Image($"ui/icons#{icon}", at);

    /// <summary>A picture of <c>ui/panels.svg</c>, stretched over its place, to put other pieces on.</summary>
    public static UiRect Plate(this UiRect parent, string plate, At at) => parent.Stretched($"ui/panels#{plate}", at).Rect;

    public static Image Stretched(this UiRect parent, Picture picture, At at) =>
        parent.Child("Plate", at).Add(new Image { Picture = picture, Stretch = true });

    /// <summary>A localised term. It wraps, and shrinks until it fits its place.</summary>
    public static Label Text(this UiRect parent, string term, At at, float size, Ink? ink = null, TextAlign align = TextAlign.Centre)
    {
        var label = parent.Value("", at, size, ink, align);
        label.Term = term;
        return label;
    }

    /// <summary>A number or a name, which is the same in every language.</summary>
    public static Label Value(this UiRect parent, string text, At at, float size, Ink? ink = null, TextAlign align = TextAlign.Centre)
    {
        ink ??= Ink.White;
        var label = new Label { Text = text, FontSize = size, Color = ink.Fill, Align = align };
        if (!ink.Outlined)
            label.OutlineWidth = 0;
        return parent.Child("Label", at).Add(label);
    }

    /// <summary>A title on a ribbon.</summary>
    public static Label Ribbon(this UiRect parent, string term, At at, string plate = "ribbon") =>
        parent.Plate(plate, at).Text(term, At.Fill(90, 30, 90, 44), at.Size.Y * 0.44f);

    /// <summary>Light that turns slowly behind a prize.</summary>
    public static Image Rays(this UiRect parent, At at)
    {
        var rays = parent.Image("ui/panels#rays", at);
        rays.Owner.Animate(new Clip().Turn(rays.Owner, (0, 0), (24, -360, Ease.Linear)).Looping(), Clock.Unscaled);
        return rays;
    }

    internal static string ArtName(this Tone tone) => tone.ToString().ToLowerInvariant();
}
