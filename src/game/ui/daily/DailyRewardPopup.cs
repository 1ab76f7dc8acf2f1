/*
 * Offers the next day's reward and pays it out. OnEnable chooses between the offer and the
 * come-back notice, and a click on a claim button leads through an advert to ClaimReward, which
 * pays, records the claim and closes. Progress lives in GameData: DayLogin is the index of the
 * next day to give, and DayClamReward holds the ticks of the last claim. CanGet is worked out from
 * both at each read, so it turns false as soon as a claim is recorded.
 */
using static Sorvex.Analytics.AnalyticID;
using Calendar = GameToolSample.DailyReward.DailyRewardConfig;

/// <summary>The seven-day calendar, which gives its next reward once on each date. A missed day keeps the streak.</summary>
public sealed partial class DailyRewardPopup : SingletonUI<DailyRewardPopup>
{
    private const float NoThanksDelay = 3;

    public required Button _claim, _noThanks, _claimX2, _close;
    public required Label _valueInButton, _valueInButtonX2;
    public required PopupAnimatorController _popupAnimator;
    public required List<DailyRewardItem> _listDailyRewardItem;
    public required SceneObject _blockObject;

    /// <summary>Takes the buttons' place once today's reward has been claimed.</summary>
    public required SceneObject _comeBack;

    public required Calendar DailyRewardConfig { get; init; }

    /// <summary>For a claimed day, and for any other.</summary>
    public required Color[] DayTitleColors { get; init; }

    public required Picture SpriteInHere { get; init; }

    public required Picture SpriteNormal { get; init; }

    public required Picture SpriteLastDay { get; init; }

    public bool CanGet => DailyRewardConfig.CanClaimToday();

    private static GameData Data => GameData.Instance;

    public void Init()
    {
        foreach (var (day, cell) in _listDailyRewardItem.Index())
            cell.SetData(day);
    }

    /// <summary>
    /// Hides all three claim buttons, so OfferToday only has to show the ones it wants.
    /// </summary>
    public void ResetButton()
    {
        _claim.Owner.SetActive(false);
        _noThanks.Owner.SetActive(false);
        _claimX2.Owner.SetActive(false);
    }

    /// <summary>
    /// Serves both the collect button and the single offer. The claim waits for the advert's
    /// callback, whose argument is ignored.
    /// </summary>
    public void ClickClaimButton()
    {
        Data.VibrateButton();
        API.Instance.ShowFull(_ => ClaimReward(1), LocationTracking.daily_reward_popup);
    }

    public void ClickClaimX2Button()
    {
        Data.VibrateButton();
        RewardedAdvert.Then(LocationTracking.x2_daily_reward, () => ClaimReward(2));
    }

    /// <summary>
    /// Checks CanGet again, so a second callback on the same date pays nothing and only closes the
    /// popup.
    /// </summary>
    public void ClaimReward(int multiplier)
    {
        StopRoutine(nameof(ShowNoThanksButton));
        if (CanGet)
        {
            HomeLinks.HideDailyDot();
            // Must come before DayLogin is raised, or the following day's entries would be paid.
            foreach (var entry in DailyRewardConfig.Config[Data.DayLogin].Configs)
                Payout.Give(entry.Resource, multiplier * entry.RewardValue);
            Data.DayClamReward = Time.Now.Ticks;
            Data.DayLogin++;
        }

        CloseButtonClick();
    }

    public void CloseButtonClick()
    {
        Data.VibrateButton();
        // Swallows further clicks while the popup closes, until OnEnable lifts it.
        _blockObject.SetActive(true);
        Pop();
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        _claim.Clicked += ClickClaimButton;
        _noThanks.Clicked += ClickClaimButton;
        _claimX2.Clicked += ClickClaimX2Button;
        _close.Clicked += CloseButtonClick;
    }

    protected override void OnEnable()
    {
        _blockObject.SetActive(false);
        ResetButton();
        _close.Owner.SetActive(!CanGet);
        _comeBack.SetActive(!CanGet);
        if (CanGet)
            OfferToday();
        Init();
        _popupAnimator.OpenAnimator();
    }

    /// <summary>
    /// Call only while CanGet holds, which keeps DayLogin within the calendar.
    /// </summary>
    private void OfferToday()
    {
        var today = DailyRewardConfig.Config[Data.DayLogin];
        if (today.HasSkin)
        {
            _claim.Owner.SetActive(true);
            return;
        }

        // Only the first entry is shown, so the day needs at least one. A value of 500 reads 500
        // and 1000.
        var value = today.Configs[0].RewardValue;
        (_valueInButton.Text, _valueInButtonX2.Text) = ($"{value}", $"{2 * value}");
        _claimX2.Owner.SetActive(true);
        // The routine is keyed by this name, and ClaimReward stops it by the same one.
        RestartRoutine(nameof(ShowNoThanksButton), ShowNoThanksButton());
    }

    private IEnumerator<Wait> ShowNoThanksButton()
    {
        yield return Wait.Seconds(NoThanksDelay, Clock.Scaled);
        _noThanks.Owner.SetActive(true);
    }
}
