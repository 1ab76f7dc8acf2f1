using static Sorvex.Analytics.AnalyticID;

namespace _Marrowvale.Scripts;

/// <summary>The main menu's bottom bar, and what happens when the page changes.</summary>
public sealed partial class MainScrollController : SingletonBehaviour<MainScrollController>
{
    public required ScrollSnapRect2 scrollSnapRect;

    private int countShopClick, countSkinClick, currentPageCount;
    private SceneObject? chestResultItem;

    public void JumpToPage(int index)
    {
        SetButtonControllerEffect(index, buttonScaleTime);
        scrollSnapRect.LerpToPage(index);
    }

    /// <summary>Runs at every page change: the bar follows, and coming home from enough shop visits brings an interstitial.</summary>
    public void JumpToPageWithScrollView()
    {
        var page = scrollSnapRect.CurrentPageIndex;
        if (page + 1 == buttonControllers.Count)
            MainMenu.Instance.ShowTutUnlockKingdom();
        SetButtonControllerEffect(page, buttonScaleTime);
        if (page == currentPageCount || page > MainMenu.HomePage)
            return;

        currentPageCount = page;
        var adverts = FirebaseRemote.Instance.GetShowAdsConfig();
        if (page == MainMenu.ShopPage)
            countShopClick++;
        else if (page == MainMenu.SkinPage)
            countSkinClick++;
        else if (countShopClick >= adverts.ShopShowAds)
            ShowReturnAdvert(() => countShopClick = 0);
        else if (countSkinClick >= adverts.SkinShowAds)
            ShowReturnAdvert(() => countSkinClick = 0);
    }

    /// <summary>Makes a hidden double of the king on the chest's prize card, for <see cref="IconFallDown"/>.</summary>
    public void PrepareChestResult(int skinIndex)
    {
        chestResultItem?.Destroy();
        var king = MainMenu.Instance.Owner.Get<UiRect>().King(At.Centre(), height: 1);
        MixSkinManager.Instance.SetSkinSkeleton(king, KingState.Skin + skinIndex);
        chestResultItem = king.Hidden().Owner;
    }

    /// <summary>The won outfit leaps from the prize card into the skins button.</summary>
    public void IconFallDown()
    {
        if (chestResultItem is not { IsAlive: true } prize || !Owner.IsActive)
            return;
        var (card, icon) = (OpenChestPopup.Instance.kingSkeleton.Owner, iconButtonControllers[MainMenu.SkinPage].Owner);
        (prize.Position, prize.Scale) = (card.Position, card.Scale);
        prize.SetActive(true);
        prize.ScaleTo(0, 1);
        StartRoutine(Math2DUlts.JumpToHeight(prize, prize.Position, icon.Position, prize.Position.Y + 2, scaleG: 8, () =>
        {
            prize.SetActive(false);
            Tween.Chain(icon.ScaleTo(icon.LocalScale * 1.1f, 0.1f), icon.ScaleTo(icon.LocalScale, 0.1f));
        }));
    }

    protected override void OnCreate()
    {
        base.OnCreate();

        // The last victory may have been left by its home button, or by quitting.
        GameData.Instance.TryOpenLevelSelection();
        if (GameData.Instance.IsSelectLevel)
            AddLevelSelection();
        foreach (var (index, button) in buttonControllers.Index())
            button.Clicked += () => JumpToPage(index);
        this.RegisterListener(EventID.ChangeCamera, (_, _) => StartAfresh());
        OpenChestPopup.Opening += PrepareChestResult;
        OpenChestPopup.OutfitTaken += IconFallDown;
    }

    protected override void OnFirstFrame()
    {
        StartAfresh();
        // At once as well, or the scene would open on a bar with nothing selected.
        SetupButtons();
    }

    protected override void OnDestroy()
    {
        OpenChestPopup.Opening -= PrepareChestResult;
        OpenChestPopup.OutfitTaken -= IconFallDown;
    }

    private static void ShowReturnAdvert(Action resetCount)
    {
        if (GameData.Instance.IsShowTut || !FirebaseRemote.Instance.GetShowAdsConfig().ShowAdsInHome)
            resetCount();
        else
            LevelExits.AfterInterstitial(LocationTracking.shop_popup, resetCount);
    }

    private void StartAfresh()
    {
        (countShopClick, countSkinClick, currentPageCount) = (0, 0, MainMenu.HomePage);
        CallAfter(0.1f, Clock.Scaled, SetupButtons);
    }
}
