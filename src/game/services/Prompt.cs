/*
 * Lays out a services' dialog under a given parent as an inactive object, so its owner must
 * activate Root to show it. Build leaves the message empty, and the button methods add to the
 * finished panel.
 */
namespace Marrowvale.Services;

/// <summary>The layout that the services' questions share: a picture, a message and a row of buttons. It starts hidden.</summary>
public sealed record Prompt(SceneObject Root, UiRect Panel, Label Message)
{
    private const float ButtonY = 145, ButtonHeight = 140;

    public static Prompt Build(UiRect parent, string titleTerm, Picture picture, float height = 980)
    {
        var root = new SceneObject(nameof(Prompt), parent.Owner, active: false);
        var panel = root.Popup(titleTerm, 880, height).Panel;
        panel.Image(picture, At.Top(0, -310, 480, 380));
        return new Prompt(root, panel, panel.Value("", At.Top(0, -620, 730, 220), 46, Ink.Brown));
    }

    /// <summary>
    /// Spans -365 to -15 across; RightButton mirrors it from 15, leaving a gap of 30.
    /// </summary>
    public KitButton LeftButton(string term) => Panel.Button(Tone.Blue, term, At.Bottom(-190, ButtonY, 350, ButtonHeight));

    public KitButton RightButton(string term) => Panel.Button(Tone.Green, term, At.Bottom(190, ButtonY, 350, ButtonHeight));

    /// <summary>
    /// Centred and 500 wide, it would overlap either of the paired buttons.
    /// </summary>
    public KitButton OnlyButton(string term) => Panel.Button(Tone.Green, term, At.Bottom(0, ButtonY, 500, ButtonHeight));
}
