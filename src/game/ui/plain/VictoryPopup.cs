using static Sorvex.Analytics.AnalyticID;

/// <summary>The plain victory popup, which has no level's coins to pay and always leads home. A scene may register it for a win.</summary>
public partial class VictoryPopup : SingletonUI<VictoryPopup>
{
    private const int Winnings = 0;

    public required Button rewardCoinButton, noThanksButton;
    public required Label valueRewardCoinText, valueCoinCollectedValueText, valueDiamondCollectedValueText;
    public required SceneObject blockClickObj;

    public virtual void SetupEnable()
    {
        rewardCoinButton.Owner.SetActive(true);
        valueRewardCoinText.Text = valueCoinCollectedValueText.Text = valueDiamondCollectedValueText.Text = WinningsText;
        RestartRoutine(nameof(DelayShowNoThanks), DelayShowNoThanks());
        MoveArrowSliderVFX();
        AudioManager.Instance.Shot(eSoundName.Victory);
    }

    public virtual void RewardCoinButtonClick()
    {
        blockClickObj.SetActive(true);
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
        Pay(LocationTracking.victory_popup, Pop);
    }

    public override void Pop()
    {
        base.Pop();
        LevelExits.GoHome();
    }

    protected override void OnEnable()
    {
        CheckSkinVictoryProgress();
        SetupEnable();
    }

    protected override void OnFirstFrame()
    {
        noThanksButton.Clicked += NoThanksButtonClick;
        rewardCoinButton.Clicked += RewardCoinButtonClick;
    }

    private static string WinningsText => AbbrevationUtility.AbbreviateNumber(Winnings);

    private static void Pay(LocationTracking location, Action then)
    {
        AddItemEffectManager.Instance.ShowItemsUI(ItemResourceType.Coin, Winnings, callback: then);
        TrackingManager.Instance.TrackGameEconomy("Coin", Winnings, GameEconomyState.earn, location);
        AddItemEffectManager.Instance.ShowItemsUI(ItemResourceType.Diamond, Winnings);
        TrackingManager.Instance.TrackGameEconomy("Diamond", Winnings, GameEconomyState.earn, location);
    }

    private void OnAdvertClosed(bool watched)
    {
        if (!watched)
        {
            blockClickObj.SetActive(false);
            MoveArrowSliderVFX();
            return;
        }

        if (FirebaseRemote.Instance.GetGameRemote().BonusDiamondRewardAds is > 0 and var bonus)
        {
            GameData.Instance.AddCurrency(ItemResourceType.Diamond, bonus);
            TrackingManager.Instance.TrackGameEconomy("Diamond", bonus, GameEconomyState.earn, LocationTracking.bonus_x2_reward_victory);
        }

        StopRoutine(nameof(DelayShowNoThanks));
        noThanksButton.Owner.SetActive(false);
        rewardCoinButton.Owner.SetActive(false);
        Pay(LocationTracking.x2_reward_victory, () => Tween.Delay(1, Clock.Scaled, Pop));
    }
}
