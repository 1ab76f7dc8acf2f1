/// <summary>The king offers coins together with the removal of adverts, or the way to the shop.</summary>
public sealed class MoreCoinPopUp : BaseUI
{
    public required Button btnClose, btnCloseBig, btnShop, btnMoreCoins;
    public required TutText boxChat;
    public required PopupAnimatorController popupAnimatorController;

    public void ShopBtnClick()
    {
        GameData.Instance.VibrateButton();
        HomeLinks.JumpToShop();
        CloseBtnClick();
    }

    public void CloseBtnClick()
    {
        GameData.Instance.VibrateButton();
        CloseBtnMoreCoinsClick();
    }

    /// <summary>
    /// The way out that all the buttons end in. The buy button is wired straight to it, while the
    /// close buttons come through CloseBtnClick, which vibrates first.
    /// </summary>
    public void CloseBtnMoreCoinsClick()
    {
        // The speech is due half a second after opening. Cancelling that call first keeps it from
        // appearing once the popup has been closed.
        CancelAllCalls();
        boxChat.HideTut(isScale: false);
        Pop();
    }

    protected override void OnEnable()
    {
        // Rewinds the speech to its first string, so that a later opening does not carry on from
        // where the last one stopped.
        boxChat.currentIndexStringTut = 0;
        CallAfter(0.5f, Clock.Scaled, () => boxChat.ShowTut(Vector2.One));
        popupAnimatorController.OpenAnimator();
    }

    protected override void OnFirstFrame()
    {
        btnShop.Clicked += ShopBtnClick;
        btnClose.Clicked += CloseBtnClick;
        btnCloseBig.Clicked += CloseBtnClick;
        btnMoreCoins.Clicked += CloseBtnMoreCoinsClick;
    }

    [ScreenTemplate(eUIName.MoreCoinPopup, eUIType.Popup)]
    private static void Build(SceneObject root)
    {
        var frame = root.Popup("Offer.MoreCoins", 940, 1360, "frame-night");
        var panel = frame.Panel;
        // Halo, shadow and king share the same x of -265 and are added from back to front, since
        // later pieces are drawn over earlier ones.
        panel.Image("ui/panels#halo", At.Top(-265, -320, 380)).Alpha = 0.5f;
        panel.Image("ui/panels#shadow", At.Top(-265, -505, 280, 60));
        panel.King(At.Top(-265, -505), 380);

        // The coins stand left of the plus and the advert removal right of it. Each ware's light
        // is added just before the ware, so that it shines from behind.
        var bundle = panel.Stretched("ui/shop#showcase", At.Top(0, -740, 790, 410)).Rect;
        bundle.Image("ui/wares#light2", At.Centre(-190, 40, 330));
        bundle.Image("ui/wares#coins4", At.Centre(-190, 45, 300, 250));
        bundle.Icon("plus", At.Centre(10, 35, 80));
        bundle.Image("ui/wares#light1", At.Centre(200, 40, 330));
        bundle.Image("ui/wares#no-adverts", At.Centre(200, 45, 280, 240));
        bundle.Text("Product.RemoveAds", At.Centre(190, -125, 340, 80), 48);
        var buy = panel.BuyButton(BuyIAP.ItemType.MoreCoins, At.Bottom(0, 305, 560, 160));
        // The coin amount is printed under the coins in the bundle, not on the button. The label
        // starts empty and is handed to the buy button as its txtAmountCoin.
        buy.txtAmountCoin = bundle.Value("", At.Centre(-190, -125, 300, 80), 68, Ink.Gold);

        root.Add(new MoreCoinPopUp
        {
            boxChat = panel.Child("Speech", At.Top(145, -305, 500, 320)).AddHint("Offer.MoreCoinsSpeech"),
            btnMoreCoins = buy.button,
            btnShop = panel.Button(Tone.Blue, "Offer.ToShop", At.Bottom(0, 148, 460, 120)),
            btnClose = panel.CloseButton(),
            btnCloseBig = frame.OutsideButton(),
            popupAnimatorController = frame.Animator,
        });
    }
}
