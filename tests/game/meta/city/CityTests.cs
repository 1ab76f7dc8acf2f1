/*
 * Plays a city through its buttons: the lessons of the first visits, upgrades, repairs and the
 * chest of a finished city. A test stages the purse and the building levels with OpenHome, enters
 * with VisitCity, acts by clicks or Buy, and compares Data with what the screen shows. ComeBack
 * restarts from the save, so whatever is checked after it must have been stored.
 */
namespace Marrowvale.Tests;

public sealed class CityTests : KingdomFixture
{
    [Theory]
    [InlineData(0)]
    [InlineData(3)]
    public void TheFirstThreeVisitsTeachBuildingRaidingAndShields(int bombsFromTheWheel)
    {
        OpenHome(coins: 0, bombsFromTheWheel, visits: 0);
        Data.IsTutUnlockKingdom = false;
        game.VisitCity(0);
        // Both upgrades go through on an empty purse and leave it at 0, so the lesson must not
        // charge for them.
        foreach (var button in new[] { "Build", "Upgrade", "Build", "Upgrade" })
            game.Click(button);
        AssertCityIsFree();
        Assert.Equal([2, 0, 0, 0, 0], Levels);
        Assert.Equal((0, false), (Data.Coin, Data.IsShowTut));

        // A raid before its lesson must not use the lesson up.
        if (bombsFromTheWheel > 0)
        {
            game.StartRaid();
            game.Click("back");
            AssertCityIsFree();
        }

        game.Click("back");
        game.Click("close");
        game.Click("City 0");
        foreach (var button in new[] { "City.Raid", "Raid.Target", "Raid.Target", "Shield.GotIt", "Raid.Collect" })
            game.Click(button, limit: 15);
        AssertCityIsFree();
        Assert.Equal([false, true], Data.ReportDatas.Select(report => report.isShield));
        // Two targets are hit, so three bombs leave 3 - 2 = 1. A player who came with none still
        // gets both raids and ends at 0.
        Assert.Equal((Data.ReportDatas.Sum(report => report.gold), bombsFromTheWheel == 0 ? 0 : 1), (Data.Coin, Data.Bomb));

        game.Click("back");
        game.Click("City 0");
        game.Run(2);
        Assert.Null(Buttons.Find("Build"));
        AssertCityIsFree();
        Assert.Equal("1/3", City.txtShield.Text);
    }

    [Fact]
    public void AFullCityCostsItsListedPrices_AndItsChestWaitsUntilItIsPaid()
    {
        // The purse holds the exact sum of the 20 upgrades, four rounds over five slots, so a
        // change to any one price moves the final balance off 0.
        OpenHome(coins: 14670);
        game.VisitCity(0);
        for (var star = 0; star < 20; star++)
        {
            Assert.Equal(($"{star}/20", false), (City.txtProgress.Text, City.notiChest.IsActive));
            Buy(star % 5);
        }
        Assert.Equal((0, 0, true), (Data.Coin, Data.CoinFake, City.notiChest.IsActive));
        Assert.Equal("meta/map#finished", MapMenu.Instance.listCityNode[0].img.Picture!.Name);

        game.Click("City.Chest");
        ComeBack();
        game.VisitCity(0);
        game.Click("City.Chest");
        game.Click("City.ClaimTwice");
        game.Click("close");
        // Backing out with the close button pays nothing and leaves the claim on offer. Collecting
        // pays 3000, twice the plain claim of 1500.
        Assert.Equal(0, Data.Coin);
        game.Click("City.ClaimTwice");
        game.Click("Advert.Collect");
        Settle();
        Assert.Equal(3000, Data.Coin);

        ComeBack();
        game.VisitCity(0);
        Assert.Null(Buttons.Find("City.Chest"));
    }

    [Fact]
    public void TheBackKeyTakesTheChestsPlainClaim_AndLeavesTheCityOpen()
    {
        OpenHome(coins: 14670);
        game.VisitCity(0);
        for (var star = 0; star < 20; star++)
            Buy(star % 5);
        game.Click("City.Chest");
        Assert.True(game.RunUntil(() => Buttons.Find("City.Claim") is not null));
        game.PressKey(Key.Back);
        Settle();
        Assert.Equal(1500, Data.Coin);
        Assert.NotNull(Buttons.Find("back"));
    }

    [Theory]
    [InlineData(0, 150, 1)]
    [InlineData(3, 405, 3)]
    [InlineData(4, 405, 4)]
    public void ARepairCostsHalf_AndTheLastOnePutsTheFireOut(int level, int price, int levelAfter)
    {
        // The -1 stages a second building in need of repair, which keeps the fire sounding after
        // slot 0 is done. At level 0 the repair costs 150, half the 300 of a first upgrade, and
        // lifts the building to level 1; at levels 3 and 4 it costs 405 and the level stays.
        OpenHome(coins: 1000, levels: [level, -1]);
        Data.ListCityDatas[0].listBuildingDatas[0].isDamaged = true;
        game.VisitCity(0);
        Buy(0);
        Assert.Equal((1000 - price, levelAfter, true), (Data.Coin, Levels.First(), City.fireSound.IsPlaying));
        Assert.Equal($"meta/city0#slot0-{levelAfter}", City.buildingItems[0].ImgBuilding.Picture!.Name);
        Buy(1);
        Assert.False(City.fireSound.IsPlaying);

        ComeBack();
        Assert.DoesNotContain(Data.ListCityDatas[0].listBuildingDatas, building => building.isDamaged);
    }

    [Fact]
    public void APriceHalfwayBetweenTwoTensGoesToTheEvenOne()
    {
        Relaunch("""{ "GameRemote": { "CoinBuild": 25 } }""");
        // 60 is six tens, an even count, while its neighbours 50 and 70 are five and seven tens.
        Assert.Equal(60, Data.BuildingResources.GetPrice(0, 0, 0));
    }

    [Fact]
    public void NothingCanBeClickedWhileThePopupFliesAway_AndAPurseOneCoinShortBuysNothing()
    {
        OpenHome(coins: 1109);
        game.VisitCity(0);
        game.Click("Build");
        game.Click("Upgrade");
        Assert.Empty(Buttons.Reachable);
        game.Run(3);
        Assert.Equal((809, 1), (Data.Coin, Levels.First()));
        // The second level costs 360, so 359 has to open the popup for more coins and leave purse
        // and level alone.
        Data.SetCurrency(ItemResourceType.Coin, 359);
        Buy(0);
        Assert.Equal((359, 1, true), (Data.Coin, Levels.First(), IsShowing(eUIName.MoreCoinPopup)));
    }
}
