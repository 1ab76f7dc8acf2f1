/*
 * Collecting ends in GetReward, either straight from a button or after an advert. It lets one call
 * through per Init, credits currency or reports a skin, and then pops at once, without playing a
 * closing animation first.
 */
using static Sorvex.Analytics.AnalyticID;

/// <summary>The plain form of the reward popup, which pays the reward itself: once in a showing, and doubled after an advert.</summary>
public sealed class RewardPopupBase(RewardLayout layout) : RewardScreen(layout)
{
    public const string TemplatePath = "Screens/PlainRewardPopup";

    public int gainValue;

    private bool isGained;

    [Template(TemplatePath)]
    public static void Build(SceneObject root) => root.Add(new RewardPopupBase(RewardLayout.Build(root)));

    public override void Init(object[]? args)
    {
        base.Init(args);
        // Without this reset a popup that is shown again would refuse to pay its next reward.
        isGained = false;
    }

    public void GetReward(int amount, bool isAds)
    {
        // Stops a second tap, or an advert that finishes late, from paying again.
        if (isGained)
            return;
        (isGained, gainValue) = (true, isAds ? 2 * amount : amount);
        // A skin is reported with the amount as given, because that is its id: doubling would turn
        // skin 7 into 14. Only currency uses gainValue.
        if (itemResourceType == ItemResourceType.Skin)
            TrackingManager.Instance.TrackGameSkin("Skin", amount, GameSkinState.unlock, GetScreenPlace(isAds));
        else if (IsCurrency)
            Credit(gainValue, GetScreenPlace(isAds));
        Pop();
    }

    protected override void OnCreate()
    {
        view.btn_collect.Clicked += () => GetReward(value, isAds: false);
        view.btn_collectSkin.Clicked += GetDoubled;
        view.btn_collectX2.Clicked += OfferDoubling;
        view.btn_collectAds.Clicked += () => RewardedAdvert.Then(LocationTracking.spin_ads, GetDoubled);
        view.btn_nothanks.Clicked += Pop;
    }

    private void GetDoubled() => GetReward(value, isAds: true);

    private void OfferDoubling()
    {
        if (IsCurrency)
            RewardedAdvert.Then(GetRewardPlace(), GetDoubled);
    }
}
