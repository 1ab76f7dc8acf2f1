namespace Sorvex.FirebaseService;

/// <summary>Configuration of logging, consent and advert pacing.</summary>
public sealed class ApiInfor
{
    public bool IsEnableDebug;

    /// <summary>Adverts wait until the consent question has been answered.</summary>
    public bool UseGDPR;

    /// <summary>The least number of game seconds between two interstitials.</summary>
    public float InterstitialInterval;

    public float SecondNetworkInterstitialInterval;
    public float TimeLoading;
    public bool AppOpenAfterAds;
}
