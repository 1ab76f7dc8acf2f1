/*
 * Fetches the remote configuration and hands each record its configured text, while the getters
 * serve the defaults until then. Two paths run side by side: OnCreate leads through the dependency
 * check to the fetch, and OnFirstFrame starts a routine that waits for that fetch or for the end
 * of its patience. The routine then sends the defaults, and GetRemoteData reads the keys when the
 * service calls back. The paths meet only in IsFirebaseFetchCompleted.
 */
namespace Sorvex.FirebaseService;

/// <summary>
/// The door to the game's tuning: fourteen records, each the default in <c>content/config/</c> until the service replaces it.
/// </summary>
public sealed class FirebaseRemote : SingletonBehaviour<FirebaseRemote>
{
    /// <summary>A fetch that takes longer is given up, so that nobody waits for ever for the configuration.</summary>
    private const float FetchPatience = 3;

    /// <summary>Lets others add their own keys to the defaults before these go to the service.</summary>
    public static Action<Dictionary<string, string>>? OnSetDefault;

    private readonly RemoteRecord<ApiInfor> apiInfor = new();
    private readonly RemoteRecord<GameRemote> gameRemote = new();
    private readonly RemoteRecord<SpinConfig> spinConfig = new();
    private readonly RemoteRecord<DailyRewardConfig> dailyRewardConfig = new();
    private readonly RemoteRecord<SkinConfig> skinConfig = new();
    private readonly RemoteRecord<IAPConfig> iAPConfig = new();
    private readonly RemoteRecord<IAPId> iAPid = new();
    private readonly RemoteRecord<Report> report = new();
    private readonly RemoteRecord<SkinChest> skinChest = new();
    private readonly RemoteRecord<ShowAdsConfig> showAdsConfig = new();
    private readonly RemoteRecord<ShowPopupIAPConfig> showPopupIAPConfig = new();
    /// <summary>
    /// The one record with a check beyond parsing. With a ListLevel of 0, 3, 99 and no scene for
    /// level 99, the whole order is refused and the default stays.
    /// </summary>
    private readonly RemoteRecord<LevelConfig> levelConfig = new(LevelConfig.Refusal);
    private readonly RemoteRecord<AdsInGame> adsInGame = new();
    private readonly RemoteRecord<GoogleAppUpdate> googleAppUpdate = new();

    /// <summary>Every key has been read.</summary>
    public static bool IsFirebaseGetDataCompleted { get; private set; }

    /// <summary>
    /// Set after a cancelled or failed fetch too, so it says that waiting is over and not that new
    /// values came.
    /// </summary>
    public bool IsFirebaseFetchCompleted { get; private set; }

    // A prompt answer then already counts for what the other managers do in their first frame.
    protected override int StepOrder => -30;

    private static IRemoteConfigService Service => Outside.Services.Configuration;

    /// <summary>
    /// A record missing from this list would have neither its default sent nor its value read, and
    /// its getter would go on returning the default. Keys must differ, or ToDictionary throws.
    /// </summary>
    private IRemoteRecord[] Records =>
    [
        apiInfor, gameRemote, spinConfig, dailyRewardConfig, skinConfig, iAPConfig, iAPid,
        report, skinChest, showAdsConfig, showPopupIAPConfig, levelConfig, adsInGame, googleAppUpdate,
    ];

    public static void ApiDebug(string content) => Log.Info($"Tag Sorvex log {content}");

    /// <summary>A configured text without its carriage returns; null when it is empty.</summary>
    public static string? CorrectString(string? text) => string.IsNullOrEmpty(text) ? null : text.Replace("\r", "");

    /// <summary>
    /// Adopting a text swaps in another object, so a caller that keeps the returned one goes on
    /// reading the earlier values. Ask again after IsFirebaseGetDataCompleted.
    /// </summary>
    public ApiInfor GetApiInfor() => apiInfor.Live;
    public GameRemote GetGameRemote() => gameRemote.Live;
    public SpinConfig GetSpinConfig() => spinConfig.Live;
    public DailyRewardConfig GetDailyRewardConfig() => dailyRewardConfig.Live;
    public SkinConfig GetSkinConfig() => skinConfig.Live;
    public IAPConfig GetIAPConfig() => iAPConfig.Live;
    public IAPId GetIAPId() => iAPid.Live;
    public Report GetReport() => report.Live;
    public SkinChest GetSkinChest() => skinChest.Live;
    public ShowAdsConfig GetShowAdsConfig() => showAdsConfig.Live;
    public ShowPopupIAPConfig GetShowPopupIAPConfig() => showPopupIAPConfig.Live;
    public LevelConfig GetLevelConfig() => levelConfig.Live;
    public AdsInGame GetAdsInGame() => adsInGame.Live;
    public GoogleAppUpdate GetGoogleAppUpdate() => googleAppUpdate.Live;

    protected override void OnCreate()
    {
        base.OnCreate();
        // The callback also runs when the check fails, so the fetch is attempted either way.
        FirebaseInstance.CheckAndTryInit(FetchDataAsync);
    }

    // Not at creation, so that components created after this one can still add their defaults.
    protected override void OnFirstFrame() => StartRoutine(WaitFetchCompleted());

    /// <summary>
    /// The arms are tried in order, so the failure matters only when the status is neither success
    /// nor pending. Null means that there is nothing to log.
    /// </summary>
    private static string? Describe(FetchInfo fetch) => fetch switch
    {
        { Status: FetchStatus.Success } => $"Remote data loaded and ready (last fetch time {fetch.Time}).",
        { Status: FetchStatus.Pending } => "Latest Fetch call still pending.",
        { Failure: FetchFailure.Throttled } => $"Fetch throttled until {fetch.ThrottledUntil}",
        { Failure: FetchFailure.Error } => "Fetch failed for unknown reason",
        _ => null,
    };

    private void FetchDataAsync() => Service.Fetch(FetchComplete);

    private void FetchComplete(TaskStatus status)
    {
        ApiDebug(status switch
        {
            TaskStatus.Canceled => "Fetch canceled.",
            TaskStatus.Faulted => "Fetch encountered an error.",
            _ => "Fetch completed successfully!",
        });
        // The task's status only picks the log line above; whether fetched values are activated
        // depends on the service's own record of the fetch.
        if (Service.LastFetch.Status == FetchStatus.Success)
            Service.Activate();
        if (Describe(Service.LastFetch) is { } outcome)
            ApiDebug(outcome);
        IsFirebaseFetchCompleted = true;
    }

    private IEnumerator<Wait> WaitFetchCompleted()
    {
        // Counted in unscaled time, so that slowing or pausing the game does not stretch the wait.
        // A routine that starts at 2 s gives up at 5 s, and one that finds the fetch complete goes
        // on without waiting a frame. A fetch that ends later does not start another read.
        var giveUpAt = Time.UnscaledElapsed + FetchPatience;
        while (!IsFirebaseFetchCompleted && Time.UnscaledElapsed < giveUpAt)
            yield return Wait.NextFrame;
        SetupDefaultConfig();
    }

    private void SetupDefaultConfig()
    {
        var defaults = Records.ToDictionary(record => record.Key, record => record.DefaultText);
        // Handlers get the dictionary itself and must be registered before this point. Keys they
        // add go to the service, but GetRemoteData reads only those in Records.
        OnSetDefault?.Invoke(defaults);
        Service.SetDefaults(defaults, GetRemoteData);
    }

    private void GetRemoteData()
    {
        foreach (var record in Records)
        {
            // Caught for each record, so that one failing key does not cost the others their
            // values or leave IsFirebaseGetDataCompleted unset.
            try
            {
                var text = CorrectString(Service.GetValue(record.Key));
                ApiDebug($" FirebaseRemote - key {record.Key}:{text}");
                // An empty value leaves the record as it is.
                if (text is not null)
                    record.Adopt(text);
            }
            catch (Exception failure)
            {
                Log.Exception(failure, record.Key);
            }
        }

        IsFirebaseGetDataCompleted = true;
    }

    [ResetOnLaunch]
    private static void Reset() => (OnSetDefault, IsFirebaseGetDataCompleted) = (null, false);
}
