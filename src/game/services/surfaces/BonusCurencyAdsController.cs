namespace Marrowvale.Services;

/// <summary>Shows the diamonds that a rewarded advert adds, when it adds any. The button's screen pays them.</summary>
public sealed class BonusCurencyAdsController : Component
{
    public required Label valueBonusText;
    public required SceneObject parrentObj;

    /// <summary>Pins the badge to a rewarded button's corner.</summary>
    public static BonusCurencyAdsController Build(UiRect button)
    {
        var amount = button.Counter("diamond", At.TopRight(-50, 10, 150, 64));
        return button.Add(new BonusCurencyAdsController { valueBonusText = amount, parrentObj = amount.Owner.Parent! });
    }

    public void SetupStart()
    {
        var bonus = FirebaseRemote.Instance.GetGameRemote().BonusDiamondRewardAds;
        if (bonus > 0)
            valueBonusText.Text = "+" + bonus;
        parrentObj.SetActive(bonus > 0);
    }

    protected override void OnEnable() => SetupStart();
}
