using static Sorvex.Analytics.AnalyticID;

/// <summary>The plain loss popup, whose one button leads home. A scene may register it in place of the one that offers a retry.</summary>
public sealed class LosePopup : BaseUI
{
    public const string TemplatePath = "Screens/Plain/LosePopup";

    public required Button continueButton;

    public void CloseButtonClick() => LevelExits.AfterInterstitial(LocationTracking.lose_popup, Pop);

    public override void Pop()
    {
        base.Pop();
        LevelExits.GoHome();
    }

    protected override void OnEnable() => API.Instance.ShowBanner(BannerPosition.Bottom, LocationTracking.none);

    protected override void OnFirstFrame() => continueButton.Clicked += CloseButtonClick;

    [Template(TemplatePath)]
    private static void Build(SceneObject root)
    {
        // The same night and podium as the game's own loss, so that a scene that takes this one still looks like this game.
        var panel = root.Popup("Lose.Title", 860, 1060, "frame-night").Panel;
        panel.Rays(At.Top(0, -400, 600));
        panel.Image("ui/victory#podium", At.Top(0, -640, 500, 190));
        panel.King(At.Top(0, -636), 440, King_SkeletonData.lose2_anim);
        root.Add(new LosePopup { continueButton = panel.Button(Tone.Green, "Lose.Continue", At.Bottom(0, 210, 560, 164)).OnBackKey() });
    }
}
