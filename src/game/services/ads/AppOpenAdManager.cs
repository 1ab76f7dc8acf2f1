namespace Marrowvale.Services;

/// <summary>The state kept for adverts at the game's opening, of which the game shows none.</summary>
public sealed class AppOpenAdManager : SingletonBehaviour<AppOpenAdManager>
{
    public bool isShowingAd;

    /// <summary>The splash has started the first scene.</summary>
    public bool splAdsShowed;

    public int CurrentPlayDay
    {
        get => Preferences.GetInt(nameof(CurrentPlayDay), -1);
        set => Preferences.SetInt(nameof(CurrentPlayDay), value);
    }

    public int CurrentCohortDay
    {
        get => Preferences.GetInt(nameof(CurrentCohortDay), -1);
        set => Preferences.SetInt(nameof(CurrentCohortDay), value);
    }
}
