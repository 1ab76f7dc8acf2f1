namespace Sorvex.FirebaseService;

/// <summary>When interstitials may be shown.</summary>
public sealed class ShowAdsConfig
{
    public bool ShowAdsAfterLose;
    public int LevelStartShowAds;

    /// <summary>Games between two level-end interstitials.</summary>
    public int LevelShowAds;

    /// <summary>Replays before one shows an interstitial.</summary>
    public int ReplayShowAds;

    /// <summary>The first level at which a replay can show one.</summary>
    public int LevelReplayAds;

    public int SkinShowAds;
    public int ShopShowAds;
    public int DailyShowAds;
    public int FlagNodeShowAds;
    public int BuildCityShowAds;

    /// <summary>The first level at which the victory multiplier costs a rewarded advert.</summary>
    public int LevelStartXCoin;

    public bool ShowAdsInHome;
}
