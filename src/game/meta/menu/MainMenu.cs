/*
 * Runs the home screen once Build has put it together. The first frame starts the banner, a due
 * tutorial, the simulated raids, the answer to a notification and any owed rewards, in that order,
 * and then sets the bottom bar above the banner. Pages are turned through ScrollSnapRect2, whose
 * change event moves the bottom bar's selection. Lessons live in another part of the class and are
 * reached through ShowTut.
 */
using static Sorvex.Analytics.AnalyticID;

namespace _Marrowvale.Scripts;

/// <summary>The screen of the home scene: pages side by side, between the currency bar and a bar with a button for each.</summary>
public sealed partial class MainMenu : SingletonUI<MainMenu>
{
    /// <summary>
    /// These follow the order in which Build adds its pages. The map has no constant because its
    /// index moves: hidden pages aren't counted, so it is 3 while the level page is hidden and 4
    /// once that is shown.
    /// </summary>
    public const int ShopPage = 0, SkinPage = 1, HomePage = 2;

    private const int WelcomeBackCoins = 5000;

    public required MainScrollController scrollController;
    public required ScrollSnapRect2 snapRect2;
    public required UiRect bottomButtons;
    public required Canvas canvasCurrency;
    public required Button btnCurrency, btnSellectLv;
    public required SkinShopPopup skinPopup;
    public required MapMenu mapMenu;

    public MainScrollController ScrollController => scrollController;

    private static GameData Data => GameData.Instance;

    public void MovePage(int id) => snapRect2.LerpToPage(id);

    /// <param name="isUp">Draws the currency bar over the popups.</param>
    public void InteractCurrency(bool isUp, bool isInterract) =>
        (canvasCurrency.OverrideSorting, btnCurrency.Interactable) = (isUp, isInterract);

    public void HandleFakeDataReport() => SimulatedRaids.CatchUp();

    public void ShowSetting()
    {
        Data.VibrateButton();
        CanvasManager.Instance.Push(eUIName.SettingPopup);
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        // The event is static and outlives this menu, so OnDestroy has to take the handler off
        // again.
        OpenChestPopup.SkinTutorialDue += ShowTut;
    }

    protected override void OnEnable()
    {
        AudioManager.Instance.StopMusic();
        AudioManager.Instance.StopSFX();
        AudioManager.Instance.PlayMusic(eMusicName.BgHome);
    }

    protected override void OnFirstFrame()
    {
        Data.IsHaveIntro = true;
        if (Data.CurrentLevel > 1)
            API.Instance.ShowBanner(BannerPosition.Bottom, LocationTracking.none);
        ShowTut();
        HandleFakeDataReport();
        AnswerNotification();
        StartRoutine(OwedReward.DeliverLeftovers());
        PlaceBottomBar();
        this.RegisterListener(EventID.BuyRemoveAds, (_, _) => PlaceBottomBar());
    }

    protected override void OnDestroy()
    {
        OpenChestPopup.SkinTutorialDue -= ShowTut;
        Tween.KillAll();
    }

    private void AnswerNotification()
    {
        // An attack is answered first. In that case the three-day flag is left up here, and its
        // coins wait for a later opening of the menu.
        if (Data.IsNotiBeAttack)
        {
            mapMenu.GoToCity(0);
        }
        else if (Data.IsNoti3DayNotLogin)
        {
            Data.IsNoti3DayNotLogin = false;
            AddItemEffectManager.Instance.ShowItemsUI(ItemResourceType.Coin, WelcomeBackCoins);
        }
    }

    /// <summary>
    /// BannerRoom is the banner's height or 0, and only the removal of adverts changes it, hence
    /// the second call on BuyRemoveAds.
    /// </summary>
    private void PlaceBottomBar() => bottomButtons.AnchoredPosition = new Vector2(0, BetweenBars.BannerRoom);
}
