/*
 * Turns an advert network's reports into answers for waiting callers, fresh loads and tracking. An
 * impression saves the time scale and mutes the game, and the matching close restores both.
 * Interstitial callers are answered within the close or show-failure event, while a closed
 * rewarded advert is answered after a delay.
 */
using static Sorvex.Analytics.AnalyticID;

namespace Marrowvale.Services;

// What a back end does when its network reports something.
public partial class AdsManager
{
    /// <summary>How long after a rewarded advert has closed its caller is answered; a network may report the reward that late.</summary>
    public const float RewardDelay = 0.5f;

    /// <summary>
    /// Failures to load and to show share one count per format, first interstitial, then rewarded;
    /// a successful load sets it back to zero.
    /// </summary>
    private int retryAttempt, retryAttempt2;
    private float currentTimescale = 1;

    public void InterAdImpressionEvent()
    {
        CoverGame();
        retryAttempt = 0;
        // The interval that CanShowFull checks therefore runs from the opening of the advert, not
        // from its close.
        ResetTimeShowInterstitial();
        TrackInterstitial(MonetizationState.show_success);
        TrackPlain("Inter_Impression", "Ads_Impression");
    }

    public void InterAdCloseEvent()
    {
        Log.Info("show inter");
        TrackingManager.Instance.CloseAdsEvent();
        // Sound and time are restored before the callback runs, so the caller resumes in a running
        // game.
        UncoverGame();
        LoadInterstitial();
        Answer(ref mInterstitialAdCallback, true);
        TrackInterstitial(MonetizationState.close);
    }

    public void InterAdLoadedEvent() => retryAttempt = 0;

    public void InterAdLoadFailEvent()
    {
        Retry(++retryAttempt, LoadInterstitial);
        TrackInterstitial(MonetizationState.load_failed);
    }

    public void InterAdShowFailEvent()
    {
        TrackingManager.Instance.CloseAdsEvent();
        SetMuted(false);
        Retry(++retryAttempt, LoadInterstitial);
        Answer(ref mInterstitialAdCallback, true);
        TrackInterstitial(MonetizationState.show_failed);
    }

    public void InterAdClickEvent()
    {
        TrackPlain("Inter_Click", "Ads_Click");
        TrackInterstitial(MonetizationState.click);
    }

    public void RewardAdImpressionEvent()
    {
        CoverGame();
        TrackPlain("Reward_Impression", "Ads_Impression");
        TrackRewarded(MonetizationState.show_success);
    }

    public void RewardAdCloseEvent()
    {
        UncoverGame();
        StartRoutine(CheckRewardAds());
        LoadRewardAd();
        TrackingManager.Instance.CloseAdsEvent();
        TrackRewarded(MonetizationState.close);
    }

    public void RewardAdRewardedEvent()
    {
        TrackRewarded(MonetizationState.completed);
        // Only notes the reward; CheckRewardAds passes it on once the advert has closed.
        mHaveRewarded = true;
    }

    public void RewardAdClickedEvent() => TrackRewarded(MonetizationState.click);

    public void RewardAdShowFailedEvent()
    {
        TrackingManager.Instance.CloseAdsEvent();
        TrackRewarded(MonetizationState.show_failed);
        Retry(++retryAttempt2, LoadRewardAd);
        SetMuted(false);
        // No reward can follow a failed showing, so the caller hears false without the delay.
        Answer(ref mRewardedAdCallback, false);
    }

    public void RewardAdLoadFailedEvent()
    {
        Retry(++retryAttempt2, LoadRewardAd);
        TrackRewarded(MonetizationState.load_failed);
    }

    public void RewardAdLoadedEvent() => retryAttempt2 = 0;

    public void BannerAdImpressionEvent()
    {
        TrackBanner(MonetizationState.show_success);
        TrackPlain("Banner_Impression");
    }

    public void BannerAdCloseEvent() => TrackBanner(MonetizationState.close);

    public void BannerAdLoadFailEvent() => ReloadBanner(MonetizationState.load_failed);

    public void BannerAdShowFailEvent() => ReloadBanner(MonetizationState.show_failed);

    public void BannerAdClickEvent() => ReloadBanner(MonetizationState.click);

    public void BannerAdLoadedEvent()
    {
        API.IsBannerShowing = true;
        this.PostEvent(EventID.BannerShowing, true);
        CanvasDetechBanner.isShowBanner = true;
    }

    private static void SetMuted(bool muted) => Mixer.Current.Volume = muted ? 0 : 1;

    private static void TrackPlain(params string[] eventNames)
    {
        foreach (var eventName in eventNames)
        {
            TrackingManager.Instance.TrackEvent(eventName);
            TrackingManager.Instance.TrackLimitedEvent(eventName);
        }
    }

    private void CoverGame()
    {
        // HouseAdverts raises its opened event before it sets the scale to 0, so a scale read on
        // that event is still the game's own.
        currentTimescale = Time.Scale;
        SetMuted(true);
    }

    private void UncoverGame()
    {
        SetMuted(false);
        Time.Scale = currentTimescale;
    }

    /// <summary>
    /// The wait doubles up to a ceiling: attempt 1 waits 2 seconds, attempt 2 waits 4, and from
    /// attempt 3 on it stays at 8. It runs on game time, so a scale of 0 holds it up.
    /// </summary>
    private void Retry(int attempt, Action load) => CallAfter(1 << Math.Min(3, attempt), Clock.Scaled, load);

    private void ReloadBanner(MonetizationState reason)
    {
        TrackBanner(reason);
        LoadBannerAd();
    }

    private IEnumerator<Wait> CheckRewardAds()
    {
        yield return Wait.Seconds(RewardDelay, Clock.Unscaled);
        // The flag is read after the wait, so a reward reported up to half a second after the
        // close still counts. The unscaled clock lets the answer arrive even if the restored time
        // scale is 0.
        Answer(ref mRewardedAdCallback, mHaveRewarded);
    }
}
