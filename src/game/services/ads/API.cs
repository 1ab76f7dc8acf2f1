/// <summary>The one door to adverts, the loading overlay, the review request and the build's settings.</summary>
public sealed partial class API : SingletonBehaviour<API>
{
    /// <summary>The term of the overlay's usual caption.</summary>
    public const string LoadingCaption = "LOADING...";

    private const int LastLevelToAskForReview = 36;

    /// <summary>This is the first run after installation.</summary>
    public static bool isFirstOpenTime;

    public required SceneObject loadingObj;
    public required Label loadingInfoText;

    public Action<string>? EventOnTokenReceived;
    public Action<string>? EventOnMessageReceived;

    private SorvexSettings? sorvexSettings;

    public static bool FirstOpen { get => GameData.Instance.FirstOpen; set => GameData.Instance.FirstOpen = value; }

    public string? FirebaseMessagingToken { get; set; }

    // The splash asks whether this is the first run, and may do so in the very first frame.
    protected override int StepOrder => -15;

    public static void ApiDebug(string content) => FirebaseRemote.ApiDebug(content);

    public static bool IsEditor() => false;

    public static bool IsAndroid() => true;

    public static bool IsIOS() => false;

    public static bool HasTurnOffInternet() => !Outside.Services.Device.IsOnline;

    public static bool IsAppInstalled(string bundleID) => Outside.Services.Device.IsAppInstalled(bundleID);

    public SorvexSettings GetSorvexSettings()
    {
        Log.Info(SorvexSettings.SorvexSettingsFile);
        return sorvexSettings ??= SorvexSettings.LoadInstance();
    }

    /// <summary>Shows the overlay for a moment, then goes on.</summary>
    public void ShowLoading(Action? onClosed) => StartRoutine(WaitShowLoading(onClosed));

    /// <param name="info">The term of the caption.</param>
    public void ActiveLoading(bool active, string info = LoadingCaption)
    {
        loadingObj.SetActive(active);
        SetLoadingInfoText(info);
    }

    public void SetLoadingInfoText(string info) => loadingInfoText.Term = info;

    /// <summary>Hides the overlay after some game time. Only the latest timer counts.</summary>
    public void DisableLoadingWithTime(float time) => RestartRoutine(nameof(WaitDisableLoading), WaitDisableLoading(time));

    public void RequestReview()
    {
        if (GameData.Instance.Rated || GameData.Instance.CurrentLevel > LastLevelToAskForReview)
            return;

        Log.Info("StartReview");
        Outside.Services.Device.RequestReview(launch =>
        {
            if (launch is null)
                return;
            launch();
            GameData.Instance.Rated = true;
        });
    }

    public void OnTokenReceived(string token)
    {
        FirebaseMessagingToken = token;
        EventOnTokenReceived?.Invoke(token);
    }

    public void OnMessageReceived(string message) => EventOnMessageReceived?.Invoke(message);

    protected override void OnCreate()
    {
        base.OnCreate();
        sorvexSettings = SorvexSettings.LoadInstance();
    }

    protected override void OnFirstFrame()
    {
        ActiveLoading(false);
        StartRoutine(CheckAdsInit());
        StartRoutine(WaitForFirebaseGotData());
        InitAds();
        if (FirstOpen)
            return;
        FirstOpen = true;
        // A save that could not be loaded still proves an earlier run, whose player keeps their language and is spared the story.
        isFirstOpenTime = !SaveFiles.WasLost(eData.FirstOpen);
    }

    [ResetOnLaunch]
    private static void Reset() => isFirstOpenTime = IsBannerShowing = false;

    private IEnumerator<Wait> WaitForFirebaseGotData()
    {
        yield return Wait.Until(() => FirebaseRemote.IsFirebaseGetDataCompleted);
        InitFirebaseConfig();
    }

    private void InitFirebaseConfig()
    {
        Outside.Services.Device.PushTokenReceived += OnTokenReceived;
        Outside.Services.Device.PushMessageReceived += OnMessageReceived;
        Log.Verbose = FirebaseRemote.Instance.GetApiInfor().IsEnableDebug;
    }

    private IEnumerator<Wait> WaitShowLoading(Action? onClosed)
    {
        ActiveLoading(true);
        yield return Wait.Seconds(0.1f, Clock.Unscaled);
        ActiveLoading(false);
        onClosed?.Invoke();
    }

    private IEnumerator<Wait> WaitDisableLoading(float time)
    {
        yield return Wait.Seconds(time, Clock.Scaled);
        loadingObj.SetActive(false);
    }
}
