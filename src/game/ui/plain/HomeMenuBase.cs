/*
 * Gives a home screen its click handlers and keeps its advert-removal button in step with the
 * purchase. OnFirstFrame wires whichever buttons exist to virtual methods, which a derived screen
 * overrides to give them real work. OnEnable and OnDisable pair the listener for BuyRemoveAds.
 */
using static Sorvex.Analytics.AnalyticID;

namespace GameTool;

/// <summary>A bare home screen to start another from. The game's own is <see cref="HomeMenu"/>.</summary>
public class HomeMenuBase : SingletonUI<HomeMenuBase>
{
    /// <summary>
    /// Each button may be left null; its wiring below is then skipped.
    /// </summary>
    public Button? playBtn, removeAdsBtn, spinBtn, settingBtn, skinShopBtn, dailyRewardBtn, shopIAPBtn;
    public SceneObject? blockClickObj;

    public virtual void StartChecking() => CheckRemoveAdsButton(this, null);

    public virtual void PlayBtnClick() => API.Instance.ShowFull(_ => Log.Info("Inter Closed"), LocationTracking.none);

    public virtual void RemoveAdsBtnClick() { }

    public virtual void SpinBtnClick() => API.Instance.ShowReward(success =>
    {
        if (success)
            Log.Info("Reward Closed");
    }, LocationTracking.none);

    public virtual void SettingsBtnClick() => CanvasManager.Instance.Push(eUIName.SettingPopup);

    public virtual void SkinShopBtnClick() { }

    public virtual void DailyRewardBtnClick() => CanvasManager.Instance.Push(eUIName.DailyRewardPopup);

    public virtual void ShopIAPBtnClick() { }

    public void ActiveBlockClick(bool value) => blockClickObj?.SetActive(value);

    protected override void OnFirstFrame()
    {
        playBtn?.Clicked += PlayBtnClick;
        removeAdsBtn?.Clicked += RemoveAdsBtnClick;
        spinBtn?.Clicked += SpinBtnClick;
        settingBtn?.Clicked += SettingsBtnClick;
        skinShopBtn?.Clicked += SkinShopBtnClick;
        dailyRewardBtn?.Clicked += DailyRewardBtnClick;
        shopIAPBtn?.Clicked += ShopIAPBtnClick;
    }

    protected override void OnEnable()
    {
        // Removed again in OnDisable, so that switching the menu off and on does not register the
        // listener twice.
        this.RegisterListener(EventID.BuyRemoveAds, CheckRemoveAdsButton);
        // Checks once at each opening too, because a purchase made while the menu was off raised
        // no call here.
        StartChecking();
    }

    protected override void OnDisable() => this.RemoveListener(EventID.BuyRemoveAds, CheckRemoveAdsButton);

    /// <summary>
    /// Has the shape of an event listener but uses neither argument, which is why StartChecking can
    /// pass null.
    /// </summary>
    private void CheckRemoveAdsButton(Component? sender, object? param) => removeAdsBtn?.Owner.SetActive(!API.IsRemoveAds);
}
