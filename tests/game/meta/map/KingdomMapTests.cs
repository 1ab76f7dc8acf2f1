/*
 * Covers the kingdom map as a page of the main menu: the lock before level 15, the guided first
 * arrival, the ways into a city, and the records saved for the cities. The tests mix named clicks
 * with raw taps, drags and finger presses, because several of them check that input at the wrong
 * moment changes nothing. CloudTrans covers the screen on the way into a city, and the menu must
 * take drags again afterwards.
 */
namespace Marrowvale.Tests;

public sealed class KingdomMapTests : MenuFixture
{
    [Fact]
    public void BeforeLevelFifteenTheMapIsLockedButCanBeSwipedAway()
    {
        Arrive(level: 14);
        Tap("Menu.Kingdom");
        Game.Tap(MapMenu.Instance.listCityNode[0].btn);
        Assert.Equal((false, false), (CloudTrans.Instance.IsCovering, Data.IsTutUnlockKingdom));

        Swipe(-300);
        Assert.Equal(MainMenu.HomePage, Page);
    }

    [Fact]
    public void TheFirstArrivalLeadsIntoTheFirstCityWhateverElseIsTried()
    {
        Arrive(level: 15);
        Game.Click("Menu.Kingdom");
        // A tap on another tab and a drag across the map both try to break out of the lesson; City
        // 0 must stay the one reachable button.
        Game.Tap(MainScrollController.Instance.buttonControllers[0]);
        Game.Run(1);
        var city = UiPointer.ScreenPointOf(MapMenu.Instance.listCityNode[0].btn);
        Game.Drag(city, city + new Vector2(600, 0));
        Game.Run(1);
        AssertOnlyReachable("City 0");

        Game.Click("City 0");
        Assert.Empty(Buttons.Reachable);
        Game.Run(1.2f);
        Assert.True(CanvasManager.Instance.IsShowing(eUIName.CityMenu));
        Assert.False(CanvasManager.Instance.IsShowing(eUIName.MainMenu));
        Assert.False(MainMenu.Instance.tutBtn.objectOverlay.ActiveSelf || MapMenu.Instance.imgDim.Owner.ActiveSelf);
        Assert.True(MainMenu.Instance.snapRect2.AcceptsDrags);
    }

    [Theory]
    [InlineData(6, "City 6")]
    [InlineData(0, "Map.Shields", "Shield.GotIt")]
    [InlineData(0, "Map.Bombs", "City 0")]
    [InlineData(0, "Map.King")]
    [InlineData(0, "Map.Goblin")]
    [InlineData(3, "Map.Goblin", "City 3")]
    public void EveryWayIntoACityOpensItOnceAndLeadsBackToAFreeMap(int city, params string[] buttons)
    {
        Arrive(level: 20, () => (Data.IsTutUnlockKingdom, Data.CountOpenKingdom, Data.LvShowOfferPopup) = (true, 10, 20));
        Tap("Menu.Kingdom");
        foreach (var button in buttons)
            Game.Click(button);
        Game.Run(4);
        // The count starts at 10, so 11 means one opening. In the last case the goblin, which
        // leads to city 0 when left alone, must yield to the tap on city 3 and not open a second
        // city.
        Assert.Equal((city, 11), (CityMenu.Instance.IdCity, Data.CountOpenKingdom));

        Tap("back");
        Game.Run(1);
        Swipe(-300);
        Assert.NotNull(Buttons.Find("Home.Play"));
    }

    [Fact]
    public void TappingTheBombsWhileTheMapGlidesAwayBringsItBack()
    {
        Arrive(level: 20, () => Data.IsTutUnlockKingdom = true);
        Tap("Menu.Kingdom");
        // Both points are taken before the first press, since the buttons move once the page
        // glides. Four steps of 2 ms then pass only 8 ms, so the second tap lands at the very
        // start of the glide.
        var (home, bombs) = (UiPointer.ScreenPointOf(Buttons.Find("Menu.Home")!), UiPointer.ScreenPointOf(Buttons.Find("Map.Bombs")!));
        Game.Finger.Press(home).Release().Press(bombs).Release();
        for (var frame = 0; frame < 4; frame++)
            Game.Step(0.002f);
        Game.Run(2);

        AssertOnlyReachable("City 0");
    }

    [Fact]
    public void ANewPlayerGetsASavedRecordForEachCityAndNoneIsDone()
    {
        Arrive(level: 3);
        Assert.All(MapMenu.Instance.listCityNode, city => Assert.Same(MapMenu.Instance.ListIconCity[0], city.img.Picture));

        Game.Restart(scene: GameSetup.EmptyScene);
        Assert.Equal(7, Data.ListCityDatas.Count);
    }

    [Fact]
    public void ARaidNotificationOpensTheFirstCityAndLeavesTheWelcomeGiftForLater()
    {
        Arrive(level: 20, () => (Data.IsNotiBeAttack, Data.IsNoti3DayNotLogin) = (true, true));
        Game.Run(2);

        Assert.True(CanvasManager.Instance.IsShowing(eUIName.CityMenu));
        // The welcome gift's flag stays set and no coins are paid, so the gift is still due on a
        // later visit.
        Assert.Equal((true, 0), (Data.IsNoti3DayNotLogin, Data.Coin));
    }
}
