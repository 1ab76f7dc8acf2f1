/// <summary>Sells the three skin chests.</summary>
public sealed partial class SkinChestPopup : SingletonUI<SkinChestPopup>
{
    public required Button closeButton, closeButtonBig, moreCoinButton;
    public required List<ItemSkinChest> listSkinChest;
    public required PopupAnimatorController popupAnimator;
    public required ScrollView scroll;
    public required TutButton tutBtn;

    /// <summary>
    /// Gives each card its position in the list, which has to agree with ChestKind's indexes.
    /// </summary>
    public void InitSkinChest()
    {
        foreach (var (index, offer) in listSkinChest.Index())
            offer.InitChest(index);
    }

    public void CloseClick()
    {
        GameData.Instance.VibrateButton();
        Pop();
    }

    /// <summary>
    /// Closes this popup before gliding, so that it does not stay open over the shop.
    /// </summary>
    public void MoreCoinClick()
    {
        CloseClick();
        HomeLinks.GlideToShop();
    }

    /// <summary>Points at the price of the rare chest.</summary>
    public void ShowTut()
    {
        // Returns the row to its start before the hand is pointed at a button inside it.
        scroll.Progress = 0;
        var button = listSkinChest[ChestKind.Rare.Index].openCoinButton;
        tutBtn.ShowTut(button, isOverlay: true, isShowHand: true, Vector2.Zero, rotateHand: 0, isShowDim: true, () =>
        {
            tutBtn.HideOverlay();
            Pop();
        });
    }

    /// <summary>
    /// Runs at every showing, so the cards are set up again each time.
    /// </summary>
    protected override void OnEnable()
    {
        InitSkinChest();
        popupAnimator.OpenAnimator();
    }

    /// <summary>
    /// Handlers add up on Clicked. Subscribing in OnEnable would stack another set at each showing,
    /// and one click would then close the popup several times.
    /// </summary>
    protected override void OnFirstFrame()
    {
        closeButton.Clicked += CloseClick;
        closeButtonBig.Clicked += CloseClick;
        moreCoinButton.Clicked += MoreCoinClick;
    }
}
