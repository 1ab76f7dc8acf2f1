namespace Marrowvale.Services;

/// <summary>Stands in for an advert network with the game's own tip cards. It earns nothing, so it reports no revenue.</summary>
public sealed class HouseAdverts : IAdvertNetwork
{
    private readonly HouseManners manners = new();
    private bool bannerAtTop;

    public event Action<AdvertEvent>? Happened;

    public event Action<AdImpression>? Impression;

    public string Name => "house";

    /// <summary>Switch off to play a network that has nothing to show.</summary>
    public bool HasAdverts { get; set; } = true;

    /// <summary>Switch on to play a network whose adverts break as they open.</summary>
    public bool FailsToShow { get; set; }

    public bool IsInitialised { get; private set; }

    public bool IsInterstitialReady => HasAdverts && manners.AllowInterstitial;

    public bool IsRewardedReady => HasAdverts;

    public void Initialise(string appKey) => IsInitialised = true;

    public void SetPaused(bool paused)
    {
    }

    public void LoadBanner(bool atTop) => bannerAtTop = atTop;

    public void DisplayBanner() => HouseBanner.Instance.Show(bannerAtTop);

    public void HideBanner() => HouseBanner.Instance.Hide();

    public void DestroyBanner() => HideBanner();

    public void LoadInterstitial() => Raise(HasAdverts ? AdvertEvent.InterstitialReady : AdvertEvent.InterstitialLoadFailed);

    public void ShowInterstitial()
    {
        if (!Open("interstitial", AdvertEvent.InterstitialOpened, AdvertEvent.InterstitialShowFailed))
            return;
        manners.NoteInterstitial();
        HouseCard.Instance.ShowTip(() => Raise(AdvertEvent.InterstitialClosed));
    }

    public void ShowRewarded()
    {
        if (Open("rewarded", AdvertEvent.RewardedOpened, AdvertEvent.RewardedShowFailed))
            HouseCard.Instance.ShowReward(OnRewardedClosed);
    }

    private void OnRewardedClosed(bool collected)
    {
        if (collected)
            Raise(AdvertEvent.RewardGranted);
        Raise(AdvertEvent.RewardedClosed);
    }

    private bool Open(string unit, AdvertEvent opened, AdvertEvent failed)
    {
        Raise(FailsToShow ? failed : opened);
        if (FailsToShow)
            return false;

        // The game stands still under a card; the back end puts the time scale back when it closes.
        Time.Scale = 0;
        Impression?.Invoke(new AdImpression(Revenue: null, Name, unit, Placement: ""));
        return true;
    }

    private void Raise(AdvertEvent what) => Happened?.Invoke(what);
}
