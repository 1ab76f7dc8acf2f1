/*
 * Answers the buttons of the home page. WireButtons connects whichever buttons the page has to
 * their handlers, which open popups, start a purchase or leave for the game. Play may pass through
 * an advert first, and OnPlay then chooses between a story scene and the level.
 */
using static Sorvex.Analytics.AnalyticID;

namespace _Marrowvale.Scripts;

// What the home page's buttons do.
public partial class HomeMenu
{
    /// <summary>
    /// Any of these may be null, for a page without that button.
    /// </summary>
    public Button? playBtn, removeAdsBtn, oneTimeOfferBtn, spinBtn, settingBtn, skinShopBtn, dailyRewardBtn, questBtn, shopIAPBtn;

    /// <summary>
    /// Counts presses on this page object only and is not saved.
    /// </summary>
    private int dailyClick;
    private bool isLeaving;

    private static ShowAdsConfig Adverts => FirebaseRemote.Instance.GetShowAdsConfig();

    public virtual void PlayBtnClick()
    {
        if (Adverts.ShowAdsInHome)
            API.Instance.ShowFull(_ => OnPlay(), LocationTracking.play_click);
        else
            OnPlay();
    }

    public virtual void RemoveAdsBtnClick()
    {
        if (FirebaseRemote.Instance.GetShowPopupIAPConfig().IsShowRemoveAds)
            Data.ShowRemoveAdsPopup(true);
        else
            IAPManager.Instance.BuyProductID(IAPManager.Instance.removeAds);
    }

    public virtual void SpinBtnClick()
    {
        Data.VibrateButton();
        CanvasManager.Instance.Push(eUIName.SpinPopup);
        // Separate ids tell presses made with a spin ready from the others.
        var button = Data.CanSpin ? ButtonID.spin_btn_click_noti : ButtonID.spin_btn_click;
        ScreenEvents.Pressed("home", button.ToString());
    }

    public virtual void SettingsBtnClick()
    {
        Data.VibrateButton();
        CanvasManager.Instance.Push(eUIName.SettingPopup, true);
    }

    public virtual void SkinShopBtnClick() => Data.VibrateButton();

    public virtual void DailyRewardBtnClick()
    {
        Data.VibrateButton();
        // With DailyShowAds at 3, presses 1 and 2 open the popup directly, and the third and all
        // later ones show an advert first. The count rises even while home adverts are off,
        // because it is tested first.
        if (++dailyClick < Adverts.DailyShowAds || !Adverts.ShowAdsInHome)
            ShowDailyReward();
        else
            LevelExits.AfterInterstitial(LocationTracking.daily_reward_popup, ShowDailyReward);
    }

    public virtual void ShopIAPBtnClick() => Data.VibrateButton();

    public void OneTimeOfferClick()
    {
        // Up to level 5 a press does nothing, not even vibrate.
        if (Data.CurrentLevel <= 5)
            return;
        Data.VibrateButton();
        Data.ShowOfferPopup(true);
    }

    public void QuestBtnClick()
    {
        Data.VibrateButton();
        // The same popup as the daily reward, but with no advert and without adding to dailyClick.
        ShowDailyReward();
    }

    private static void ShowDailyReward() => CanvasManager.Instance.Push(eUIName.DailyRewardPopup);

    /// <summary>
    /// The scene is made active by name, so loading has to be asked for first.
    /// </summary>
    private static void LoadStory(string scene)
    {
        SceneLoadManager.Instance.LoadSceneWithName(scene);
        SceneLoadManager.Instance.SetActiveScene(scene);
    }

    private void OnPlay()
    {
        // A second press would find the story's flag cleared, and load the level over it.
        if (isLeaving)
            return;
        // Not reset here, so this page object starts the game once.
        isLeaving = true;

        // A story needs both its level and its unseen flag. The flag is cleared before loading, so
        // the next Play at that level goes to the level itself.
        if (Data.CurrentLevelInFb == FirstPinPullScene && Data.IsShowCutScenePullPin)
        {
            Data.IsShowCutScenePullPin = false;
            LoadStory(SceneLoadManager.nameScenePullPin);
        }
        else if (Data.CurrentLevelInFb == SceneAfterPinPull && Data.IsShowCutSceneEndPullPin)
        {
            Data.IsShowCutSceneEndPullPin = false;
            LoadStory(SceneLoadManager.nameSceneEndPullPin);
        }
        else
        {
            Data.LoadSceneGame(useTransitionFX: true);
        }
    }

    /// <summary>
    /// Buttons that are null are skipped. Overridden handlers are the ones called, as these methods
    /// are virtual. Call it once, since a second call would run each handler twice per press.
    /// </summary>
    private void WireButtons()
    {
        playBtn?.Clicked += PlayBtnClick;
        oneTimeOfferBtn?.Clicked += OneTimeOfferClick;
        removeAdsBtn?.Clicked += RemoveAdsBtnClick;
        spinBtn?.Clicked += SpinBtnClick;
        settingBtn?.Clicked += SettingsBtnClick;
        skinShopBtn?.Clicked += SkinShopBtnClick;
        dailyRewardBtn?.Clicked += DailyRewardBtnClick;
        questBtn?.Clicked += QuestBtnClick;
        shopIAPBtn?.Clicked += ShopIAPBtnClick;
    }
}
