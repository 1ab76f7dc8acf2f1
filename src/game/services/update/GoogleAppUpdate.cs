/// <summary>Offers a newer version of the game when the configuration asks for that and the store has one.</summary>
public sealed class GoogleAppUpdate : SingletonBehaviour<GoogleAppUpdate>
{
    public required SceneObject customPopup;
    public required Label descrtiptionText;
    public required Button updateButton, skipButton;

    /// <summary>Seconds after which <see cref="CheckTimeOut"/> gives up the check.</summary>
    public float timeOut = 20;

    /// <summary>
    /// Null until the store answers, and also when it could not be asked. The update methods assume
    /// a value, which holds once CheckForUpdate has opened the popup.
    /// </summary>
    private AppUpdateInfo? appUpdateInfoResult;
    private AppUpdateOptions? appUpdateOptions;
    private float enableTimeScale;

    private static IAppUpdateService appUpdateManager => Outside.Services.Updates;

    public static void Build(UiRect overlay)
    {
        var holder = overlay.Child("Update", At.Fill());
        var prompt = Prompt.Build(holder, "Update.Title", "ui/prompts#update");
        holder.Add(new GoogleAppUpdate
        {
            customPopup = prompt.Root,
            descrtiptionText = prompt.Message,
            skipButton = prompt.LeftButton("Update.Later").OnBackKey(),
            updateButton = prompt.RightButton("Update.Now"),
        });
    }

    /// <summary>
    /// The right side is read before either assignment, so the old scale is saved and then time
    /// stops. Calling this again while the popup is open would save 0, and ClosePopup would leave
    /// the game frozen.
    /// </summary>
    public void OpenPopup()
    {
        (enableTimeScale, Time.Scale) = (Time.Scale, 0);
        customPopup.SetActive(true);
    }

    public void ClosePopup()
    {
        Time.Scale = enableTimeScale;
        customPopup.SetActive(false);
    }

    public void StartUpdate() => StartRoutine(StartFlexibleUpdate());

    public IEnumerator<Wait> StartImmediateUpdate()
    {
        var done = false;
        appUpdateOptions = new AppUpdateOptions(UpdateKind.Immediate);
        appUpdateManager.StartUpdate(appUpdateInfoResult!, appUpdateOptions, () => done = true);
        ClosePopup();
        yield return Wait.Until(() => done);
    }

    /// <summary>
    /// Counts unscaled seconds, so a stopped game does not delay it. It stops the check by the name
    /// that OnFirstFrame registers.
    /// </summary>
    public IEnumerator<Wait> CheckTimeOut()
    {
        yield return Wait.Seconds(timeOut, Clock.Unscaled);
        StopRoutine(nameof(CheckForUpdate));
    }

    protected override void OnFirstFrame()
    {
        updateButton.Clicked += StartUpdate;
        skipButton.Clicked += ClosePopup;
        StartRoutine(CheckForUpdate(), nameof(CheckForUpdate));
    }

    /// <summary>
    /// Ends silently if the configuration does not ask for updates, or if the store has none or
    /// gives no answer. Time stops only when there is something to offer.
    /// </summary>
    private IEnumerator<Wait> CheckForUpdate()
    {
        yield return Wait.Until(() => FirebaseRemote.IsFirebaseGetDataCompleted);
        var config = FirebaseRemote.Instance.GetGoogleAppUpdate();
        if (!config.forceUpdate)
            yield break;

        var answered = false;
        // The flag is set along with the info because null is a valid answer; waiting for a
        // non-null info would never end after a failed request.
        appUpdateManager.RequestInfo(info => (appUpdateInfoResult, answered) = (info, true));
        yield return Wait.Until(() => answered);
        if (appUpdateInfoResult is not { IsAvailable: true })
            yield break;

        OpenPopup();
        var description = config.description ?? "";
        // The description may be a localization term or plain text: a known term is translated,
        // anything else is shown as it stands.
        descrtiptionText.Text = Localization.Has(description) ? Localization.Get(description) : description;
    }

    private IEnumerator<Wait> StartFlexibleUpdate()
    {
        var done = false;
        appUpdateOptions = new AppUpdateOptions(UpdateKind.Flexible);
        appUpdateManager.StartUpdate(appUpdateInfoResult!, appUpdateOptions, () => { });
        // Closing restores the time scale, so play goes on during a flexible update.
        ClosePopup();
        yield return Wait.NextFrame;
        appUpdateManager.CompleteUpdate(() => done = true);
        yield return Wait.Until(() => done);
    }
}
