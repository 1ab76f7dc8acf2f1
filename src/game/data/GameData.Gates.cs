using static Sorvex.Analytics.AnalyticID;

/// <summary>What follows the end of a level, and when offers are shown.</summary>
public sealed partial class GameData
{
    private const int LastLevelWithoutPopup = 2;
    private const int FirstLevelWithLossAdvert = 4;
    private const int LevelWithoutVictoryAdvert = 10;

    /// <summary>The city tutorial has just ended, which brings on the next one-time offer.</summary>
    public bool IsDoneTutLevel12;

    public int LvBetweenShowOfferPopup = 12;

    /// <summary>Days that the one-time offer lasts.</summary>
    public int oneTimeOfferTime = 5;

    /// <summary>The offer's reminders have been queued in this run.</summary>
    public bool isPushedNoti;

    private bool isAdvertDueAfterVictory;

    public bool IsCanShowOfferPopup => IsDoneTutLevel12 || CurrentLevel >= LvShowOfferPopup + LvBetweenShowOfferPopup;

    public bool IsEndOfferPopup => TimeShowOfferPopup + oneTimeOfferTime * TimeSpan.TicksPerDay < Time.Now.Ticks;

    private static ShowAdsConfig AdsConfig => FirebaseRemote.Instance.GetShowAdsConfig();

    private static ShowPopupIAPConfig OfferConfig => FirebaseRemote.Instance.GetShowPopupIAPConfig();

    public void LoadSceneGame(bool useTransitionFX)
    {
        KeepWithinLevelOrder();
        SceneLoadManager.Instance.LoadSceneWithName(CurrentSceneName(), conditionActiveScene: true, useTransitionFX);
    }

    public void ShowVictoryPopup()
    {
        SetGameplayStatus(GamePlayState.victory);
        var beforeAdverts = CurrentLevel < AdsConfig.LevelStartShowAds;
        if (beforeAdverts && CurrentLevel <= LastLevelWithoutPopup)
        {
            CurrentLevel++;
            LoadSceneGame(useTransitionFX: true);
            return;
        }

        // A win that is due an advert shows it as the player leaves the victory popup, not before it: the win is seen whole first.
        isAdvertDueAfterVictory = !beforeAdverts && TakeAdvertTurn(exempt: CurrentLevel == LevelWithoutVictoryAdvert);
        CanvasManager.Instance.Push(eUIName.VictoryPopup);
    }

    /// <summary>Goes on from the victory popup, after the advert that the win was due, if it was.</summary>
    public void LeaveVictory(Action next)
    {
        if (!isAdvertDueAfterVictory)
        {
            next();
            return;
        }
        isAdvertDueAfterVictory = false;
        LevelExits.AfterInterstitial(LocationTracking.victory_popup, next);
    }

    public void ShowLosePopup()
    {
        SetGameplayStatus(GamePlayState.lose);
        var advertFirst = AdsConfig.ShowAdsAfterLose && CurrentLevel >= FirstLevelWithLossAdvert && TakeAdvertTurn(exempt: false);
        ShowLevelEnd(eUIName.LosePopup, advertFirst, LocationTracking.lose_popup);
    }

    /// <summary>Opens the remove-ads offer, or with false only counts an occasion for it and lets the home screen decide.</summary>
    public void ShowRemoveAdsPopup(bool isShowPopup)
    {
        if (!OfferConfig.IsShowRemoveAds)
            return;

        if (isShowPopup)
        {
            CanvasManager.Instance.Push(eUIName.RemoveAdsPopup);
            return;
        }

        Data.countAds++;
        this.PostEvent(EventID.RemoveAds);
    }

    public void ShowMoreCoinsPopup(bool isShowPopup) => CanvasManager.Instance.Push(eUIName.MoreCoinPopup);

    /// <summary>Opens the one-time offer when it is due, which starts its days afresh.</summary>
    public void ShowOfferPopup(bool isAutoShow)
    {
        if (!IsCanShowOfferPopup && !(isAutoShow && OfferConfig.IsShowOneTimeSpecial))
            return;

        IsBuyOfferPopup = false;
        IsDoneTutLevel12 = false;
        TimeShowOfferPopup = Time.Now.Ticks;
        LvShowOfferPopup = CurrentLevel;
        if (!isPushedNoti)
        {
            isPushedNoti = true;
            NotificationManagerAND.instance?.PushNotiOfferPopup();
        }

        CanvasManager.Instance.Push(eUIName.OneTimeOfferPopup);
    }

    private static void SetGameplayStatus(GamePlayState status)
    {
        if (GameManager.IsInstanceValid)
            GameManager.Instance.gameplayStatus = status;
    }

    /// <summary>Whether an interstitial is due at this level's end; a turn that the game counter earned starts the counter again.</summary>
    private bool TakeAdvertTurn(bool exempt)
    {
        if (CurrentLevel == AdsConfig.LevelStartShowAds)
            return true;
        if (exempt || CountGamePlay < AdsConfig.LevelShowAds)
            return false;

        CountGamePlay = 0;
        return true;
    }

    private void ShowLevelEnd(eUIName popup, bool advertFirst, LocationTracking location)
    {
        if (advertFirst)
            API.Instance.ShowFull(OnAdvertClosed, location);
        else
            CanvasManager.Instance.Push(popup);

        void OnAdvertClosed(bool shown)
        {
            if (shown)
                ShowRemoveAdsPopup(isShowPopup: false);
            CanvasManager.Instance.Push(popup);
        }
    }
}
