/*
 * Checks the main menu's paging and what hangs on it: the tab bar, shortcuts, adverts on coming
 * home, the chest tutorial and the gift for a returning player. Swipes and taps move the same
 * snapRect2, and the tests read the result from the page index, from the widest tab, or from which
 * buttons can be found. Settings that the menu needs at its start are made in Arrive's prepare
 * callback.
 */
namespace Marrowvale.Tests;

public sealed class MainMenuTests : MenuFixture
{
    /// <summary>
    /// Distance and speed both matter. 250 in 0.15 s is about 1670 units a second and turns the
    /// page; 80 in 0.15 s (533) and 400 in 0.8 s (500) fall back to home; -700 in 0.8 s (875) ends
    /// nearer to the next page.
    /// </summary>
    [Theory]
    [InlineData(250, 0.15f, "Menu.Kingdom")]
    [InlineData(-250, 0.15f, "Menu.Skins")]
    [InlineData(80, 0.15f, "Menu.Home")]
    [InlineData(400, 0.8f, "Menu.Home")]
    [InlineData(-700, 0.8f, "Menu.Skins")]
    public void AFastSwipeTurnsOnePageAndASlowOneSnapsToTheNearest(float distance, float seconds, string tab)
    {
        Arrive(level: 5);
        Swipe(distance, seconds);

        Assert.Equal(tab, SelectedTab);
        Assert.Equal(tab == "Menu.Home", Buttons.Find("Home.Play") is not null);
    }

    [Fact]
    public void TheMapFollowsTheHomePageAndIsTheLastPage()
    {
        Arrive(level: 20, () => Data.IsTutUnlockKingdom = true);
        Tap("Menu.Kingdom");
        Swipe(300);

        Assert.Equal(3, Page);
        Assert.All(Enumerable.Range(0, 7), city => Assert.NotNull(Buttons.Find($"City {city}")));
        Assert.Null(Buttons.Find("Menu.Levels"));
    }

    [Theory]
    [InlineData("Home.Shop", "Menu.Shop")]
    [InlineData("Home.Skins", "Menu.Skins")]
    [InlineData("Coins", "Menu.Shop")]
    public void ShortcutsTurnThePageAndTheBar(string button, string tab)
    {
        Arrive(level: 5, () => Data.RemoveAds = true);
        Tap(button);

        Assert.Equal(tab, SelectedTab);
    }

    [Fact]
    public void ANewFitKeepsThePageAndWiresNothingTwice()
    {
        Arrive(level: 20, () => Data.IsTutUnlockKingdom = true);
        Tap("Menu.Kingdom");
        World.Find<CanvasFollowDevice>()!.Fit(Screen.Aspect);
        Game.Run(1);
        Assert.Equal("Menu.Kingdom", SelectedTab);
        Assert.NotNull(Buttons.Find("City 0"));

        var changes = 0;
        MainMenu.Instance.snapRect2.onPageChangeEvent += () => changes++;
        Tap("Menu.Home");
        // The counter is attached after the new fit, so a single tap must raise one page change; a
        // second one would point to doubled wiring.
        Assert.Equal(1, changes);
    }

    /// <summary>
    /// The shop needs two visits and the skins three, as set below. A detour over the skins keeps
    /// the shop's count, but one over the kingdom does not bring the advert.
    /// </summary>
    [Theory]
    [InlineData("Shop Home Shop Home", true)]
    [InlineData("Shop Skins Shop Home", true)]
    [InlineData("Shop Kingdom Shop Home", false)]
    [InlineData("Skins Home Skins Home", false)]
    [InlineData("Skins Home Skins Home Skins Home", true)]
    public void ComingHomeFromEnoughVisitsBringsAnInterstitial(string route, bool advert)
    {
        Arrive(level: 12, () =>
        {
            var adverts = FirebaseRemote.Instance.GetShowAdsConfig();
            (adverts.ShowAdsInHome, adverts.ShopShowAds, adverts.SkinShowAds) = (true, 2, 3);
            FirebaseRemote.Instance.GetApiInfor().InterstitialInterval = 0;
        });
        Game.Run(10);
        Tap([.. route.Split(' ').Select(page => $"Menu.{page}")]);

        Assert.Equal(advert, API.Instance.IsShowingAdvert);
    }

    [Fact]
    public void TheChestTutorialEndsWithTheOutfitWornAndTheMenuFree()
    {
        Arrive(level: 12, () => Data.IsShowTutLv11 = true);
        Game.Click("Chest");
        Game.Click("Chest.TapToContinue");
        // The last tab and the drag below try to leave the skins page in the middle of the lesson;
        // neither may turn the page before the outfit is put on.
        Game.Tap(MainScrollController.Instance.buttonControllers[^1]);
        Game.Run(2);
        AssertOnlyReachable("Skins.Equip");

        var equip = UiPointer.ScreenPointOf(Buttons.Find("Skins.Equip")!);
        Game.Drag(equip, equip - new Vector2(450, 0));
        Game.Run(1);
        Tap("Skins.Equip", "Menu.Home");
        Assert.Equal((1, false, false), (Data.SkinSelectedID, Data.IsShowTut, Data.IsShowTutLv11));

        // A swipe that turns the page again proves that the tutorial has given dragging back.
        Swipe(-300);
        Assert.Equal(MainMenu.SkinPage, Page);
    }

    [Fact]
    public void TheChestTutorialIsDroppedWhenItsOutfitIsOwned()
    {
        Arrive(level: 12, () =>
        {
            Data.IsShowTutLv11 = true;
            Data.UnlockSkin(1);
        });

        Assert.Equal((false, false), (Data.IsShowTut, Data.IsShowTutLv11));
        Assert.NotNull(Buttons.Find("Home.Play"));
    }

    [Fact]
    public void ComingBackAfterThreeDaysPaysOnce()
    {
        Arrive(level: 5, () => Data.IsNoti3DayNotLogin = true);
        Game.Run(4);
        Game.Open(SceneLoadManager.nameSceneHome);
        Game.Run(4);

        // The second opening of the home scene must not pay again, or both balances would read
        // 10000.
        Assert.Equal((5000, 5000), (Data.Coin, Data.CoinFake));
    }
}
