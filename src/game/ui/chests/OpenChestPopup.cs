using static Sorvex.Analytics.AnalyticID;

/// <summary>The one place where a chest turns into a skin, or into coins when it has no skin to give.</summary>
public sealed partial class OpenChestPopup : SingletonUI<OpenChestPopup>
{
    private const string SkinState = "skin", CoinState = "coin";

    private readonly List<SkinResourceInfo> _listSkinRandom = [];
    private List<SkinResourceInfo> _listSkinLock = [];
    private SkinResourceInfo? _skinResource;
    private ChestKind? _chestType;
    private SkinRarity _skinRarity;
    private OwedReward? owed;
    private int _idSkin;
    private bool _canShowRate;

    /// <summary>The chest has begun to open; the argument is the id of its skin.</summary>
    public static event Action<int>? Opening;

    /// <summary>The player has taken an outfit; the main menu lets it fall onto its skins button.</summary>
    public static event Action? OutfitTaken;

    /// <summary>The popup is closing while the tutorial about equipping an outfit is due.</summary>
    public static event Action? SkinTutorialDue;

    private static int AlternativeCoin => FirebaseRemote.Instance.GetSkinConfig().AlternativeCoin;

    private bool IsCoin => _skinResource is null;

    /// <summary>Pushes the popup with a chest that rolls its skin.</summary>
    public static void OpenRandom(ItemResourceType chestType) =>
        (CanvasManager.Instance.Push(eUIName.OpenChestPopup) as OpenChestPopup)?.Init(-1, ETypeSkin.OutFit, chestType, true, false);

    public static bool IsAutoOpenChest() => !GameData.Instance.IsShowTutLv11;

    public static void ResetVarTut() => GameData.Instance.IsShowTutLv11 = false;

    /// <summary>
    /// Prepares a chest, right after the push. It holds the skin <paramref name="id"/>, or with a negative id a rolled one.
    /// </summary>
    /// <param name="canShowRate">Ask for a store review when the popup closes.</param>
    public void Init(int id, ETypeSkin eTypeSkin, ItemResourceType itemResourceType, bool isRandom, bool canShowRate)
    {
        (_canShowRate, _chestType) = (canShowRate, ChestKind.Of(itemResourceType));
        closeButton.Interactable = false;
        VibrationManager.Instance.Vibrate(HapticType.Medium);

        var isRolled = isRandom && id < 0;
        _skinResource = isRolled ? Roll()
            : GameData.Instance.CheckSkinUnlock(id, eTypeSkin) ? null
            : GameData.Instance.GetSkinResourceInfo(id, eTypeSkin);
        _skinRarity = _skinResource?.skinRarity ?? SkinRarity.Common;
        _idSkin = _skinResource?.id ?? Math.Max(id, 0);

        // Coins stay coins, or quitting would buy a second roll. The tutorial brings its own chest back.
        owed = !isRolled ? null : IsCoin ? OwedReward.Note(ItemResourceType.Coin, AlternativeCoin) : OwedReward.Note(itemResourceType, 1);

        ShowClosedChest();
        CancelAllCalls();
        CallAfter(0, Clock.Unscaled, SetUpItem);
    }

    /// <summary>Fills the prize card and opens the chest, or in the tutorial waits for the player to.</summary>
    public void SetUpItem()
    {
        FillCard();
        if (IsAutoOpenChest())
        {
            OpenChest();
            return;
        }

        SetIdle();
        ShowTut();
    }

    public void ShowTut()
    {
        if (!GameData.Instance.IsShowTutLv11)
            return;
        CallAfter(1, Clock.Unscaled, () =>
        {
            btnSkinChest.Owner.SetActive(true);
            tut.currentIndexStringTut = 0;
            tut.ShowTut(Vector2.One, null);
            objHand.SetActive(true);
        });
    }

    public void SetIdle()
    {
        if (_chestType is not null)
            MixSkinManager.Instance.SetAnimation(chestSpine, _chestType.ClosedAnimation, loop: true);
    }

    public void OpenChest()
    {
        tut.HideTut(isScale: false);
        if (_chestType is { } kind)
        {
            AudioManager.Instance.Shot(kind == ChestKind.Epic ? eSoundName.UI_BGM_REDCHEST_UNLOCK : eSoundName.UI_BGM_BLUECHEST_UNLOCK);
            MixSkinManager.Instance.SetAnimation(
                chestSpine,
                kind.OpeningAnimation,
                callBack: () => MixSkinManager.Instance.SetAnimation(chestSpine, kind.OpenAnimation, loop: true));
            UnlockSkin();
        }

        Opening?.Invoke(_idSkin);
    }

    public void UnlockSkin()
    {
        if (_skinResource is null)
            return;
        owed?.Settle();
        GameData.Instance.UnlockSKin(_skinResource);
        this.PostEvent(EventID.ChangeSkin);
    }

    /// <summary>Lists the skins that a chest may still give.</summary>
    public void CheckSkinLock()
    {
        _listSkinLock.Clear();
        GameData.Instance.GetListSkinResourceInfor(
            null, skin => !GameData.Instance.CheckSkinUnlock(skin) && skin.IsCanUnlockInChest() && !skin.isCommingSoon, ref _listSkinLock);
    }

    public void CheckSkinFollowRarity()
    {
        _listSkinRandom.Clear();
        _listSkinRandom.AddRange(_listSkinLock.Where(skin => skin.skinRarity == _skinRarity));
    }

    public void HandleAnimationStateEvent(TrackEntry entry, string keyframe)
    {
        if (keyframe != ChestRig.OpenEvent)
            return;
        item.SetActive(true);
        itemAnimator.SetBool(IsCoin ? CoinState : SkinState, true);
        ResetVarTut();
        StartRoutine(Reveal());
    }

    public void SkinChestClick()
    {
        GameData.Instance.VibrateButton();
        if (!GameData.Instance.IsShowTutLv11)
            return;
        btnSkinChest.Owner.SetActive(false);
        objHand.SetActive(false);
        OpenChest();
    }

    public void CloseClick()
    {
        GameData.Instance.VibrateButton();
        if (IsCoin)
        {
            owed?.Settle();
            AddItemEffectManager.Instance.ShowItemsUI(ItemResourceType.Coin, AlternativeCoin);
            TrackingManager.Instance.TrackGameEconomy("Coin", AlternativeCoin, GameEconomyState.earn, LocationTracking.open_chest_popup);
        }
        else if (_skinResource?.eTypeSkin == ETypeSkin.OutFit)
        {
            OutfitTaken?.Invoke();
        }

        item.SetActive(false);
        chest.SetActive(false);
        itemAnimator.SetBool(CoinState, false);
        itemAnimator.SetBool(SkinState, false);
        if (GameData.Instance.isOutSkinMenu && !GameData.Instance.IsShowTutLv11)
            SkinTutorialDue?.Invoke();
        Pop();
        if (_canShowRate)
            API.Instance.RequestReview();
    }

    protected override void OnFirstFrame()
    {
        chestSpine.Keyframe += HandleAnimationStateEvent;
        closeButton.Clicked += CloseClick;
        btnSkinChest.Clicked += SkinChestClick;
    }

    [ResetOnLaunch]
    private static void Reset() => (Opening, OutfitTaken, SkinTutorialDue) = (null, null, null);

    private SkinResourceInfo? Roll()
    {
        _skinRarity = (_chestType ?? ChestKind.Common).RarityOf(Rng.Range(1, 101));
        CheckSkinLock();
        CheckSkinFollowRarity();
        return Utils.GetRandom(_listSkinRandom);
    }
}
