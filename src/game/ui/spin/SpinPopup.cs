/*
 * Runs the lucky wheel from opening to prize. OnCreate takes the slices from listConfig and wires
 * the buttons; on each OnEnable, GetData settles which slices to use and SetData hands them to the
 * wheel. A click reaches Spin directly for the free turn, or through a rewarded advert.
 * SecurePrize receives the picked index as soon as the wheel is started, and RewardSpin receives
 * the landed one when it stops. Data.CanSpin decides which button shows, and Data.ListIdSkinSpin
 * carries the skin prizes from one showing to the next.
 */
using static Sorvex.Analytics.AnalyticID;

/// <summary>The lucky wheel: one free spin every few hours, and more for rewarded adverts.</summary>
public sealed partial class SpinPopup : SingletonUI<SpinPopup>
{
    /// <summary>Among the saved skin ids, marks a skin slice that pays coins instead.</summary>
    private const int NoSkin = -1;

    private const int CoinsForNoSkin = 1000;

    public required ListSpinsConfig listConfig;
    public required PickerWheel wheel;
    public required Button btn_spin, btn_spinAds, btn_close, btn_claimCoin;
    public required Label txt_notif, txt_notifParam;
    public required SceneObject click_block;
    public required PopupAnimatorController popupAnimatorController;

    private List<RewardConfig> itemSpinDataInfo = [];

    private static GameData Data => GameData.Instance;

    private static SpinConfig Config => FirebaseRemote.Instance.GetSpinConfig();

    public static void TrackCountSpin(int count, LocationTracking location = default, Dictionary<string, object>? extra = null) =>
        ScreenEvents.Pressed("spin", $"spin_count_{count}", extra);

    public void GetData()
    {
        if (!Data.FirstTimeOpenSpin)
        {
            Data.FirstTimeOpenSpin = true;
            ResetIdSkinSpin();
        }

        // The countdown and buttons are set before the configuration is read, so a failure there
        // leaves them working and falls back to the slices of listConfig. An empty configured list
        // is no failure: the slices already held stay in use.
        try
        {
            CheckCountDownSpin();
            CheckSpinButton();
            if (Config.listSpinItems.Count > 0)
                itemSpinDataInfo = SlicesOf(Config.listSpinItems);
        }
        catch (Exception failure)
        {
            Log.Warning($"The configured wheel cannot be used: {failure.Message}");
            itemSpinDataInfo = listConfig.itemSpinDataInfo;
        }
    }

    public void SetData()
    {
        wheel.SetData(itemSpinDataInfo);
        iconItem.Owner.SetActive(false);
        ShowKingdomItems();
    }

    /// <summary>Saves which skin each skin slice gives.</summary>
    public void ResetIdSkinSpin()
    {
        var saved = Data.ListIdSkinSpin;
        foreach (var (index, slice) in itemSpinDataInfo.Where(slice => slice.itemResourceType == ItemResourceType.Skin).Index())
        {
            // The index counts skin slices only and rises by one, so adding a single entry is
            // enough to make room. With slices coin, skin 7, skin 9 and saved ids [4], entry 0
            // becomes 7, then entry 1 is added and becomes 9.
            if (index == saved.Count)
                saved.Add(NoSkin);
            saved[index] = slice.id;
        }

        SaveGameData.SaveData(eData.ListIdSkinSpin, saved);
    }

    public void CheckCountDownSpin()
    {
        if (!Data.CanSpin)
            RestartRoutine(nameof(TimeCountDownSpin), TimeCountDownSpin());
    }

    public void CheckSpinButton()
    {
        // Mid-spin the choice of button is left as it was; the wheel's end event calls this again
        // to make it.
        if (wheel.IsSpinning)
        {
            TurnOffAllButton();
            return;
        }

        btn_spin.Interactable = true;
        btn_spin.Owner.SetActive(Data.CanSpin);
        btn_spinAds.Owner.SetActive(!Data.CanSpin);
        txt_notif.Owner.SetActive(!Data.CanSpin);
    }

    public void TurnOffAllButton() => btn_spin.Interactable = false;

    public void SetNotifText(string text) => txt_notif.Text = text;

    public void SpinButtonClick(bool isAds)
    {
        Data.VibrateButton();
        if (isAds)
        {
            RewardedAdvert.Then(LocationTracking.spin_ads, Spin);
            return;
        }

        // Only the free turn starts a new wait; an advert spin leaves CanSpin and the countdown
        // alone. CanSpin must be false before CheckCountDownSpin runs, since that does nothing
        // while it is true.
        Data.CountDownTimeSpin = Config.timeResetSpin;
        Spin();
        Data.CanSpin = false;
        HomeLinks.RestartSpinCountdown();
        CheckCountDownSpin();
    }

    public void CloseButtonClick()
    {
        Data.VibrateButton();
        HomeLinks.LowerCurrencyBar();
        Pop();
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        itemSpinDataInfo = listConfig.itemSpinDataInfo;
        btn_spinAds.Clicked += () => SpinButtonClick(isAds: true);
        btn_spin.Clicked += () => SpinButtonClick(isAds: false);
        btn_close.Clicked += CloseButtonClick;
        btn_claimCoin.Clicked += ClaimCoinClick;
    }

    protected override void OnEnable()
    {
        API.Instance.ShowBanner(BannerPosition.Bottom, LocationTracking.none);
        GetData();
        SetData();
        full_ItemObj.SetActive(false);
        popupAnimatorController.OpenAnimator();
    }

    private static List<RewardConfig> SlicesOf(List<SpinItem> configured)
    {
        // Saved ids are used up in order, one for each configured skin slice; once they run out,
        // the configured id stands. With saved [7, -1] and slices skin 3, coin 50, skin 4, the
        // wheel gets skin 7, coin 50 and 1000 coins.
        var savedSkins = new Queue<int>(Data.ListIdSkinSpin);
        return configured.ConvertAll(item =>
        {
            var (type, value) = (item.typeSpinReward, item.valueSpin);
            if (type == ItemResourceType.Skin && savedSkins.TryDequeue(out var skin))
                (type, value) = skin == NoSkin ? (ItemResourceType.Coin, CoinsForNoSkin) : (type, skin);
            return new RewardConfig
            {
                id = type == ItemResourceType.Skin ? value : 0,
                itemResourceType = type,
                listRewardValue = [value],
                rewardType = RewardType.Item,
                rate = item.percent,
            };
        });
    }

    private void Spin()
    {
        wheel.onSpinStartEvent = () =>
        {
            Log.Info("Spinning... please wait!!!");
            CheckSpinButton();
            click_block.SetActive(true);
        };
        wheel.onSpinEndEvent = piece =>
        {
            CheckSpinButton();
            click_block.SetActive(false);
            RewardSpin(piece.Index);
            Log.Info("Completed spin");
        };
        wheel.Spin();
        // PickedIndex is read while the wheel is still turning, so this relies on the draw being
        // made by the time wheel.Spin returns.
        SecurePrize(wheel.PickedIndex);
        TrackCountSpin(++Data.CountSpin);
        Data.TimeSpin = Time.Now;
    }

    // The home page does the counting; this only shows it.
    private IEnumerator<Wait> TimeCountDownSpin()
    {
        while (!Data.CanSpin)
        {
            var left = AbbrevationUtility.AbbrevationTimeHMS(Math.Max(Data.CountDownTimeSpin, 0));
            txt_notifParam.SetParameter(I2ParameterName.VALUE, " " + left);
            yield return Wait.Seconds(1, Clock.Unscaled);
        }

        // Reached once CanSpin is true again: the free button returns, and the skin ids are saved
        // afresh from the slices now held.
        CheckSpinButton();
        ResetIdSkinSpin();
    }
}
