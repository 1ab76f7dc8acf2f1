namespace Marrowvale.Playtest;

/// <summary>The in-level bar, the settings in both forms, a toast and the reward effect.</summary>
public sealed class SettingsShots : ScreenShots
{
    public override IEnumerable<Shot> Shots =>
    [
        Shot.Of("level-bar", eUIName.GamePlayMenu) with { Prepare = () => GameData.Instance.CurrentLevel = 7 },
        Shot.Of("settings-pause", eUIName.SettingPopup) with { Prepare = () => GameData.Instance.CurrentLevel = 7 },
        new("settings-home", game =>
        {
            game.OpenBlank(SceneLoadManager.nameSceneHome);
            (GameData.Instance.Vibrate, GameData.Instance.MusicVolume) = (false, 0.4f);
            game.Show(eUIName.SettingPopup);
        }),
        new("settings-languages", game =>
        {
            game.Show(eUIName.SettingPopup);
            game.Click("Settings.OwnLanguage");
        }),
        new("settings-level-jump", game =>
        {
            game.Show(eUIName.SettingPopup);
            for (int tap = 0; tap < 21; tap++)
                game.Click("Version");
        }),
        new("reward-and-toast", game =>
        {
            CurrencyManager.AddTo(CanvasManager.Instance.Layer(eUIType.Menu));
            AddItemEffectManager.Instance.ShowItemsUI(ItemResourceType.Coin, 1500);
            ToastMgr.Instance.Show("Video Ads are unavailable at the moment");
            game.Run(1.4f);
        }),
    ];
}
