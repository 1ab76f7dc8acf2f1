/*
 * Requests for banners, interstitials and rewarded adverts go out to one advert network, and the
 * network's events come back through HandlerOf to the methods that deal with them. A full-screen
 * request first stores its callback, tracking data and place in inherited fields, because the
 * events that arrive later carry none of these. It then either shows the advert behind the loading
 * overlay or answers the callback with false. Reported earnings take a separate path, from the
 * network's Impression event to analytics.
 */
using static Sorvex.Analytics.AnalyticID;
using Parameters = System.Collections.Generic.Dictionary<string, object>;

namespace Marrowvale.Services;

/// <summary>The back end that drives the <see cref="IAdvertNetwork"/>.</summary>
public sealed class IronScrManager : AdsManager
{
    private const string RevenueCurrency = "USD";

    private IAdvertNetwork? hooked;

    /// <summary>
    /// The first read runs Event, which stores the network and subscribes to it; later reads return
    /// the stored one, so the handlers are attached once. Code that read the field directly could
    /// find null.
    /// </summary>
    private IAdvertNetwork Network => hooked ?? Event();

    /// <summary>
    /// Only Top gives true; any other position is loaded as not at the top.
    /// </summary>
    public static bool AdapterBannerPosition(BannerPosition position) => position == BannerPosition.Top;

    public override void Init()
    {
        Network.Initialise(API.Instance.GetSorvexSettings().irsAppKey);
        LoadBanner();
        LoadInterstitial();
    }

    public override void ShowAdsBanner(BannerPosition position, LocationTracking bannerPlaceID, Parameters? addingTracking)
    {
        // The network takes a position only when a banner is loaded, so a banner at the other edge
        // must be destroyed and loaded anew. The field is set before LoadBanner, which reads it.
        if (position != mBannerPosition)
        {
            Network.DestroyBanner();
            mBannerPosition = position;
            LoadBanner();
        }

        (bannerDictTracking, mBannerPlaceID) = (addingTracking, bannerPlaceID);
        Network.DisplayBanner();
        API.IsBannerShowing = true;
    }

    public override void HideAdsBanner()
    {
        Network.HideBanner();
        this.PostEvent(EventID.BannerShowing, false);
    }

    public override bool IsRewardAdReady() => Network.IsRewardedReady;

    public bool IsRewardLoaded() => IsRewardAdReady();

    public override void ShowAdsReward(Action<bool> callback, LocationTracking location, Parameters? addingTracking)
    {
        (mHaveRewarded, mRewardedAdCallback, rewardDictTracking, mRewardPlaceID) = (false, callback, addingTracking, location);
        TrackRewarded(MonetizationState.show_request);
        if (IsRewardAdReady())
        {
            ShowBehindOverlay(TrackingManager.RewardedAdvert, Network.ShowRewarded);
            return;
        }

        Toast.Show("Video Ads are unavailable at the moment");
        Answer(ref mRewardedAdCallback, false);
    }

    public override void LoadInterstitial()
    {
        // An interstitial that is already waiting is kept, and no request is tracked for it.
        if (Network.IsInterstitialReady)
            return;
        Log.Info("LoadInter");
        TrackingManager.Instance.TrackAds(AdsType.interstitial, MonetizationState.request, mBannerPlaceID);
        Network.LoadInterstitial();
    }

    public override bool IsInterAdReady()
    {
        // A refusal by CanShowFull comes first and logs nothing. Past it, each call reports
        // Inter_Ready or Inter_Failed, so asking has a side effect.
        if (!CanShowFull())
            return false;
        TrackingManager.Instance.TrackLimitedEvent(Network.IsInterstitialReady ? "Inter_Ready" : "Inter_Failed");
        return Network.IsInterstitialReady;
    }

    public override void ShowAdsInterstitial(Action<bool> callback, LocationTracking interPlaceID, Parameters? addingTracking)
    {
        (mInterstitialAdCallback, interDictTracking, mInterPlaceID) = (callback, addingTracking, interPlaceID);
        TrackInterstitial(MonetizationState.show_request);
        if (IsInterAdReady())
        {
            ShowBehindOverlay(TrackingManager.InterstitialAdvert, Network.ShowInterstitial);
            return;
        }

        Answer(ref mInterstitialAdCallback, false);
        // The caller has its answer before a load begins, and that load can only serve a later
        // request. If CanShowFull refused while an interstitial was ready, LoadInterstitial
        // returns without loading.
        LoadInterstitial();
    }

    public void ImpressionSuccessEvent(AdImpression impressionData)
    {
        // An impression with unknown revenue is left out altogether, while one that earned 0 is
        // still reported.
        if (impressionData.Revenue is not { } revenue)
            return;

        var analytics = Outside.Services.Analytics;
        AnalyticsParameter format = new("ad_format", impressionData.Unit), value = new(IAnalyticsService.Value, revenue);
        AnalyticsParameter currency = new(IAnalyticsService.Currency, RevenueCurrency);
        AnalyticsParameter[] impression =
            [new("ad_platform", Network.Name), new("ad_source", impressionData.Network), format, currency, value];
        analytics.LogAdRevenue(impressionData, Network.Name, RevenueCurrency);
        analytics.LogEvent("ad_impression", impression);
        analytics.LogEvent("ad_impression_mediation", impression);
        // The level is sent as text and one above the stored number: a CurrentLevel of 4 goes out
        // as "5".
        analytics.LogEvent(
            "ad_revenue_sdk", new(IAnalyticsService.Level, $"{GameData.Instance.CurrentLevel + 1}"), format, value, currency);
    }

    protected override void OnFocusChanged(bool focused) => Network.SetPaused(!focused);

    /// <summary>
    /// The tracking call and the advert both wait until ShowLoading runs the callback, and the
    /// tracking comes first.
    /// </summary>
    private static void ShowBehindOverlay(int kind, Action show) => API.Instance.ShowLoading(() =>
    {
        TrackingManager.Instance.ShowAdsEvent(kind);
        show();
    });

    // Hooked at first use rather than in Init: an advert asked for while consent is outstanding must still be answered.
    private IAdvertNetwork Event()
    {
        hooked = Outside.Services.Adverts;
        hooked.Happened += what => HandlerOf(what)();
        hooked.Impression += ImpressionSuccessEvent;
        return hooked;
    }

    /// <summary>
    /// The handler is looked up when an event arrives, so a new AdvertEvent member without an arm
    /// here throws only then.
    /// </summary>
    private Action HandlerOf(AdvertEvent what) => what switch
    {
        AdvertEvent.RewardedOpened => RewardAdImpressionEvent,
        AdvertEvent.RewardedClosed => RewardAdCloseEvent,
        AdvertEvent.RewardGranted => RewardedVideoAdRewardedEvent,
        AdvertEvent.RewardedShowFailed => RewardedVideoAdShowFailedEvent,
        AdvertEvent.RewardedClicked => RewardedVideoAdClickedEvent,
        AdvertEvent.InterstitialReady => InterAdLoadedEvent,
        AdvertEvent.InterstitialLoadFailed => InterstitialAdLoadFailedEvent,
        AdvertEvent.InterstitialClicked => InterstitialOnAdClickedEvent,
        AdvertEvent.InterstitialOpened => InterAdImpressionEvent,
        AdvertEvent.InterstitialShowFailed => InterstitialAdShowFailedEvent,
        AdvertEvent.InterstitialClosed => InterAdCloseEvent,
        AdvertEvent.BannerClicked => BannerAdClickedEvent,
        _ => throw new ArgumentOutOfRangeException(nameof(what)),
    };

    private void RewardedVideoAdRewardedEvent() => RewardAdRewardedEvent();

    private void RewardedVideoAdShowFailedEvent() => RewardAdShowFailedEvent();

    private void RewardedVideoAdClickedEvent() => RewardAdClickedEvent();

    private void InterstitialAdLoadFailedEvent() => InterAdLoadFailEvent();

    private void InterstitialOnAdClickedEvent() => InterAdClickEvent();

    private void InterstitialAdShowFailedEvent() => InterAdShowFailEvent();

    private void BannerAdClickedEvent() => TrackBanner(MonetizationState.click);

    private void LoadBanner()
    {
        // Once adverts are removed, neither Init nor a change of position loads a banner.
        if (!API.IsRemoveAds)
            Network.LoadBanner(atTop: AdapterBannerPosition(mBannerPosition));
    }
}
