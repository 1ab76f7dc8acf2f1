namespace Marrowvale.Framework;

// What the rest of the game needs done when one scene gives way to the next.
public sealed partial class SceneLoadManager
{
    private static void BeforeActivation()
    {
        if (MixSkinManager.IsInstanceValid)
            MixSkinManager.Instance.StopRoutines();
        if (TimeManager.IsInstanceValid)
            TimeManager.Instance.DoNormal();
        if (PoolingManager.IsInstanceValid)
            PoolingManager.Instance.DisableAllObject();
        if (GameData.IsInstanceValid)
            GameData.Instance.SetDataFake();
    }

    private static void AfterActivation()
    {
        // The old scene can still be paused while the new one loads, and takes its Resume button with it.
        if (TimeManager.isPause)
            TimeManager.Instance.DoNormal();
        if (AddItemEffectManager.IsInstanceValid)
            AddItemEffectManager.Instance.SetupFollowScene();
    }

    /// <summary>A scene whose drawing could not be read has opened empty: goes home, and says there why the level did not open.</summary>
    /// <exception cref="DamagedContentException">It was home itself, without which there is no game to go on with.</exception>
    private void LeaveBrokenScene(string brokenScene, DamagedContentException damage)
    {
        if (brokenScene == nameSceneHome)
            throw damage;
        LoadSceneHome(useTransitionFX: true);
        StartRoutine(SayOnceHome());
    }

    private static IEnumerator<Wait> SayOnceHome()
    {
        yield return Wait.Until(() => Scenes.Current == nameSceneHome && ToastMgr.IsInstanceValid);
        ToastMgr.Instance.Show("Level.CannotOpen");
    }

    /// <summary>After a failed load, goes home from a scene with no other way on: the splash, a story, a finished level.</summary>
    private void LeaveDeadEnd(string missingScene)
    {
        bool isPlayable = Scenes.Current == nameSceneHome || (GameManager.IsInstanceValid && GameManager.Instance.CanCheckGameplay);
        if (!isPlayable && missingScene != nameSceneHome)
            LoadSceneHome(useTransitionFX: true);
    }
}
