/*
 * Picks the first scene: the intro on a first opening, home from level 5 on, and below that the
 * current level itself, so level 4 opens directly.
 */
namespace Marrowvale.Framework;

// The splash's choice of the first scene.
public sealed partial class SceneLoadManager
{
    private const int FirstLevelWithHome = 5;

    public void LoadSceneStart()
    {
        if (API.isFirstOpenTime)
        {
            LoadSceneIntro();
            AdoptSystemLanguage();
        }
        else if (GameData.Instance.CurrentLevel >= FirstLevelWithHome)
        {
            LoadSceneHome(conditionActiveScene: false, useTransitionFX: true);
        }
        else
        {
            LoadSceneLevel(GameData.Instance.CurrentLevelInFb, conditionActiveScene: false, useTransitionFX: true);
        }
    }

    /// <summary>
    /// Does nothing when that scene is not waiting in listSceneInfo.
    /// </summary>
    public void ActiveSceneStart() => SetActiveScene(API.isFirstOpenTime ? nameSceneIntro : nameSceneHome);

    private static void AdoptSystemLanguage()
    {
        var data = GameData.Instance;
        if (data.languageResources.listLanguage.Find(entry => entry.language.Contains(World.Platform.SystemLanguage)) is { } found)
            data.CurrenLanguage = found.language;
        // Applied even without a match, when the language already stored in the game data stays.
        Localization.Language = data.CurrenLanguage;
    }
}
