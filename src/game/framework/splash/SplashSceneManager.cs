namespace Marrowvale.Framework;

/// <summary>Drives the splash: gives the saves and the configuration a moment to arrive, then starts the first scene.</summary>
public sealed class SplashSceneManager : SingletonBehaviour<SplashSceneManager>
{
    public float maxTimeWaitLoadSceneStart = 1;

    private static bool IsLoaded => GameData.allDataLoaded && FirebaseRemote.IsFirebaseGetDataCompleted;

    protected override void OnFirstFrame() => StartRoutine(StartFirstScene());

    private IEnumerator<Wait> StartFirstScene()
    {
        for (float waited = 0; !IsLoaded && waited < maxTimeWaitLoadSceneStart; waited += Time.UnscaledDelta)
            yield return Wait.NextFrame;

        SceneLoadManager.Instance.LoadSceneStart();
        AppOpenAdManager.Instance.splAdsShowed = true;
        StartRoutine(ATT.CRRequestATTracking());
        API.Instance.ShowBanner(BannerPosition.Bottom);
        SceneLoadManager.Instance.ActiveSceneStart();
    }
}
