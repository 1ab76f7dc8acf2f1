using static Sorvex.Analytics.AnalyticID;
using Parameters = System.Collections.Generic.Dictionary<string, object>;

// Banners, interstitials and rewarded adverts. Every request with a callback is answered exactly once.
public sealed partial class API
{
    /// <summary>A banner has been asked for and not hidden since.</summary>
    public static bool IsBannerShowing;

    public AdsManager? adsManager;

    private Action<bool>? _onRewardSuccess;
    private bool finishSetData;

    public static bool IsRemoveAds { get => GameData.Instance.RemoveAds; set => GameData.Instance.RemoveAds = value; }

    /// <summary>An interstitial or rewarded advert has been asked for and not yet answered.</summary>
    public bool IsShowingAdvert { get; private set; }

    public void ShowBanner(
        BannerPosition position = BannerPosition.Bottom, LocationTracking location = default, Parameters? addingTracking = null)
    {
        if (IsRemoveAds || adsManager is null)
            return;
        adsManager.ShowAdsBanner(position, location, addingTracking);
        AnnounceBanner(true);
    }

    public void HideBanner()
    {
        if (adsManager is null)
            return;
        adsManager.HideAdsBanner();
        AnnounceBanner(false);
    }

    /// <summary>Shows an interstitial. The answer is false, at once, when none may or can be shown.</summary>
    public void ShowFull(Action<bool>? onClosed, LocationTracking location, Parameters? addingTracking = null)
    {
        if (IsRemoveAds || adsManager is null || IsShowingAdvert)
        {
            onClosed?.Invoke(false);
            return;
        }

        IsShowingAdvert = true;
        adsManager.ShowAdsInterstitial(Answer, location, addingTracking);

        void Answer(bool shown)
        {
            IsShowingAdvert = false;
            onClosed?.Invoke(shown);
        }
    }

    /// <summary>An interstitial of a second advert network, which the game does not have.</summary>
    public void ShowFullAdmod(Action<bool>? onClosed, LocationTracking location, Parameters? addingTracking = null) =>
        onClosed?.Invoke(false);

    /// <summary>Shows a rewarded advert, also after adverts have been removed. Pay only when the answer is true.</summary>
    public void ShowReward(Action<bool>? onClosed, LocationTracking location, Parameters? addingTracking = null)
    {
        if (adsManager is null || IsShowingAdvert)
        {
            onClosed?.Invoke(false);
            return;
        }

        (IsShowingAdvert, _onRewardSuccess) = (true, onClosed);
        adsManager.ShowAdsReward(CallbackRewardVideo, location, addingTracking);
    }

    public void CallbackRewardVideo(bool Success)
    {
        var caller = _onRewardSuccess;
        (IsShowingAdvert, _onRewardSuccess) = (false, null);
        ActiveLoading(false);
        caller?.Invoke(Success);
        if (!Success)
            return;
        Toast.Show("Success Reward");
        this.PostEvent(EventID.UpdateData);
    }

    public bool IsRewardLoaded() => !HasTurnOffInternet() && adsManager?.IsRewardAdReady() == true;

    private void AnnounceBanner(bool shown)
    {
        // Also noted for the screens that are not there yet to hear the event.
        CanvasDetechBanner.isShowBanner = shown;
        IsBannerShowing = shown;
        this.PostEvent(EventID.BannerShowing, shown);
    }

    private void InitAds()
    {
        if (finishSetData || (FirebaseRemote.Instance.GetApiInfor().UseGDPR && !GameData.Instance.GDPRShowed))
            return;
        adsManager?.Init();
        finishSetData = true;
    }

    private IEnumerator<Wait> CheckAdsInit()
    {
        yield return Wait.Seconds(5, Clock.Unscaled);
        InitAds();
        ShowBanner(BannerPosition.Bottom, LocationTracking.splash);
    }
}
