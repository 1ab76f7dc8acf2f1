/*
 * The collecting buttons lead through Claim to GetReward, directly or after a rewarded advert.
 * GetReward unlocks a skin or pays the extra coins or diamonds, then starts the closing animation,
 * and Pop runs when that ends. A plain claim of currency therefore credits nothing here and only
 * closes the popup.
 */
using static Sorvex.Analytics.AnalyticID;

/// <summary>Shows a reward that its opener has already paid, and pays coins or diamonds once more for a rewarded advert.</summary>
public sealed class RewardPopup(RewardLayout layout) : RewardScreen(layout)
{
    [ScreenTemplate(eUIName.RewardPopup, eUIType.Popup)]
    public static void Build(SceneObject root) => root.Add(new RewardPopup(RewardLayout.Build(root)));

    public void Claim(bool isX2)
    {
        // A doubled claim of anything but coins or diamonds does nothing and leaves the popup
        // open.
        if (!isX2)
            GetReward(value, isAds: false);
        else if (IsCurrency)
            RewardedAdvert.Then(GetRewardPlace(), () => GetReward(value, isAds: true));
    }

    public void ClaimAds() => RewardedAdvert.Then(LocationTracking.bonus_x2_reward, () => Claim(isX2: false));

    public void GetReward(int amount, bool isAds)
    {
        if (itemResourceType == ItemResourceType.Skin)
        {
            // For a skin the amount is the id to unlock, not a count.
            GameData.Instance.UnlockSkin(amount);
            TrackingManager.Instance.TrackGameSkin("skin", amount, GameSkinState.unlock, GetScreenPlace(isAds: false));
        }
        else if (IsCurrency && isAds)
        {
            // Credits the single amount, not twice it: 50 already paid by the opener and 50 here
            // make 100.
            Credit(amount, GetRewardPlace());
        }

        view.popupAnimatorController.CloseAnimator();
    }

    protected override void OnCreate()
    {
        view.btn_collect.Clicked += () => Claim(isX2: false);
        view.btn_collectSkin.Clicked += () => Claim(isX2: false);
        view.btn_collectX2.Clicked += () => Claim(isX2: true);
        view.btn_collectAds.Clicked += ClaimAds;
        view.btn_nothanks.Clicked += view.popupAnimatorController.CloseAnimator;
    }

    protected override void OnFirstFrame() => view.popupAnimatorController.SetEventEndAnimClosePopup(Pop);
}
