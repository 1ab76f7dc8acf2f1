using static Sorvex.Analytics.AnalyticID;
using Parameters = System.Collections.Generic.Dictionary<string, object>;

namespace Marrowvale.Services;

/// <summary>The base of an advert back end: what every network has in common, starting with the pacing of interstitials.</summary>
public partial class AdsManager : Component
{
    /// <summary>The game time of the last interstitial.</summary>
    public float _lastTimeShowInterstitial;

    protected Action<bool>? mInterstitialAdCallback, mRewardedAdCallback;
    protected BannerPosition mBannerPosition = BannerPosition.Bottom;
    protected LocationTracking mInterPlaceID, mRewardPlaceID, mBannerPlaceID;
    protected Parameters? interDictTracking, rewardDictTracking, bannerDictTracking;
    protected bool mHaveRewarded;

    private bool startAds;

    public enum LogType { Debug, Warning, Error }

    public static void AdsLog(string logContent, LogType maxLogType)
    {
        if (maxLogType == LogType.Debug)
            Log.Info(logContent);
        else
            Log.Warning(logContent);
    }

    public virtual void Init() { }

    public virtual void ShowAdsBanner(BannerPosition position, LocationTracking bannerPlaceID, Parameters? addingTracking) { }

    public virtual void HideAdsBanner() { }

    public virtual void ShowAdsReward(Action<bool> callback, LocationTracking location, Parameters? addingTracking) => callback(false);

    public virtual void LoadBannerAd() { }

    public virtual bool IsRewardAdReady() => false;

    public virtual void LoadRewardAd() { }

    public virtual void ShowAdsInterstitial(Action<bool> callback, LocationTracking interPlaceID, Parameters? addingTracking) =>
        callback(false);

    public virtual bool IsInterAdReady() => false;

    /// <summary>
    /// True for the first request of a run; afterwards only once the configured interval has passed since the last showing.
    /// </summary>
    public virtual bool CanShowFull()
    {
        var first = !startAds;
        startAds = true;
        return first || Time.Elapsed - _lastTimeShowInterstitial >= FirebaseRemote.Instance.GetApiInfor().InterstitialInterval;
    }

    public virtual void LoadInterstitial() { }

    public void ResetTimeShowInterstitial() => _lastTimeShowInterstitial = Time.Elapsed;

    /// <summary>Calls a request's callback and forgets it, so that a late event cannot answer it again.</summary>
    protected static void Answer(ref Action<bool>? callback, bool result)
    {
        var pending = callback;
        callback = null;
        pending?.Invoke(result);
    }

    protected void TrackInterstitial(MonetizationState state) =>
        TrackingManager.Instance.TrackAds(AdsType.interstitial, state, mInterPlaceID, interDictTracking);

    protected void TrackRewarded(MonetizationState state) =>
        TrackingManager.Instance.TrackAds(AdsType.rewarded, state, mRewardPlaceID, rewardDictTracking);

    protected void TrackBanner(MonetizationState state) =>
        TrackingManager.Instance.TrackAds(AdsType.banner, state, mBannerPlaceID, bannerDictTracking);
}
