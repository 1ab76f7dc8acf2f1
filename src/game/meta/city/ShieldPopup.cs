/*
 * Shows the shield explanation and then opens city 0 on the map. Build has Explain fill the panel
 * and keeps the button it returns, which OnCreate ties to GotIt. CloseEvent closes the popup
 * without going to a city.
 */
namespace Marrowvale.Meta;

/// <summary>Explains shields, and leads on to the first city.</summary>
public sealed class ShieldPopup : BaseUI
{
    public required Button btnGotIt;
    public required PopupAnimatorController popupAnimatorController;

    /// <summary>Fills a panel of 860 by 1000 with the explanation. The result is its button.</summary>
    public static Button Explain(UiRect panel, string term)
    {
        // Offsets suit a panel of that size. The button is returned without a click handler, so
        // the caller has to add one.
        panel.Rays(At.Top(0, -340, 600));
        panel.Figure(ShieldRig.Rig, At.Top(0, -340), 1.1f, ShieldRig.Idle);
        panel.Text(term, At.Bottom(0, 355, 720, 200), 46, Ink.Brown);
        return panel.Button(Tone.Green, "Shield.GotIt", At.Bottom(0, 160, 480, 150)).OnBackKey();
    }

    public override void Init(object[]? args)
    {
        base.Init(args);
        popupAnimatorController.OpenAnimator();
    }

    public void GotIt()
    {
        GameData.Instance.VibrateButton();
        Pop();
        // Without a live map there is nowhere to lead, so the press only closes the popup.
        if (MapMenu.IsInstanceValid)
            MapMenu.Instance.GoToCity(0);
    }

    public void CloseEvent() => Pop();

    protected override void OnCreate() => btnGotIt.Clicked += GotIt;

    [ScreenTemplate(eUIName.ShieldPopup, eUIType.Popup)]
    private static void Build(SceneObject root)
    {
        var frame = root.Popup("Shield.Title", 860, 1000);
        root.Add(new ShieldPopup { btnGotIt = Explain(frame.Panel, "Shield.Yours"), popupAnimatorController = frame.Animator });
    }
}
