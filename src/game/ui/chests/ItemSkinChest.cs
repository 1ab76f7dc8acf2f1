/*
 * Sells one kind of chest and keeps its advert progress and its stored count. InitChest chooses
 * the kind and must come before the buttons are of use. Watching, paying and opening from store
 * all end in OpenChestPopup.OpenRandom, which rolls the prize. Changes to the progress go through
 * UpdateChestProgress, which stores them and redraws the item.
 */
using static Sorvex.Analytics.AnalyticID;

namespace Marrowvale.UI;

/// <summary>One chest on sale, for coins or for a number of rewarded adverts.</summary>
public sealed class ItemSkinChest : Component
{
    public required Skeleton chestSpine;
    public required Label countChestTxt, progressAdsTxt, coinOpenTxt;
    public required Button openAdsButton, openCoinButton, openButton;
    public required Image frame;
    public required Picture[] frameSprites;

    private ChestKind kind = ChestKind.Common;
    /// <summary>
    /// Holds both the adverts watched towards the next chest and the number of chests in store.
    /// </summary>
    private ChestAdsProgress _chestProgres = new();
    private int _price;

    public static void TrackChest(ChestTypeOpen how, Dictionary<string, object>? extra = null) =>
        ScreenEvents.Pressed("skin_chest_popup", how.ToString(), extra);

    public void InitChest(int id)
    {
        kind = ChestKind.All[id];
        _chestProgres = GameData.Instance.GetChesAdsProgress(id) ?? new ChestAdsProgress { id = id };
        UpdateChestProgress();
        frame.Picture = frameSprites[id];
        // Read once, so that the label and the later charge agree even if the configuration
        // changes between them.
        _price = kind.Price;
        coinOpenTxt.Text = $"{_price}";
        MixSkinManager.Instance.SetAnimation(chestSpine, kind.ClosedAnimation, loop: true);
    }

    public void UpdateChestProgress()
    {
        // Stored on every refresh, which also registers the fresh record that InitChest makes for
        // a chest without one.
        GameData.Instance.SetChestAdsProgress(_chestProgres);
        progressAdsTxt.Text = $"{_chestProgres.currentProgress}/{kind.AdvertsNeeded}";
        countChestTxt.Text = $"x{_chestProgres.count}";
        countChestTxt.Owner.SetActive(_chestProgres.count != 0);
        CheckButton();
    }

    /// <summary>
    /// Chests in store replace the advert button with the open button; the coin button is left as
    /// it is.
    /// </summary>
    public void CheckButton()
    {
        openButton.Owner.SetActive(_chestProgres.count != 0);
        openAdsButton.Owner.SetActive(_chestProgres.count == 0);
    }

    public void OpenAdsClick() => RewardedAdvert.Then(LocationTracking.item_skin_chest_openAds, () =>
    {
        // Counted before the test: with 3 needed, the third advert makes 3, opens the chest and
        // starts again from 0, so the label then reads 0/3.
        if (++_chestProgres.currentProgress >= kind.AdvertsNeeded)
        {
            _chestProgres.currentProgress = 0;
            OpenChestPopup.OpenRandom(kind.Type);
        }

        TrackChest(kind.WatchedEvent);
        UpdateChestProgress();
    });

    public void OpenCoinClick()
    {
        // The player is held to what the counter shows, not to coins that are still on their way to it.
        if (GameData.Instance.CoinFake < _price)
        {
            SkinChestPopup.Instance.MoreCoinClick();
            return;
        }

        GameData.Instance.AddCurrency(ItemResourceType.Coin, -_price);
        TrackingManager.Instance.TrackGameEconomy("Coin", _price, GameEconomyState.spend, LocationTracking.skin_chest_popup);
        OpenChestPopup.OpenRandom(kind.Type);
        TrackChest(kind.BoughtEvent);
    }

    /// <summary>Opens a chest that the player has in store.</summary>
    public void OpenClick()
    {
        if (_chestProgres.count <= 0)
            return;
        // Taken from the store and recorded before the popup opens, so the item already shows the
        // lower count behind it.
        _chestProgres.count--;
        UpdateChestProgress();
        OpenChestPopup.OpenRandom(kind.Type);
    }

    protected override void OnFirstFrame()
    {
        openAdsButton.Clicked += OpenAdsClick;
        openCoinButton.Clicked += OpenCoinClick;
        openButton.Clicked += OpenClick;
    }
}
