namespace Marrowvale.Framework;

/// <summary>Times the opening story: loads the next scene while it plays, and releases that scene at its end.</summary>
public sealed class CutSceneIntro : Component
{
    protected override void OnCreate() => RestartRoutine(nameof(LoadSceneAfterCutScene), LoadSceneAfterCutScene());

    private static IEnumerator<Wait> LoadSceneAfterCutScene()
    {
        yield return Wait.Seconds(5, Clock.Unscaled);
        string next = GameData.Instance.CurrentLevel == 1
            ? SceneLoadManager.nameSceneLevel + GameData.Instance.CurrentLevelInFb
            : SceneLoadManager.nameSceneHome;
        SceneLoadManager.Instance.LoadSceneWithName(next, conditionActiveScene: false);

        yield return Wait.Seconds(10, Clock.Unscaled);
        SceneLoadManager.Instance.SetActiveScene(next);
    }
}
