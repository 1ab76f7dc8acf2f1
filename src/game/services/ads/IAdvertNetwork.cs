namespace Marrowvale.Services;

/// <summary>What an advert network reports back.</summary>
public enum AdvertEvent
{
    RewardedOpened,
    RewardedClosed,
    RewardGranted,
    RewardedShowFailed,
    RewardedClicked,
    InterstitialReady,
    InterstitialLoadFailed,
    InterstitialClicked,
    InterstitialOpened,
    InterstitialShowFailed,
    InterstitialClosed,
    BannerClicked,
}

/// <summary>One showing of an advert, with what it earned when that is known.</summary>
public sealed record AdImpression(double? Revenue, string Network, string Unit, string Placement);

/// <summary>A source of banners, interstitials and rewarded adverts. Every showing ends in a closed or a failed event.</summary>
public interface IAdvertNetwork
{
    event Action<AdvertEvent>? Happened;

    event Action<AdImpression>? Impression;

    /// <summary>The lower-case name under which its impressions are reported.</summary>
    string Name { get; }

    bool IsInterstitialReady { get; }

    bool IsRewardedReady { get; }

    void Initialise(string appKey);

    void SetPaused(bool paused);

    void LoadBanner(bool atTop);

    void DisplayBanner();

    void HideBanner();

    void DestroyBanner();

    void LoadInterstitial();

    void ShowInterstitial();

    void ShowRewarded();
}
