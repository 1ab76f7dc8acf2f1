namespace Marrowvale.Framework;

/// <summary>Loads scenes in the background, holds each back until it may activate, and tidies up around the change.</summary>
public sealed partial class SceneLoadManager : SingletonBehaviour<SceneLoadManager>
{
    public const string nameSceneSpl = "SPL";
    public const string nameSceneGamePlay = "GamePlay";
    public const string nameSceneHome = "Home";
    public const string nameSceneLevel = "Level ";
    public const string nameSceneIntro = "CutSceneIntro";
    public const string nameScenePullPin = "CutScenePinPull";
    public const string nameSceneEndPullPin = "CutSceneEndPinPull";

    public readonly List<SceneInfo> listSceneInfo = [];

    /// <summary>Loads a scene in the place of the current one.</summary>
    /// <param name="conditionActiveScene">False holds the loaded scene back until <see cref="SetActiveScene"/>.</param>
    /// <param name="useTransitionFX">Hides the change behind the curtain. The scene then activates as soon as that has closed.</param>
    public void LoadSceneWithName(string name, bool conditionActiveScene = true, bool useTransitionFX = false)
    {
        if (!useTransitionFX)
        {
            SetConditionActiveScene(name, conditionActiveScene);
            StartLoading(Find(name)!);
        }
        else if (LoadingTransitionFX.IsInstanceValid)
        {
            LoadingTransitionFX.Instance.ActiveLoading(TransitionType.Type1, () => LoadBehindCurtain(name));
        }
    }

    public void LoadSceneHome(bool conditionActiveScene = true, bool useTransitionFX = false) =>
        LoadSceneWithName(nameSceneHome, conditionActiveScene, useTransitionFX);

    public void LoadSceneLevel(int level, bool conditionActiveScene = true, bool useTransitionFX = false) =>
        LoadSceneWithName(nameSceneLevel + level, conditionActiveScene, useTransitionFX);

    public void LoadSceneGamePlay(bool conditionActiveScene = true, bool useTransitionFX = false) =>
        LoadSceneWithName(nameSceneGamePlay, conditionActiveScene, useTransitionFX);

    public void LoadSceneIntro(bool conditionActiveScene = true, bool useTransitionFX = false) =>
        LoadSceneWithName(nameSceneIntro, conditionActiveScene, useTransitionFX);

    public void LoadScenePullPin(bool conditionActiveScene = true, bool useTransitionFX = false) =>
        LoadSceneWithName(nameScenePullPin, conditionActiveScene, useTransitionFX);

    public void LoadCurrentScene(bool conditionActiveScene = true, bool useTransitionFX = false)
    {
        SetConditionActiveScene(Scenes.Current, conditionActiveScene);
        LoadSceneWithName(Scenes.Current, conditionActiveScene, useTransitionFX);
    }

    /// <summary>Releases a scene that is being held back.</summary>
    public void SetActiveScene(string name)
    {
        if (Find(name) is not null)
            SetConditionActiveScene(name, true);
    }

    public void SetConditionActiveScene(string name, bool allow)
    {
        if (allow)
            BeforeActivation();

        if (Find(name) is not { } info)
            listSceneInfo.Add(info = new SceneInfo { sceneName = name });

        info.conditionActiveScene = allow;
        if (allow)
            info.AddEndStep(AfterActivation);
    }

    public void UnloadSceneWithName(string name, Action? callback = null)
    {
        if (name.Length > 0 && name == Scenes.Current)
            StartRoutine(Unload(name, callback));
        else
            Log.Error($"Scene {name} does not exist or has been activated");
    }

    // Opening would cut short a closing that another load is waiting for; that load opens the curtain in its turn.
    private static void OpenCurtain()
    {
        if (!LoadingTransitionFX.Instance.IsAwaited)
            LoadingTransitionFX.Instance.DisableLoading();
    }

    private static IEnumerator<Wait> Unload(string name, Action? callback)
    {
        yield return Wait.NextFrame;
        if (name == Scenes.Current)
            Scenes.Close();
        callback?.Invoke();
        Log.Info($"Scene {name} is unloaded!!!");
    }

    private SceneInfo? Find(string name) => listSceneInfo.Find(info => info.sceneName == name);

    private void LoadBehindCurtain(string name)
    {
        SetConditionActiveScene(name, true);
        var info = Find(name)!;
        info.AddEndStep(OpenCurtain);
        StartLoading(info);
    }

    private void StartLoading(SceneInfo info)
    {
        if (info.loadingOperation is null)
            StartRoutine(Load(info));
    }

    private IEnumerator<Wait> Load(SceneInfo info)
    {
        Log.Info($"Scene {info.sceneName} is loading...");
        if (Scenes.Load(info.sceneName) is not { } load)
        {
            Log.Error($"Scene {info.sceneName} is Null");
            Finish(info);
            LeaveDeadEnd(info.sceneName);
            yield break;
        }

        info.loadingOperation = load;
        load.AllowActivation = false;
        info.callbackStartLoadScene?.Invoke();
        Tween.KillAll();

        while (!load.IsDone)
        {
            if (load.Progress >= SceneLoad.Ready && info.conditionActiveScene)
                load.AllowActivation = true;
            yield return Wait.NextFrame;
        }

        // Asked for before this load ends, the way home starts behind the curtain that is still closed, and the empty scene is never seen.
        if (load.Damage is { } damage)
            LeaveBrokenScene(info.sceneName, damage);
        Finish(info);
    }

    private void Finish(SceneInfo info)
    {
        listSceneInfo.Remove(info);
        info.callbackEndLoadScene?.Invoke();
    }
}
