/*
 * Chooses the lesson that is due from flags in GameData, then runs it by turning pages and
 * pointing the tutorial button at things. ShowTut is the way in: it tries the chest first, then
 * the outfit, then the level selection. The chest lesson raises isOutSkinMenu, the flag that the
 * outfit branch waits for, and the outfit lesson calls ShowTut again when it ends.
 * MainScrollController reads Data.IsShowTut to hold back its adverts.
 */
namespace _Marrowvale.Scripts;

// The lessons of the main menu: the first chest, wearing its outfit, the level selection and the kingdom.
public sealed partial class MainMenu
{
    private const int TutorialOutfit = 1;

    public required TutButton tutBtn;
    public required TutText tutTxtSkin;

    /// <summary>Starts the first tutorial that is due, if any.</summary>
    public void ShowTut()
    {
        if (Data.IsShowTutLv11)
        {
            ShowTutChest();
        }
        else if (Data.isOutSkinMenu)
        {
            ShowTutSkinMenu();
        }
        else if (Data.IsSelectLevel && !Data.IsSelectLevelTut)
        {
            Data.IsSelectLevelTut = true;
            tutBtn.ShowTut(btnSellectLv, isOverlay: true, isShowHand: true, Vector2.Zero, rotateHand: 100, isShowDim: true, null);
        }
    }

    public void ShowTutUnlockKingdom()
    {
        // The bottom bar calls this each time the last page opens, so the flag is what keeps the
        // lesson to one showing.
        if (Data.IsTutUnlockKingdom || Data.CurrentLevel < MapMenu.UnlockLevel)
            return;
        Data.IsTutUnlockKingdom = true;
        Data.IsShowTut = true;
        mapMenu.ScrollMap();
    }

    public void ShowTutShield() => CanvasManager.Instance.Push(eUIName.ShieldPopup);

    public void ShowTutShield2() => mapMenu.GoToCity(0);

    public void ShowTutAttack() => Tween.Delay(1, Clock.Scaled, () => mapMenu.GoToCity(0));

    private static void ShowTutChest()
    {
        var isDue = !Data.CheckSkinUnlock(TutorialOutfit, ETypeSkin.OutFit);
        // If the outfit is already unlocked, both flags fall and IsShowTutLv11 with them, so the
        // next ShowTut gets past its first branch.
        Data.IsShowTut = Data.isOutSkinMenu = isDue;
        if (!isDue)
            Data.IsShowTutLv11 = false;
        else if (CanvasManager.Instance.Push(eUIName.OpenChestPopup) is OpenChestPopup chest)
            chest.Init(TutorialOutfit, ETypeSkin.OutFit, ItemResourceType.RareChest, isRandom: true, canShowRate: true);
    }

    private void ShowTutSkinMenu()
    {
        // Cleared first, or the ShowTut that closes PraiseOutfit would start this lesson again.
        Data.isOutSkinMenu = false;
        Data.IsShowTut = Data.SkinSelectedID != TutorialOutfit && Data.CheckSkinUnlock(TutorialOutfit, ETypeSkin.OutFit);
        if (Data.IsShowTut)
            StartRoutine(LeadToEquipButton());
    }

    private IEnumerator<Wait> LeadToEquipButton()
    {
        // Drags stay off through both routines, until PraiseOutfit allows them again. MovePage
        // still works, since it doesn't depend on dragging.
        snapRect2.AcceptsDrags = false;
        tutBtn.ShowOverlay();
        yield return Wait.Seconds(0.2f, Clock.Scaled);
        MovePage(SkinPage);
        skinPopup.listItemShop[TutorialOutfit].SelectButtonClick();
        // The button travels with its page, so the pointer waits for the glide to settle.
        yield return Wait.Seconds(1, Clock.Scaled);
        tutBtn.PointAt(skinPopup.equipButton, dim: true, () => StartRoutine(PraiseOutfit()));
    }

    private IEnumerator<Wait> PraiseOutfit()
    {
        tutBtn.ShowOverlay();
        skinPopup.PlayParticle();
        tutTxtSkin.currentIndexStringTut = 1;
        tutTxtSkin.ShowTut(Vector2.One);
        snapRect2.AcceptsDrags = true;
        yield return Wait.Seconds(3, Clock.Scaled);
        Data.IsShowTut = false;
        tutBtn.HideOverlay();
        tutTxtSkin.HideTut(isScale: true);
        ShowTut();
    }
}
