/// <summary>Offers the removal of adverts. Every button closes it; the buy button also starts the purchase.</summary>
public sealed class RemoveAdsPopup : BaseUI
{
    public required Button btnClose, btnCloseBig, btnRemoveAds;
    public required PopupAnimatorController popupAnimatorController;

    public void CloseBtnClick()
    {
        GameData.Instance.VibrateButton();
        Pop();
    }

    protected override void OnEnable() => popupAnimatorController.OpenAnimator();

    protected override void OnFirstFrame()
    {
        // The buy button gets the same closing handler as the other two. The purchase is not
        // started here; it belongs to what BuyButton makes for the item type.
        btnRemoveAds.Clicked += CloseBtnClick;
        btnClose.Clicked += CloseBtnClick;
        btnCloseBig.Clicked += CloseBtnClick;
    }

    [ScreenTemplate(eUIName.RemoveAdsPopup, eUIType.Popup)]
    private static void Build(SceneObject root)
    {
        var frame = root.Popup("Product.RemoveAds", 900, 1280);
        var panel = frame.Panel;
        var poster = panel.Stretched("ui/shop#showcase", At.Top(0, -365, 750, 490)).Rect;
        // The light and the sign share one centre, and the light's 450 is larger than the sign's
        // 400 by 350, so a rim of it shows all round. The king comes last and is drawn in front.
        poster.Image("ui/wares#light2", At.Centre(135, 10, 450));
        poster.Image("ui/wares#no-adverts", At.Centre(135, 10, 400, 350));
        poster.King(At.Bottom(-205, 45), 390, King_SkeletonData.victory_idle_anim);
        // Index pairs each term with its position from 0, which sets the row's height: -690, -800
        // and -910. The tick and its text use the same value, so both must change together.
        foreach (var (line, term) in new[] { "Offer.NoBanner", "Offer.NoBreaks", "Offer.KeepRewards" }.Index())
        {
            panel.Icon("tick", At.TopLeft(135, -690 - line * 110, 76));
            panel.Text(term, At.Top(55, -690 - line * 110, 620, 104), 42, Ink.Brown, TextAlign.Left);
        }

        root.Add(new RemoveAdsPopup
        {
            btnRemoveAds = panel.BuyButton(BuyIAP.ItemType.RemoveAds, At.Bottom(0, 175, 560, 160)).button,
            btnClose = panel.CloseButton(),
            btnCloseBig = frame.OutsideButton(),
            popupAnimatorController = frame.Animator,
        });
    }
}
