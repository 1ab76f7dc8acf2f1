/*
 * Init comes first and resets the popup and notes its opener, then Reward sets the type and value
 * that the subclasses read when a button is tapped. Pop runs the step left by SetNext and closes.
 * The opener is used for tracking only: it decides which place a reward is reported under.
 */
using static Sorvex.Analytics.AnalyticID;

namespace Marrowvale.UI;

/// <summary>Where a reward was won.</summary>
public enum TypeGet { None, Spin }

/// <summary>What the two reward popups share: showing one reward with the right buttons. They differ in how it is collected.</summary>
public abstract class RewardScreen(RewardLayout layout) : BaseUI
{
    private const float NoThanksDelay = 3;
    private const string NewOutfit = "Reward.NewOutfit";

    protected readonly RewardLayout view = layout;
    protected int value;
    protected ItemResourceType itemResourceType;

    private eUIName uiShow;
    private Action? action;

    protected bool IsCurrency => itemResourceType is ItemResourceType.Coin or ItemResourceType.Diamond;

    /// <param name="args">The opener's <see cref="eUIName"/>, if it gives one.</param>
    public override void Init(object[]? args)
    {
        base.Init(args);
        view.img_reward.Tint = Color.White;
        // Null, an empty array or a first argument of another type all give None. Later arguments
        // are ignored.
        uiShow = args is [eUIName opener, ..] ? opener : eUIName.None;
        view.btn_nothanks.Owner.SetActive(false);
        view.popupAnimatorController.OpenAnimator();
    }

    /// <summary>Fills the popup, right after the push.</summary>
    /// <param name="isAds">The reward can only be taken for a rewarded advert.</param>
    public void Reward(ItemResourceType _itemResourceType, int _value, bool isAds)
    {
        (itemResourceType, value) = (_itemResourceType, _value);
        // A layout without a skeleton shows a skin as a picture instead, so exactly one of the
        // king and the picture is visible.
        var showsKing = itemResourceType == ItemResourceType.Skin && view.skeGraphic is not null;
        view.txt_value.Text = itemResourceType == ItemResourceType.Skin ? Localization.Get(NewOutfit) : $"{value}";
        view.obj_value.SetActive(true);
        (view.skinShow ?? view.skeGraphic?.Owner)?.SetActive(showsKing);
        view.img_reward.Owner.SetActive(!showsKing);
        if (showsKing)
            MixSkinManager.Instance.SetSkinSkeleton(view.skeGraphic!, KingState.Skin + value);
        // The picture's index is the distance from Coin, so Coin takes entry 0. This relies on the
        // types from Coin to Skin following each other in the order of listSprite. Any other type
        // keeps the picture that was there.
        if (itemResourceType is >= ItemResourceType.Coin and <= ItemResourceType.Skin)
            view.img_reward.Picture = view.listSprite[itemResourceType - ItemResourceType.Coin];

        view.btn_collectSkin.Owner.SetActive(false);
        // This object is the parent of the plain and the doubling button, so for an advert-only
        // reward the doubling button stays out of sight even though the next line may activate it.
        view.btn_collectCurrency.SetActive(!isAds);
        view.btn_collectX2.Owner.SetActive(IsCurrency);
        view.btn_collectAds.Owner.SetActive(isAds);
        // The way out without an advert appears only after the delay. Init has hidden it, so
        // Reward must be called after Init.
        if (isAds)
            RestartRoutine(nameof(InvokeNoThankBtn), InvokeNoThankBtn());
    }

    /// <summary>Gives the step to run when the popup next closes.</summary>
    public void SetNext(Action? callback) => action = callback;

    public override void Pop()
    {
        // The step is cleared before it runs, so it cannot run twice, and a step that it sets
        // itself through SetNext is kept for the next closing.
        var next = action;
        action = null;
        next?.Invoke();
        base.Pop();
    }

    public void CloseEvent() => Pop();

    public TypeGet GetTypeGet() => uiShow == eUIName.SpinPopup ? TypeGet.Spin : TypeGet.None;

    public LocationTracking GetRewardPlace() => GetScreenPlace(isAds: true);

    /// <summary>
    /// Only the spin popup has places of its own: x2_reward_spin with an advert and spin_popup
    /// without. Any other opener gives none.
    /// </summary>
    public LocationTracking GetScreenPlace(bool isAds) =>
        GetTypeGet() != TypeGet.Spin ? LocationTracking.none : isAds ? LocationTracking.x2_reward_spin : LocationTracking.spin_popup;

    protected void Credit(int amount, LocationTracking place)
    {
        AddItemEffectManager.Instance.ShowItemsUI(itemResourceType, amount);
        TrackingManager.Instance.TrackGameEconomy(itemResourceType.ToString(), amount, GameEconomyState.earn, place);
    }

    private IEnumerator<Wait> InvokeNoThankBtn()
    {
        // Counted in scaled time, so the wait stands still while game time is stopped.
        yield return Wait.Seconds(NoThanksDelay, Clock.Scaled);
        view.btn_nothanks.Owner.SetActive(true);
    }
}
