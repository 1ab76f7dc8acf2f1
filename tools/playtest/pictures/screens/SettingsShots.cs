/*
 * Shows the settings popup in several surroundings, along with the in-level bar and the reward
 * effect. Most shots work on a blank scene, and only the pause shot plays a real level, since it
 * needs that level's own pause button.
 */
namespace Marrowvale.Playtest;

/// <summary>The in-level bar, the settings in both forms, a toast and the reward effect.</summary>
public sealed class SettingsShots : ScreenShots
{
    public override IEnumerable<Shot> Shots =>
    [
        new("level-bar", game =>
        {
            // Replaces the blank scene already open with one that has a gauge, before the menu is
            // pushed.
            game.OpenBlank(build: stage => stage.AddGauge());
            game.Show(eUIName.GamePlayMenu);
        })
        {
            Prepare = () => GameData.Instance.CurrentLevel = 7,
        },
        new("settings-pause", game =>
        {
            game.Run(12);
            game.Click("pause");
            game.Run(1);
        })
        {
            Scene = "Level 1",
        },
        new("settings-home", game =>
        {
            // A blank scene under the home scene's name is enough to bring out the form that the
            // popup takes there.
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
