/*
 * Takes the level's coins from their reading in OnEnable to a payment and the way home.
 * SetupEnable fills the labels, sets the slider moving and starts the wait for the refusal button.
 * Refusing pays the plain winnings; a watched advert pays them times the value the slider stopped
 * on. Both ways end in Pay, whose callback leads to Pop. The click blocker goes up at either click
 * and comes down only when the advert was not watched.
 */
using static Sorvex.Analytics.AnalyticID;

/// <summary>The plain victory popup, which pays the level's coins, more for an advert, and always leads home. A scene may register it for a win.</summary>
public partial class VictoryPopup : SingletonUI<VictoryPopup>
{
    /// <summary>The coins that the level pays once.</summary>
    public int Winnings { get; private set; }

    public required Button rewardCoinButton, noThanksButton;
    public required Label valueRewardCoinText, valueCoinCollectedValueText, valueDiamondCollectedValueText;
    public required SceneObject blockClickObj;

    public virtual void SetupEnable()
    {
        // Undoes the hiding in OnAdvertClosed, for when the popup is enabled again.
        rewardCoinButton.Owner.SetActive(true);
        valueCoinCollectedValueText.Text = AbbrevationUtility.AbbreviateNumber(Winnings);
        valueDiamondCollectedValueText.Text = AbbrevationUtility.AbbreviateNumber(BonusDiamonds);
        // The label's parent is switched off rather than the label, so that its icon goes with it.
        valueDiamondCollectedValueText.Owner.Parent!.SetActive(BonusDiamonds > 0);
        valueRewardCoinText.Text = MultipliedText;
        // Started under its name, so that OnAdvertClosed can stop it by that name and a new
        // showing begins the wait afresh.
        RestartRoutine(nameof(DelayShowNoThanks), DelayShowNoThanks());
        MoveArrowSliderVFX();
        AudioManager.Instance.Shot(eSoundName.Victory);
    }

    public virtual void RewardCoinButtonClick()
    {
        blockClickObj.SetActive(true);
        // The slider must rest before the advert, because ValueXCoin is read again when the coins
        // are paid.
        StopSlider();
        API.Instance.ShowReward(OnAdvertClosed, LocationTracking.x2_reward_victory);
    }

    public virtual IEnumerator<Wait> DelayShowNoThanks()
    {
        noThanksButton.Owner.SetActive(false);
        yield return Wait.Seconds(3, Clock.Scaled);
        noThanksButton.Owner.SetActive(true);
    }

    public virtual void NoThanksButtonClick()
    {
        blockClickObj.SetActive(true);
        // Pop runs once the coins have flown. With winnings of 0 there is no flight, and it runs
        // inside this call.
        Pay(Winnings, LocationTracking.victory_popup, Pop);
    }

    public override void Pop()
    {
        base.Pop();
        LevelExits.GoHome();
    }

    protected override void OnEnable()
    {
        // Must come before SetupEnable, whose labels are worked out from it.
        Winnings = LevelWinnings.Coins;
        CheckSkinVictoryProgress();
        SetupEnable();
    }

    protected override void OnFirstFrame()
    {
        noThanksButton.Clicked += NoThanksButtonClick;
        rewardCoinButton.Clicked += RewardCoinButtonClick;
    }

    /// <summary>
    /// A negative remote value counts as 0, which hides the diamond counter and skips the bonus.
    /// </summary>
    private static int BonusDiamonds => Math.Max(0, FirebaseRemote.Instance.GetGameRemote().BonusDiamondRewardAds);

    private string MultipliedText => AbbrevationUtility.AbbreviateNumber(Winnings * ValueXCoin);

    private static void Pay(int coins, LocationTracking location, Action then)
    {
        // The balance is credited inside this call; only the callback waits for the icons.
        AddItemEffectManager.Instance.ShowItemsUI(ItemResourceType.Coin, coins, callback: then);
        TrackingManager.Instance.TrackGameEconomy("Coin", coins, GameEconomyState.earn, location);
    }

    private void OnAdvertClosed(bool watched)
    {
        if (!watched)
        {
            // Nothing was paid, so the player gets the buttons and a moving slider back and may
            // choose again.
            blockClickObj.SetActive(false);
            MoveArrowSliderVFX();
            return;
        }

        if (BonusDiamonds > 0)
        {
            // Passes no callback: the coin flight alone decides when the popup closes.
            AddItemEffectManager.Instance.ShowItemsUI(ItemResourceType.Diamond, BonusDiamonds);
            TrackingManager.Instance.TrackGameEconomy("Diamond", BonusDiamonds, GameEconomyState.earn, LocationTracking.bonus_x2_reward_victory);
        }

        // Without this, a wait still running would bring the refusal button back in the middle of
        // the payment.
        StopRoutine(nameof(DelayShowNoThanks));
        noThanksButton.Owner.SetActive(false);
        rewardCoinButton.Owner.SetActive(false);
        // Closes one second after the coin flight ends. Winnings of 50 at a multiplier of 3 pay
        // 150 here, in place of the plain 50 and not on top of them.
        Pay(Winnings * ValueXCoin, LocationTracking.x2_reward_victory, () => Tween.Delay(1, Clock.Scaled, Pop));
    }
}
