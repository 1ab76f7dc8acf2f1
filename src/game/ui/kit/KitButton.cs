namespace Marrowvale.UI;

/// <summary>A glossy button whose face sinks onto its lip while it is held, and which turns grey while it cannot be used.</summary>
public sealed class KitButton : Button
{
    public const float LipHeight = 16;

    private const float Travel = 11;

    private Tone? shownTone;

    public required Image Lip { get; init; }

    public required Image Top { get; init; }

    public required Tone Tone { get; set; }

    /// <summary>The parent of whatever is printed on the button.</summary>
    public UiRect Face => Top.Rect;

    /// <summary>Its text, if it was made with one.</summary>
    public Label Caption { get; set; } = null!;

    /// <summary>Its icon, if it was made with one.</summary>
    public Image Icon { get; set; } = null!;

    protected override void OnSettle()
    {
        Face.AnchoredY = LipHeight / 2 - (IsPressed ? Travel : 0);

        var tone = Interactable ? Tone : Tone.Grey;
        if (tone == shownTone)
            return;
        shownTone = tone;
        Top.Picture = $"ui/buttons#{tone.ArtName()}";
        Lip.Picture = $"ui/buttons#{tone.ArtName()}-lip";
    }
}
