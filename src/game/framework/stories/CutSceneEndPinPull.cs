namespace Marrowvale.Framework;

/// <summary>Times the story after the pin-pull levels, gives the king his own outfit back, and releases the next level.</summary>
public sealed class CutSceneEndPinPull : Component
{
    public const float SecondsInCostume = 8.4f;
    public const float SecondsInOwnOutfit = 5.8f;

    public required Skeleton king;

    protected override void OnFirstFrame() => RestartRoutine(nameof(LoadSceneAfterCutScene), LoadSceneAfterCutScene());

    private IEnumerator<Wait> LoadSceneAfterCutScene()
    {
        string next = SceneLoadManager.nameSceneLevel + GameData.Instance.CurrentLevelInFb;
        SceneLoadManager.Instance.LoadSceneWithName(next, conditionActiveScene: false);

        yield return Wait.Seconds(SecondsInCostume, Clock.Scaled);
        MixSkinManager.Instance.SetSkinSkeleton(king, GameData.Instance.SkinName);

        yield return Wait.Seconds(SecondsInOwnOutfit, Clock.Scaled);
        SceneLoadManager.Instance.SetActiveScene(next);
    }
}
