/*
 * Fills in the look of a buy button from its itemType. Each time the button is enabled, the amount
 * and the pictures are set at once, while the price waits in a routine until the store and the
 * remote configuration are ready. Chest, Pack and ProductId, from the other half of the class,
 * decide which labels and pictures apply. Labels and pictures that a layout lacks are null and are
 * skipped.
 */
namespace Marrowvale.Services;

// The button's labels and pictures. A layout sets only those that it has.
public sealed partial class BuyIAP
{
    /// <summary>Shows the price of the removal of adverts and of the offers.</summary>
    public Label? priceTextmesh;

    /// <summary>Shows the price of the packs, the chests and the advert coins.</summary>
    public Label? priceLocalize;

    public Label? txtAmountCoin;

    /// <summary>A term whose parameter takes the special offer's coins.</summary>
    public Label? specialParam;

    public SceneObject? iconAds, coinReward, chestReward, iconCoinChest, objBlink;
    public Skeleton? spineChest;
    public Image? frame, rewardLight, iconCoin;
    public Picture[] frameSprites = [], lightSprites = [], coinSprites = [];

    public void LoadAmount()
    {
        // This label is the condition for the whole method: without it specialParam is not filled
        // either.
        if (txtAmountCoin is null)
            return;
        if (itemType == ItemType.SpecialOfferPack)
            specialParam?.SetParameter(I2ParameterName.VALUE, Short(Config.PackCoins(IAPManager.SpecialOfferIndex)));
        else if (itemType == ItemType.OneTimeOffer)
            txtAmountCoin.SetTerm("Shop.PlusCoins", I2ParameterName.VALUE, Short(Config.oneTimeOfferCoin));
        else if (AmountText() is { } amount)
            txtAmountCoin.Text = amount;
    }

    public void LoadReward()
    {
        iconAds?.SetActive(itemType == ItemType.AdsCoin);
        chestReward?.SetActive(Chest is not null);
        iconCoinChest?.SetActive(Chest is not null);
        coinReward?.SetActive(Chest is null && itemType != ItemType.SpecialOfferPack);
        // The special offer keeps the frame, light and coin picture of its layout.
        if (itemType == ItemType.SpecialOfferPack)
            return;

        // Indexes into frameSprites and lightSprites: MediumPack, for one, takes frame 1 and light
        // 1. A layout with a frame needs two frame pictures, and one with a light needs three if
        // it sells the largest pack or chest.
        var (frameIndex, light) = itemType switch
        {
            ItemType.SmallPack => (1, 0),
            ItemType.MediumPack or ItemType.BigPack or ItemType.RareChest => (1, 1),
            ItemType.HugePack or ItemType.EpicChest => (1, 2),
            _ => (0, 0),
        };
        Show(frame, frameSprites, frameIndex);
        Show(rewardLight, lightSprites, light);
        // The blinking is only ever switched off here; the two top items keep the state their
        // layout gave it.
        if (itemType is not (ItemType.HugePack or ItemType.EpicChest))
            objBlink?.SetActive(false);

        // Packs use pictures 1 to 4 and everything else picture 0, so a layout with iconCoin on a
        // pack needs the array filled up to that pack's number.
        if (Chest is null)
            Show(iconCoin, coinSprites, Pack ?? 0);
        else if (spineChest is not null)
            MixSkinManager.Instance.SetAnimation(spineChest, Chest.ClosedAnimation, loop: true);
    }

    public IEnumerator<Wait> LoadPriceRoutine()
    {
        // Checked again each frame, since ProductId and the store's price need a live, initialised
        // manager.
        while (!IAPManager.IsInstanceValid || !IAPManager.Instance.IsInitialized() || !FirebaseRemote.IsInstanceValid)
            yield return Wait.NextFrame;

        if (Chest is { } chest)
        {
            priceLocalize?.SetTerm("Price", I2ParameterName.VALUE, Short(chest.Price));
            if (chest == ChestKind.Common)
                priceLocalize?.Owner.SetActive(true);
        }
        else if (itemType == ItemType.AdsCoin)
        {
            priceLocalize?.Term = "Free";
        }
        else if (ProductId is { } id)
        {
            var price = IAPManager.Instance.GetProducePriceFromStore(id);
            // Products outside the four coin packs, such as MoreCoins, write the store's text
            // straight into the other label.
            if (Pack is null)
                priceTextmesh?.Text = price;
            else
                priceLocalize?.SetTerm("Price", I2ParameterName.VALUE, price);
        }
    }

    protected override void OnEnable()
    {
        LoadAmount();
        LoadReward();
        LoadPrice();
        // Paired with OnDisable, so a disabled button does not react to a change of language and
        // enabling it again does not subscribe twice.
        Localization.Changed += LoadPrice;
    }

    protected override void OnDisable() => Localization.Changed -= LoadPrice;

    private static string Short(int number) => AbbrevationUtility.AbbreviateNumber(number);

    /// <summary>
    /// Without an image the right side is not evaluated, so an empty array does no harm there. With
    /// one, the index must lie within the array.
    /// </summary>
    private static void Show(Image? image, Picture[] pictures, int index) => image?.Picture = pictures[index];

    // The store words its prices itself, so they are asked for again in a new language.
    private void LoadPrice() => RestartRoutine(nameof(LoadPriceRoutine), LoadPriceRoutine());

    private string? AmountText() => itemType switch
    {
        ItemType.RemoveAds => "",
        ItemType.AdsCoin => Short(Config.coinAdsAmount),
        ItemType.MoreCoins => Short(Config.moreCoinsPack),
        _ => Pack is { } pack ? Short(Config.PackCoins(pack)) : null,
    };
}
