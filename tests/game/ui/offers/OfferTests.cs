/*
 * Buys, cancels and restarts its way through the shop, the coin offer, the advert removal and the
 * timed offers. A case is mostly a string of button names separated by spaces, which Press follows
 * from the home menu, and Interrupt then breaks the flow off in a chosen way. Cross builds the
 * combinations of route and interruption. The outcome is read from Data as coins, items, skins and
 * advert removal, so a payment that is lost or made twice shows up as a wrong total.
 */
namespace Marrowvale.Tests;

public sealed class OfferTests : ShopFixture
{
    /// <summary>
    /// Each coin amount is a different multiple of 11, so a balance tells which product paid. One
    /// advert buys any chest, which lets a single collected advert change the number of skins. With
    /// both drop rates at 0, the chests give Epic skins.
    /// </summary>
    private const string Prices = """
        { "IAPConfig": { "coinFollowPack": [0, 11, 22, 33, 44, 55], "moreCoinsPack": 66, "oneTimeOfferCoin": 77, "coinAdsAmount": 88,
                         "specialOfferTime": 24 },
          "SkinChest": { "ListPriceChest": [100, 200, 300], "ListAdsBuyChest": [1, 1, 1],
                         "CommonDropRate": [0, 0, 0], "RareDropRate": [0, 0, 0] } }
        """;

    /// <summary>
    /// Covers the dearest chest at 300. Results are compared as differences from it, so a purchase
    /// with coins appears as a negative number.
    /// </summary>
    private const int Purse = 1000;

    public static TheoryData<string, string> Interruptions => Cross(
        ["Menu.Shop BuySmallPack", "Home.NoAdverts BuyRemoveAds", "Coins BuyMoreCoins", "Home.Offer BuyOneTimeOffer"],
        ["Store.Cancel", "escape", "restart"]);

    /// <summary>
    /// Four routes and four failures give 16 cases. The last word of a route must be the button
    /// that starts the advert, because the retry presses that word alone.
    /// </summary>
    public static TheoryData<string, string> FailedAdverts => Cross(
        [
            "Home.Spin Spin.Again", "Home.Daily Daily.Double", "Menu.Shop BuyAdsCoin",
            "Menu.Skins OutFit5 Skins.FindInChests WatchCommonChest",
        ],
        ["broken", "none", "escape", "restart"]);

    [Theory]
    [InlineData("Menu.Shop BuyAdsCoin Advert.Collect", 88, 0, false)]
    [InlineData("Menu.Shop BuySmallPack Store.Get", 11, 0, false)]
    [InlineData("Menu.Shop BuyMediumPack Store.Get", 22, 0, false)]
    [InlineData("Menu.Shop BuyBigPack Store.Get", 33, 0, false)]
    [InlineData("Menu.Shop BuyHugePack Store.Get", 44, 0, false)]
    [InlineData("Menu.Shop BuyRemoveAds Store.Get", 0, 0, true)]
    [InlineData("Menu.Shop BuySpecialOfferPack Store.Get Chest.TapToContinue", 55, 1, false)]
    [InlineData("Menu.Shop BuyCommonChest Chest.TapToContinue", -100, 1, false)]
    [InlineData("Menu.Shop BuyRareChest Chest.TapToContinue", -200, 1, false)]
    [InlineData("Menu.Shop BuyEpicChest Chest.TapToContinue", -300, 1, false)]
    [InlineData("Home.NoAdverts BuyRemoveAds Store.Get", 0, 0, true)]
    [InlineData("Coins BuyMoreCoins Store.Get", 66, 0, true)]
    [InlineData("Coins Offer.ToShop BuySmallPack Store.Get", 11, 0, false)]
    [InlineData("Home.Offer BuyOneTimeOffer Store.Get Chest.TapToContinue", 77, 1, false)]
    public void EverythingOnSalePaysOnce(string presses, int coins, int skins, bool removesAdverts)
    {
        Begin(Prices, Purse);
        var before = SkinsOwned;
        Press(presses.Split(' '));
        AssertKept((coins, skins, removesAdverts), () => (Data.Coin - Purse, SkinsOwned - before, API.IsRemoveAds));
    }

    [Theory]
    [MemberData(nameof(Interruptions))]
    public void APurchaseThatIsBrokenOffPaysNothing(string presses, string how)
    {
        Begin(Prices);
        Press(presses.Split(' '));
        // Makes sure the purchase was really pending, since otherwise an unchanged balance would
        // prove nothing.
        Assert.True(StoreDialog.Instance.IsShowing);
        Interrupt(how);
        AssertKept((0, false), () => (Data.Coin, API.IsRemoveAds));
    }

    [Theory]
    [MemberData(nameof(FailedAdverts))]
    public void AnAdvertThatFailsPaysNothing_AndCanBeTriedAgain(string presses, string how)
    {
        Begin(Prices, prepare: () => Data.CountDownTimeSpin = 9000);
        var (route, before) = (presses.Split(' '), SkinsOwned);
        (Adverts.FailsToShow, Adverts.HasAdverts) = (how == "broken", how != "none");
        Press(route);
        // For "broken" and "none" this merely lets a second pass, as the advert has already failed
        // by its own settings.
        Interrupt(how);
        Settle();
        // Each route has its own trace here: the shop changes Coin, the wheel CountSpin, the
        // calendar DayLogin and the chest SkinsOwned.
        Assert.Equal((0, 0, 0, before), (Data.Coin, Data.CountSpin, Data.DayLogin, SkinsOwned));

        (Adverts.FailsToShow, Adverts.HasAdverts) = (false, true);
        // After a restart the popup is gone and the whole route is walked again. Otherwise the
        // popup is still open, so "Home.Spin Spin.Again" is retried with Spin.Again alone.
        Press([.. how == "restart" ? route : route[^1..], CollectAdvert]);
        Settle();
        Assert.NotEqual((0, 0, 0, before), (Data.Coin, Data.CountSpin, Data.DayLogin, SkinsOwned));
    }

    [Theory]
    [InlineData(511, ETypeSkin.OutFit, 5, true)]
    [InlineData(16, ETypeSkin.Block, 1, true)]
    [InlineData(511, ETypeSkin.OutFit, 5, false)]
    public void AGiftIsWornAfterItsAdvert_AndIsOfferedOnce(int scene, ETypeSkin kind, int id, bool taken)
    {
        // CurrentLevel is a position in the level list, not a scene number, so the scene is looked
        // up. A scene missing from the list would give -1.
        Begin(prepare: () => Data.CurrentLevel = Array.IndexOf(FirebaseRemote.Instance.GetLevelConfig().ListLevel!, scene));
        Press("Reward.Watch");
        Interrupt("escape");
        Press(taken ? ["Reward.Watch", CollectAdvert] : ["Reward.NoThanks"]);
        AssertKept((taken, taken ? id : 0), () => (Data.CheckSkinUnlock(id, kind), Data.GetSkinSelectedID(kind)));
        // Allows time for the gift to be offered again, which must not happen after either answer.
        game.Run(2);
        Assert.False(IsShowing(eUIName.OpenSkinHLWPopup));
    }

    [Fact]
    public void TheOneTimeOfferCountsDown_ClosesItself_AndLeavesItsButtonBehind()
    {
        Begin(prepare: () => Data.CurrentLevel = 6);
        // Backdates the start so that 3.5 seconds of the offer remain, exactly the time that Show
        // then runs. The popup is therefore seen at zero but still open, and one second later it
        // is closed.
        Data.TimeShowOfferPopup = Time.Now.AddDays(-Data.oneTimeOfferTime).AddSeconds(3.5).Ticks;
        var offer = (OneTimeOfferPopup)game.Show(eUIName.OneTimeOfferPopup, seconds: 3.5f);
        Assert.Equal(("Offer end in: 00:00:00:00", true), (offer.timeTxt.Text, offer.Owner.IsActive));
        game.Run(1);
        Assert.Equal((false, null), (offer.Owner.IsActive, Buttons.Find("Home.Offer")));

        Press("Home.Offer");
        game.Run(1.5f);
        // Opening the offer again starts a new period: one second short of five days is 4 days and
        // 23:59:59.
        Assert.Equal(("Offer end in: 04:23:59:59", true), (offer.timeTxt.Text, Data.IsOpenOneTimeSpecialPopup));
    }

    [Fact]
    public void ARestartWhileTheOneTimeOfferArrivesKeepsAllOfIt()
    {
        Begin(Prices);
        var before = SkinsOwned;
        Press("Home.Offer", "BuyOneTimeOffer", "Store.Get");
        Interrupt("escape");
        Interrupt("restart");
        // The chest was bought but not opened before the restart, so it has to come up by itself
        // for this press to succeed.
        Press(TakeChest);
        AssertKept((77, 3, 3, 1), () => (Data.Coin, Data.Bomb, Data.Shield, SkinsOwned - before));
    }

    [Fact]
    public void TheOfferThatFollowsAVisitToACityCanBeBought()
    {
        Begin(Prices, prepare: () =>
        {
            KingdomStaging.KnowTheKingdom(coins: 0, bombs: 0, visits: 10);
            // Puts the last showing exactly one interval back, so the offer is due. It then opens
            // on leaving the city, which is why the route below has no Home.Offer press.
            Data.LvShowOfferPopup = Data.CurrentLevel - Data.LvBetweenShowOfferPopup;
        });
        var before = SkinsOwned;
        Press("Menu.Kingdom", "City 0", "back", "BuyOneTimeOffer", "Store.Get", TakeChest);
        AssertKept((77, 3, 3, 1), () => (Data.Coin, Data.Bomb, Data.Shield, SkinsOwned - before));
    }

    [Fact]
    public void TheSpecialOfferRunsOnTheWallClock()
    {
        Begin(Prices);
        ComeBack(TimeSpan.FromHours(2));
        // The last digit is left out because a few seconds of play also count against the 24
        // hours.
        Assert.StartsWith("Offer end in: 21:59:5", World.Find<ShopPopup>()!.timeTxt.Text);

        // Together with the first two hours this stops 8 seconds before the end. The pack must
        // still be on sale at first and be gone after 8 more seconds.
        ComeBack(TimeSpan.FromHours(22) - TimeSpan.FromSeconds(8));
        Press("Menu.Shop");
        Assert.True(game.RunUntil(() => Buttons.Find("BuySpecialOfferPack") is not null, limit: 2));
        game.Run(8);
        Assert.Null(Buttons.Find("BuySpecialOfferPack"));
    }

    private static TheoryData<string, string> Cross(string[] routes, string[] ways)
    {
        var cases = new TheoryData<string, string>();
        foreach (var route in routes)
            Array.ForEach(ways, way => cases.Add(route, way));
        return cases;
    }

    /// <summary>
    /// The opening second lets a dialog or advert appear before it is disturbed. A word without a
    /// branch of its own only waits.
    /// </summary>
    private void Interrupt(string how)
    {
        game.Run(1);
        if (how == "escape")
            game.PressKey(Key.Back);
        else if (how == "restart")
            ComeBack();
        else if (how == "Store.Cancel")
            Press(how);
    }
}
