/*
 * Runs the home page from the player's saved progress in GameData. The first frame corrects the
 * level, fills the widgets, offers any gift that is due and picks the background; listeners then
 * keep the adverts button and the king's outfit up to date. The free spin counts down in a routine
 * that keeps its remaining seconds and last time stamp in GameData, so time spent away from the
 * page counts too. OnEnable restarts that routine on later visits, once the first frame has
 * started it.
 */
using System.Globalization;
using Calendar = GameToolSample.DailyReward.DailyRewardConfig;

namespace _Marrowvale.Scripts;

/// <summary>The main menu's middle page: the king where the story has brought him, the Play button, and the day's rewards.</summary>
public partial class HomeMenu : SingletonUI<HomeMenu>
{
    // Scene numbers, not positions in the level order.
    private const int FirstPinPullScene = 501, OutfitGiftScene = 511, SceneAfterPinPull = 16;

    /// <summary>
    /// GiftBlock is both the skin's id and the entry in ListShowAdsBlockHw that marks it as
    /// offered.
    /// </summary>
    private const int GiftOutfit = 5, GiftBlock = 1;

    public required Skeleton kingSpine;
    public required SceneObject spinNoti, dailyNoti;
    public required UIHomeLevel uiHomeLevel;
    public required Calendar _dailyRewardConfig;

    /// <summary>For developers: sets the current level. Nothing shows it.</summary>
    public required TextField inputLv;

    public Label? txtLevelBtn;

    /// <summary>Makes the one-time offer's button arrive.</summary>
    public Animator? animOfferPopup;

    /// <summary>
    /// Keeps the first OnEnable from starting the countdown before OnFirstFrame has prepared the
    /// page.
    /// </summary>
    private bool hasStarted;

    private static GameData Data => GameData.Instance;

    public virtual void StartChecking()
    {
        CheckRemoveAdsButton();
        SetKingSkin(this, null);
    }

    public void CheckRemoveAdsButton() => removeAdsBtn?.Owner.SetActive(!API.IsRemoveAds);

    /// <summary>
    /// Has the shape of an event listener but ignores both arguments, so StartChecking can call it
    /// directly with null.
    /// </summary>
    public void SetKingSkin(Component? sender, object? param) => KingInHome.Dress(kingSpine);

    /// <summary>Starts the countdown to the next free spin, or starts it again.</summary>
    public void CheckFreeSpin() => RestartRoutine(nameof(CheckShowNotification), CheckShowNotification());

    protected override void OnEnable()
    {
        // The offer needs level 7 or later as well as the remote switch.
        if (Data.CurrentLevel > 6 && FirebaseRemote.Instance.GetShowPopupIAPConfig().IsShowOneTimeSpecial)
            oneTimeOfferBtn?.Owner.SetActive(true);
        // A visit to a city hides the menu, which ends the countdown.
        if (hasStarted)
            CheckFreeSpin();
    }

    protected override void OnFirstFrame()
    {
        hasStarted = true;
        inputLv.Hidden().Changed += ChangeLevelCurrent;
        this.RegisterListener(EventID.RemoveAds, CountRemoveAds);
        WireButtons();
        // Must come before the label is filled, which shows CurrentLevel as it stands after this
        // call.
        Data.KeepWithinLevelOrder();
        txtLevelBtn?.SetTerm("Level", "VALUE", $" {Data.CurrentLevel}");
        dailyNoti.SetActive(_dailyRewardConfig.CanClaimToday());
        StartChecking();
        CheckFreeSpin();
        OfferGift();
        this.RegisterListener(EventID.BuyRemoveAds, (_, _) => CheckRemoveAdsButton());
        ShowBackground();
        TrackAppOpen();
        this.RegisterListener(EventID.ChangeSkin, SetKingSkin);
    }

    /// <summary>
    /// Text that is not a whole number changes nothing. Typing 42 sets both the current and the
    /// unlocked level to 42.
    /// </summary>
    private static void ChangeLevelCurrent(string text)
    {
        if (int.TryParse(text, CultureInfo.InvariantCulture, out var level))
            (Data.CurrentLevel, Data.LevelUnlocked) = (level, level);
    }

    /// <summary>
    /// Each gift has its own scene and its own mark, so a call offers one at most. The mark is set
    /// before the delayed popup is scheduled, and a later call then passes the gift over.
    /// </summary>
    private static void OfferGift()
    {
        if (!Data.IsShowAdsHw && Data.CurrentLevelInFb == OutfitGiftScene)
        {
            Data.IsShowAdsHw = true;
            ShowGift(GiftOutfit, ETypeSkin.OutFit);
        }
        else if (!Data.ListShowAdsBlockHw.Contains(GiftBlock) && Data.CurrentLevelInFb == SceneAfterPinPull)
        {
            Data.AddListShowAdsBlockHw(GiftBlock);
            ShowGift(GiftBlock, ETypeSkin.Block);
        }
    }

    /// <summary>
    /// If the canvas opens no popup of this type, the setup is skipped without an error.
    /// </summary>
    private static void ShowGift(int id, ETypeSkin type) => Tween.Delay(0.75f, Clock.Scaled, () =>
        (CanvasManager.Instance.Push(eUIName.OpenSkinHLWPopup) as OpenSkinHLWPopup)?.InitHw(id, type));

    private static void TrackAppOpen()
    {
        if (Data.IsTrackAppOpen)
            return;
        Data.IsTrackAppOpen = true;
        TrackingManager.Instance.TrackEvent("app_open", new() { ["open_hour"] = Time.Now.Hour.ToString(CultureInfo.InvariantCulture) });
    }

    private void CountRemoveAds(Component? sender, object? param)
    {
        // Asks after 2 adverts and then at multiples of 8, such as 8, 16 and 24, unless adverts
        // are already removed.
        if ((Data.countAds == 2 || Data.countAds % 8 == 0) && !API.IsRemoveAds)
            Data.ShowRemoveAdsPopup(true);
    }

    private void ShowBackground()
    {
        // Looks up the scene number, not the level. Without a matching range or a template, the
        // page keeps its own scenery and king.
        if (uiHomeLevel.GetUIHomeLevelItem(Data.CurrentLevelInFb) is not { } entry || Templates.Create(entry.path, Owner) is not { } place)
            return;
        // Index 1 is just above the page's own scenery and below the buttons.
        place.SiblingIndex = 1;
        kingSpine.Owner.SetActive(false);
        // The page's own scenery is wholly covered, and need not be drawn.
        Owner.Children[0].SetActive(false);
    }

    private IEnumerator<Wait> CheckShowNotification()
    {
        // The first pass deducts the whole seconds since the last stamp: with 90 left and 20 s
        // away, 70 remain.
        var passed = (float)Math.Truncate((Time.Now - Data.TimeSpin).TotalSeconds);
        while (true)
        {
            Data.CountDownTimeSpin -= passed;
            Data.TimeSpin = Time.Now;
            // The spin comes free at -1, not at 0, so a count of 3 takes four one-second steps.
            // The countdown is refilled in the same step, ready for the next spin.
            if (Data.CountDownTimeSpin <= -1)
                (Data.CountDownTimeSpin, Data.CanSpin) = (FirebaseRemote.Instance.GetSpinConfig().timeResetSpin, true);
            spinNoti.SetActive(Data.CanSpin);
            // Once a spin is free the routine ends, and only CheckFreeSpin starts it again.
            if (Data.CanSpin)
                yield break;
            // The unscaled clock keeps the countdown in real seconds when the game's time is
            // slowed or stopped.
            yield return Wait.Seconds(1, Clock.Unscaled);
            passed = 1;
        }
    }
}
