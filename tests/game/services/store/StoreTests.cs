/*
 * Follows a purchase from the tap on a shop tile, through the store's dialog, to the balances,
 * toasts and analytics. Each test starts from a relaunch with Prices. AddTile puts a tile on
 * screen and Buy taps and confirms it, after which Settle must run before counters are compared,
 * since grants arrive over time. A further relaunch shows what was really saved.
 */
using static Marrowvale.Services.BuyIAP;

namespace Marrowvale.Tests;

public sealed class StoreTests : ServiceFixture
{
    /// <summary>
    /// The amounts all differ, so a product that reads the wrong entry is noticed. SmallPack takes
    /// the second number of coinFollowPack, 11, and SpecialOfferPack the last, 55. The blanks
    /// around the renamed id must be trimmed, as the purchase events expect it without them.
    /// </summary>
    private const string Prices = """
        { "IAPConfig": { "coinFollowPack": [9, 11, 22, 33, 44, 55], "moreCoinsPack": 66, "oneTimeOfferCoin": 77, "coinAdsAmount": 88 },
          "SkinChest": { "ListPriceChest": [100, 200, 300] }, "IAPId": { "moreCoins_ID": " renamed " }, "ShowPopupIAPConfig": {} }
        """;

    public StoreTests() => Relaunch(Prices);

    private static bool ChestIsShowing => CanvasManager.Instance.IsShowing(eUIName.OpenChestPopup);

    [Theory]
    [InlineData(ItemType.SmallPack, 11, false, false)]
    [InlineData(ItemType.MediumPack, 22, false, false)]
    [InlineData(ItemType.BigPack, 33, false, false)]
    [InlineData(ItemType.HugePack, 44, false, false)]
    [InlineData(ItemType.SpecialOfferPack, 55, false, true)]
    [InlineData(ItemType.MoreCoins, 66, true, false)]
    [InlineData(ItemType.RemoveAds, 0, true, false)]
    public void AProductPaysOnce_HoweverOftenItIsClicked(ItemType item, int coins, bool removesAdverts, bool opensChest)
    {
        var tile = AddTile(item);
        game.Tap(tile.button);
        game.Tap(tile.button);
        // The dialog takes a moment to come up, and both the tile and its Get button are tapped
        // twice to provoke a double payment.
        game.RunUntil(() => Buttons.Find("Store.Get") is not null);
        var get = Buttons.Find("Store.Get")!;
        game.Tap(get);
        game.Tap(get);
        Settle();
        Assert.Equal(opensChest, ChestIsShowing);

        // Reading the balance only after a restart proves that it was saved, and saved once.
        Relaunch(Prices);
        Assert.Equal((coins, removesAdverts), (Data.Coin, API.IsRemoveAds));
    }

    [Fact]
    public void TheOneTimeOfferBlocksInputUntilItsChestOpens()
    {
        Data.Bomb = 2;
        var tile = AddTile(ItemType.OneTimeOffer);
        Buy(tile);
        // The goods are booked at once, before the chest has opened.
        Assert.Equal((77, 3, 3), (Data.Coin, Data.Bomb, Data.Shield));

        // Stops at whichever comes first. If the tile could be reached before the chest shows, the
        // next line fails.
        Assert.True(game.RunUntil(() => ChestIsShowing || UiPointer.CanReach(tile.button), limit: 8));
        Assert.True(ChestIsShowing);
        game.Click("Chest.TapToContinue");
        Settle();
        AssertNothingBlocks();
    }

    [Theory]
    [InlineData("cancelled")]
    [InlineData("escaped")]
    [InlineData("restarted")]
    [InlineData("offline")]
    [InlineData("closed")]
    public void APurchaseThatFailsPaysNothingAndLeavesNothingUp(string how)
    {
        // The closed store has to be there at launch, whereas the connection is only cut
        // afterwards.
        if (how == "closed")
            Relaunch(Prices, () => Outside.Services.Store = new FreeStore { IsOpen = false });
        Outside.Services.Device = new DesktopDevice { IsOnline = how != "offline" };
        game.Tap(AddTile(ItemType.SmallPack).button);
        game.Run(1);
        if (how == "cancelled")
            game.Click("Store.Cancel");
        if (how == "escaped")
            game.PressKey(Key.Back);
        if (how == "restarted")
            Relaunch(Prices);

        Assert.Equal(0, Data.Coin);
        AssertNothingBlocks();
    }

    [Fact]
    public void ALastingProductIsSoldOnce_AndRestoringItBringsNoCoins()
    {
        IAPManager.Instance.RestorePurchases();
        Assert.Equal(["There is nothing to restore"], Toasts);

        var tile = AddTile(ItemType.MoreCoins);
        Buy(tile);
        // A single purchase logs two lines, one for each location.
        Assert.Equal(["iap id=renamed location=more_coins_popup state=completed", "iap id=renamed location=shop_popup state=completed"],
            Events.Where(line => line.StartsWith("iap")));
        game.Tap(tile.button);
        Assert.Contains("You already own this", Toasts);

        // Clearing the save does not touch what the store remembers as owned, so there is
        // something to restore. Adverts go again, but the coins stay at 0.
        SaveGameData.ClearData();
        Relaunch(Prices);
        game.Show(eUIName.SettingPopup);
        IAPManager.Instance.RestorePurchases();
        Assert.Equal((0, true, "Purchases restored"), (Data.Coin, API.IsRemoveAds, Toasts.Single()));
    }

    [Fact]
    public void AnUnknownProductStaysPending()
    {
        // No configured product has this id, so the game has nothing to grant. It leaves the
        // purchase pending and logs it as failed.
        var stranger = new Product("stranger", ProductType.Consumable, "", "");
        Assert.Equal(PurchaseProcessingResult.Pending, IAPManager.Instance.ProcessPurchase(new PurchaseEventArgs(stranger)));
        Assert.Equal("iap id=stranger location=shop_popup state=failed", Events[^1]);
    }

    /// <summary>
    /// Coins equal to the price are enough, and 99 for 100 or 299 for 300 are one too few.
    /// </summary>
    [Theory]
    [InlineData(ItemType.CommonChest, 100, true)]
    [InlineData(ItemType.CommonChest, 99, false)]
    [InlineData(ItemType.RareChest, 200, true)]
    [InlineData(ItemType.EpicChest, 299, false)]
    public void AChestCostsExactlyItsPrice(ItemType item, int coins, bool bought)
    {
        Data.SetCurrency(ItemResourceType.Coin, coins);
        var tile = AddTile(item);
        game.Tap(tile.button);
        game.Tap(tile.button);
        // After a purchase the second tap finds 0 coins. The missing toast shows that it did not
        // even try to buy.
        Assert.Equal((bought, bought ? 0 : coins, !bought), (ChestIsShowing, Data.CoinFake, Toasts.Contains("Not enough coins")));
    }

    [Fact]
    public void AdvertCoinsArePaidForACollectedCard_AndPricesFollowTheLanguage()
    {
        var (advert, pack) = (AddTile(ItemType.AdsCoin), AddTile(ItemType.BigPack, x: 340));
        game.Tap(advert.button);
        game.Click("Advert.Collect");
        Settle();
        Assert.Equal((88, "33", "Free"), (Data.Coin, pack.txtAmountCoin!.Text, pack.priceLocalize!.Text));

        Localization.Language = "French";
        // Tiles already on screen change their text at once, with no step in between.
        Assert.Equal(("Gratuit", "Gratuit"), (advert.priceLocalize!.Text, pack.priceLocalize.Text));
    }

    private BuyIAP AddTile(ItemType item, float x = 0)
    {
        var tile = ShopCard.Build(CanvasManager.Instance.Layer(eUIType.Menu), item, At.Top(x, -230, ShopCard.Size.X, ShopCard.Size.Y));
        game.Step();
        return tile;
    }

    private void Buy(BuyIAP tile)
    {
        game.Tap(tile.button);
        game.Click("Store.Get");
    }
}
