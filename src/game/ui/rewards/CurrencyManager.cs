/// <summary>A header with the coin and diamond counters and the settings button.</summary>
public sealed class CurrencyManager : Component
{
    public required Button coinButton, diamondButton, settingButton;
    public SceneObject? posCoin;

    /// <summary>
    /// Only builds the header; the clicks are connected on the component's first frame.
    /// </summary>
    public static CurrencyManager AddTo(UiRect screen)
    {
        // As wide as the screen, so that the counters, placed from the left, and the settings
        // button, placed from the right, keep to its edges. The counters are 340 apart and 280
        // wide, which leaves 60 between them.
        var header = screen.Child("Header", At.Top(0, -90, Screen.Width, 180));
        return header.Add(new CurrencyManager
        {
            coinButton = header.CoinCounter(At.Left(220, 0, 280, 80)).Clickable("Coins"),
            diamondButton = header.DiamondCounter(At.Left(560, 0, 280, 80)).Clickable("Diamonds"),
            settingButton = header.IconButton(Tone.Blue, "settings", At.Right(-84, 0, 112, 122)),
        });
    }

    public void OpenSettingPopup()
    {
        CanvasManager.Instance.Push(eUIName.SettingPopup);
        TrackingManager.Instance.TrackEvent("screen_follow", new() { ["setting_popup"] = "screen_appear" });
    }

    public void ClickCoin() { }

    public void ClickDiamond() { }

    /// <summary>
    /// Connect each handler once: a second subscription would push the settings popup twice for one
    /// click.
    /// </summary>
    protected override void OnFirstFrame()
    {
        coinButton.Clicked += ClickCoin;
        diamondButton.Clicked += ClickDiamond;
        settingButton.Clicked += OpenSettingPopup;
    }
}
