/*
 * Photographs the ending popups over a blank scene, at waits chosen to catch different stages of
 * their animation. The two plain shots go through ShowTemplate, which puts the popup's
 * TemplatePath into the scene's table first.
 */
namespace Marrowvale.Playtest;

/// <summary>The popups that end a level.</summary>
public sealed class LevelEndShots : ScreenShots
{
    public override IEnumerable<Shot> Shots =>
    [
        Shot.Of("end-victory-opening", eUIName.VictoryPopup, 1.5f) with { Prepare = AtLevel(6) },
        Shot.Of("end-victory-early", eUIName.VictoryPopup, 3.8f) with { Prepare = AtLevel(3) },
        Shot.Of("end-victory", eUIName.VictoryPopup, 6.1f) with { Prepare = AtLevel(14) },
        Shot.Of("end-loss", eUIName.LosePopup, 3),
        Shot.Of("end-revive-free", eUIName.RevivePopup, 0.8f) with { Prepare = AtLevel(3) },
        Shot.Of("end-revive", eUIName.RevivePopup, 4.5f) with { Prepare = AtLevel(8) },
        new("end-plain-loss", game => game.ShowTemplate(eUIName.LosePopup, LosePopup.TemplatePath)),
        new("end-plain-revive", game => game.ShowTemplate(eUIName.RevivePopup, RevivePopup.TemplatePath, 2.5f)),
    ];

    /// <summary>
    /// Returns a delayed action, because the list of shots is built before the game whose GameData
    /// it changes.
    /// </summary>
    private static Action AtLevel(int position) => () => GameData.Instance.CurrentLevel = position;
}
