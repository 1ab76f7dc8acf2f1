/*
 * Turns what happens in the game into named events and hands them to the back ends. Reports that
 * accept extra parameters merge them in Track, which passes the result to TrackEvent; from there
 * Deliver calls each back end under Guard. The list of back ends starts empty and is filled on the
 * first frame. The fields currentScreen and adsType are kept between reports, so that a change of
 * focus can name what the player was looking at.
 */
using static Sorvex.Analytics.AnalyticID;
using Parameters = System.Collections.Generic.Dictionary<string, object>;

namespace Sorvex.Analytics;

/// <summary>The door to analytics. A report that fails is logged and never interrupts play.</summary>
public sealed partial class TrackingManager : SingletonBehaviour<TrackingManager>
{
    /// <summary>
    /// These are the numbers ShowAdsEvent takes; with 0 or any other value a change of focus
    /// reports the current screen instead.
    /// </summary>
    public const int AppOpenAdvert = 1;
    public const int InterstitialAdvert = 2;
    public const int RewardedAdvert = 3;

    public readonly List<IAnalytic> Analytics = [];

    /// <summary>Back ends that take only the limited events; the game has none.</summary>
    public readonly List<IAnalytic> LimitedAnalytics = [];

    /// <summary>
    /// Overwritten by each TrackButtonGameScreen call, and sent with a change of focus when no
    /// advert is noted.
    /// </summary>
    public string currentScreen = "spl";

    /// <summary>The kind of advert that covered the game a moment ago, or 0.</summary>
    public int adsType;

    public bool IsInited { get; private set; }

    protected override int StepOrder => -20;

    public void TrackEvent(string eventName) => Deliver(Analytics, backEnd => backEnd.TrackEvent(WithoutBlanks(eventName)));

    public void TrackEvent(string eventName, Parameters parameters) =>
        Deliver(Analytics, backEnd => backEnd.TrackEvent(eventName, parameters));

    public void TrackLimitedEvent(string eventName) => Deliver(LimitedAnalytics, backEnd => backEnd.TrackEvent(WithoutBlanks(eventName)));

    public void TrackLimitedEvent(string eventName, Parameters parameters) =>
        Deliver(LimitedAnalytics, backEnd => backEnd.TrackEvent(WithoutBlanks(eventName), parameters));

    /// <summary>
    /// Stage game_start in mode unravel gives the event game_start_unravel; without a mode it is
    /// plain game_start.
    /// </summary>
    public void TrackGamePlay(
        GamePlayEvent gamePlayEvent, int level, GameModeName gameModeName = default, Parameters? addingTracking = null) =>
        Track(WithMode($"{gamePlayEvent}", gameModeName), new() { ["level"] = $"{level}" }, addingTracking);

    public void TrackButtonGameScreen(ScreenID screenName, ButtonID buttonName)
    {
        currentScreen = screenName.ToString();
        TrackEvent("game_screen", new() { ["screen"] = screenName, ["button"] = buttonName });
    }

    /// <summary>
    /// The amount goes out as text: a bare long would be turned into a number by the Firebase back
    /// end.
    /// </summary>
    public void TrackGameEconomy(
        string currency, long value, GameEconomyState state, LocationTracking location, Parameters? addingTracking = null) =>
        Track(
            "game_economy",
            new() { ["currency"] = currency, ["value"] = $"{value}", ["state"] = state, ["location"] = location },
            addingTracking);

    public void TrackGameSkin(string type, int id, GameSkinState state, LocationTracking location, Parameters? addingTracking = null) =>
        Track("game_skin", new() { ["type"] = type, ["id"] = $"{id}", ["state"] = state, ["location"] = location }, addingTracking);

    public void TrackGameSkill(string type, GameSkinState state, LocationTracking location, Parameters? addingTracking = null) =>
        Track("game_skill", new() { ["type"] = type, ["state"] = state, ["location"] = location }, addingTracking);

    public void TrackAds(
        AdsType monetizationType, MonetizationState monetizationState, LocationTracking location, Parameters? addingTracking = null) =>
        Track("ads", new() { ["type"] = monetizationType, ["state"] = monetizationState, ["location"] = location }, addingTracking);

    public void TrackIAP(string id, LocationTracking location, MonetizationState monetizationState, Parameters? addingTracking = null) =>
        Track("iap", new() { ["id"] = id, ["location"] = location, ["state"] = monetizationState }, addingTracking);

    public void TrackUserBehavior(UseBehaviourState state, LocationTracking location, Parameters? addingTracking = null) =>
        Track("user_behaviour", new() { ["state"] = state, ["location"] = location }, addingTracking);

    /// <summary>Notes that an advert covers the game, so that the changes of focus it causes are put down to it.</summary>
    public void ShowAdsEvent(int adsTypeInt)
    {
        adsType = adsTypeInt;
        StartRoutine(CheckAdsBack());
    }

    public void CloseAdsEvent() => StartRoutine(CheckAdsBack());

    protected override void OnFirstFrame()
    {
        var backEnd = new FirebaseAnalytics();
        // Clearing first drops whatever was added earlier, which leaves the new back end as the
        // only one.
        Analytics.Clear();
        Analytics.Add(backEnd);
        backEnd.Init();
        IsInited = true;
    }

    /// <summary>
    /// Losing focus while adsType is 2 sends app_ignore with the screen inter; once it is back at
    /// 0, the same change names currentScreen.
    /// </summary>
    protected override void OnFocusChanged(bool focused)
    {
        var screen = adsType switch
        {
            AppOpenAdvert => "appopen",
            InterstitialAdvert => "inter",
            RewardedAdvert => "reward",
            _ => currentScreen,
        };
        TrackEvent(focused ? "app_back" : "app_ignore", new() { ["screen"] = screen });
    }

    private static string WithoutBlanks(string eventName) => eventName.Replace(" ", "");

    /// <summary>
    /// The enum's first member, none, is also its default, so callers that omit the mode get the
    /// name unchanged.
    /// </summary>
    private static string WithMode(string eventName, GameModeName mode) => mode == GameModeName.none ? eventName : $"{eventName}_{mode}";

    /// <summary>
    /// Extras are added to the report's own fresh table, so the caller's is only read; null counts
    /// as empty.
    /// </summary>
    private void Track(string eventName, Parameters parameters, Parameters? addingTracking)
    {
        foreach (var (key, value) in addingTracking ?? [])
        {
            // A clash drops the whole event instead of choosing between two values: an extra named
            // state on an ads report means nothing is sent.
            if (!parameters.TryAdd(key, value))
            {
                Log.Error($"The event {eventName} was not sent: it has the parameter \"{key}\" twice");
                return;
            }
        }

        TrackEvent(eventName, parameters);
    }

    private void Deliver(List<IAnalytic> backEnds, Action<IAnalytic> send)
    {
        // Each call is guarded separately, so one failing back end does not keep the event from
        // the next.
        foreach (var backEnd in backEnds)
            Guard(() => send(backEnd));
    }

    private void Guard(Action send)
    {
        try
        {
            send();
        }
        catch (Exception failure)
        {
            Log.Exception(failure, this);
        }
    }

    private IEnumerator<Wait> CheckAdsBack()
    {
        // Unscaled time keeps the wait at two real seconds even when the game's own clock is
        // slowed or stopped.
        yield return Wait.Seconds(2, Clock.Unscaled);
        adsType = 0;
    }
}
