namespace Marrowvale.Framework;

/// <summary>Times the story before the pin-pull levels: loads the first of them while it plays, and releases that at its end.</summary>
public sealed class CutScenePullPin : Component
{
    public const float Seconds = 9;

    public required Skeleton king;

    protected override void OnFirstFrame()
    {
        MixSkinManager.Instance.SetSkinSkeleton(king, GameData.Instance.SkinName);
        RestartRoutine(nameof(LoadSceneAfterCutScene), LoadSceneAfterCutScene());
    }

    private static IEnumerator<Wait> LoadSceneAfterCutScene()
    {
        string next = SceneLoadManager.nameSceneLevel + GameData.Instance.CurrentLevelInFb;
        SceneLoadManager.Instance.LoadSceneWithName(next, conditionActiveScene: false);

        yield return Wait.Seconds(Seconds, Clock.Unscaled);
        SceneLoadManager.Instance.SetActiveScene(next);
    }
}
