namespace Marrowvale.Framework;

/// <summary>An alternative to <see cref="SplashSceneManager"/>: it waits for the saves alone, without a limit.</summary>
public sealed class SplLoad : Component
{
    private float startTime;
    private bool isTimingStopped;

    /// <summary>Reports, once, how long the splash has been up.</summary>
    public void StopTiming()
    {
        if (isTimingStopped)
            return;

        isTimingStopped = true;
        TrackingManager.Instance.TrackEvent("splash_to_home", new() { ["loading_time"] = Math.Round(Time.Elapsed - startTime, 1) });
    }

    protected override void OnFirstFrame()
    {
        startTime = Time.Elapsed;
        Localization.Language = GameData.Instance.CurrenLanguage;
        StartRoutine(StartFirstScene());
    }

    private static IEnumerator<Wait> StartFirstScene()
    {
        yield return Wait.Until(() => GameData.allDataLoaded);
        SceneLoadManager.Instance.LoadSceneStart();
        yield return Wait.Seconds(0.2f, Clock.Scaled);
        API.Instance.ShowBanner(BannerPosition.Bottom);
        SceneLoadManager.Instance.ActiveSceneStart();
    }
}
