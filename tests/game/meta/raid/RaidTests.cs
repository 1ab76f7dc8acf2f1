/*
 * Plays raids in both directions: the player's own attack on another city, and the bots' raids on
 * the player's city while he is away. A test opens the home page on a chosen save. It then either
 * visits city 0 and starts a raid, or moves the clock on and lets the absence be answered with
 * reports. Results are read back from the shared game data and from what the screens show, so both
 * must agree. Values that the opening page reacts to, such as the shield, are set before it opens.
 */
namespace Marrowvale.Tests;

public sealed class RaidTests : KingdomFixture
{
    private const string BackKey = "the back key";

    private static AttackScreen Raid => AttackScreen.Instance;

    [Theory]
    [InlineData(15)]
    [InlineData(60)]
    [InlineData(240)]
    public void TheCannonFindsEveryTarget(int framesPerSecond)
    {
        OpenHome(coins: 0);
        game.VisitCity(0);
        // The two rounds cover slots 0 to 4 between them, and the bombs are set to 3 and then 2,
        // one for each shot.
        foreach (var targets in new[] { new[] { 0, 3, 4 }, [1, 2] })
        {
            Data.Bomb = targets.Length;
            game.StartRaid();
            // The selection is lazy, so each slot is looked up only when its turn comes, after the
            // shot before it.
            foreach (var target in targets.Select(slot => Raid.listAttackItems[slot]))
            {
                Assert.True(game.RunUntil(() => UiPointer.CanReach(target.BtnAttack)));
                game.Tap(target.BtnAttack);
                // Counts frames rather than seconds: the limit is 45 frames at 15 a second and 720
                // at 240, which is three seconds of play at either rate.
                for (var frame = 0; Raid.cannon.skeUI.Animation != CannonRig.Attack; frame++)
                {
                    Assert.True(frame < 3 * framesPerSecond, "The aim takes too long");
                    game.Step(1f / framesPerSecond);
                }
                // Measured on the frame in which the attack animation starts, so the aim is judged
                // as the shot goes off.
                Assert.InRange(Raid.cannon.AimError(Raid.cannon.particlePos.Position, target.Owner), 0, 1.01f);
            }
            game.Click("Raid.Collect");
            AssertCityIsFree();
        }
    }

    [Theory]
    [InlineData(1, "Raid.Collect")]
    [InlineData(1, BackKey)]
    [InlineData(2, "Raid.Double", "Advert.Collect")]
    public void LootIsPaidAtTheShot_AndOnceMoreOnlyForAnAdvert(int times, params string[] buttons)
    {
        OpenHome(coins: 0, bombs: 3);
        game.VisitCity(0);
        game.StartRaid();
        game.Click("Raid.Target");
        // The save started with no coins, so the balance right after the shot is the loot itself.
        var loot = Data.Coin;
        Assert.Equal((loot, true), (Assert.Single(Data.ReportDatas).gold, loot > 0));

        // Each case tries to leave with "back" first and then goes on with its own buttons, so
        // leaving early must neither lose the loot nor pay it again.
        foreach (var button in buttons.Prepend("back"))
        {
            if (button != BackKey)
                game.Click(button);
            else if (game.RunUntil(() => Buttons.Find("Raid.Collect") is not null))
                game.PressKey(Key.Back);
        }
        AssertCityIsFree();
        // One of three bombs is spent, hence 2/3. The advert case ends with twice the loot, the
        // other two with the loot alone.
        Assert.Equal((times * loot, "2/3"), (Data.Coin, City.txtBomb.Text));
        Assert.Equal(AbbrevationUtility.AbbreviateNumber(Data.Coin), City.Owner.FindBelow<TextData>()!.txtOut!.Text);
        Assert.Contains("game_screen screen=attack button=attack_1", Events);
    }

    [Fact]
    public void WithoutABombThereIsNoRaid()
    {
        OpenHome(coins: 0);
        game.VisitCity(0);
        game.Click("City.Raid");
        Assert.Equal(["Collect more BOMB to attack"], Toasts);
        game.Run(2);
        Assert.False(IsShowing(eUIName.AttackScreen));
    }

    [Fact]
    public void ARaidWhoseCityCannotBeLaidOutCanStillBeLeft()
    {
        OpenHome(coins: 0, visits: 1);
        game.VisitCity(0);
        // Swapped after the visit, so the city page is already up and it is the raid that finds no
        // layout for its city.
        Data.BuildingResources.dictCityResourcesItem = new() { ["lost"] = new CityResourcesItem() };
        game.StartRaid();
        ExpectOneError(CityPlan.Address);
        game.Click("back");
        AssertCityIsFree();
    }

    /// <summary>
    /// The cases sit on either side of each limit. Three hours must have passed and the lot must
    /// not be empty. A raid takes 106 coins here, so a purse of 2106 is left with 2000, while 2105
    /// would drop to 1999 and is spared. Even 500 hours bring a single raid.
    /// </summary>
    [Theory]
    [InlineData(2.9, 9000, 3, 0)]
    [InlineData(3.1, 9000, 3, 1)]
    [InlineData(3.1, 9000, 0, 0)]
    [InlineData(500, 2105, 3, 0)]
    [InlineData(500, 2106, 3, 1)]
    public void BotsWaitThreeHours_AndSpareEmptyLotsAndThinPurses(double hours, int coins, int level, int raids)
    {
        Data.Shield = 3;
        OpenHome(coins, levels: [level]);
        ComeBack(hours);
        game.Run(0.5f);
        // With 9000 coins and one raid this expects one report, two shields and 8894 coins.
        Assert.Equal((raids, 3 - raids, coins - 106 * raids), (Data.ReportDatas.Count, Data.Shield, Data.CoinFake));
    }

    [Fact]
    public void ARaidWhileCoinsAreInFlightLeavesTheCounterRight()
    {
        OpenHome(coins: 9000, levels: [3]);
        game.Run(0.5f);
        // Starts 5000 coins flying to the counter, and the raid is then triggered by hand before
        // any frame lets them land.
        AddItemEffectManager.Instance.ShowItemsUI(ItemResourceType.Coin, 5000);
        game.SkipWallClock(TimeSpan.FromHours(3.1));
        MainMenu.Instance.HandleFakeDataReport();
        game.Run(4);

        // 9000 saved and 5000 in flight make 14,000. Once all has landed, the stored and the
        // displayed balance must both lack just the stolen gold.
        var left = 14_000 - Assert.Single(Data.ReportDatas).gold;
        Assert.Equal((left, left), (Data.Coin, Data.CoinFake));
    }

    [Fact]
    public void AShieldTakesTheFirstRaid_TheNextDamagesAndTheThirdFlattens()
    {
        Data.Shield = 1;
        OpenHome(coins: 9000, levels: [3]);
        // Pairs of level and damage after each raid: the shield keeps (3, false), the next raid
        // leaves (3, true), the third (0, true). Each needs an absence of its own of more than
        // three hours.
        foreach (var expected in new[] { (3, false), (3, true), (0, true) })
        {
            ComeBack(hours: 3.1);
            game.Run(0.5f);
            var building = Data.ListCityDatas[0].listBuildingDatas[0];
            Assert.Equal(expected, (building.level, building.isDamaged));
        }
        Assert.Equal(9000 - Data.ReportDatas.Sum(report => report.gold), Data.Coin);

        game.VisitCity(0);
        Assert.True(City.notiNews.IsActive);
        game.Click("City.Reports");
        // The newest report comes first, so the shielded raid, which was the earliest, stands
        // last.
        Assert.Equal([false, false, true], ReportPopup.Instance.Owner.FindAllBelow<ReportItem>().Select(row => row.iconShield.IsActive));
        Assert.False(Data.IsChangeReport || City.notiNews.IsActive);
    }

    [Fact]
    public void TheNotificationOfARaidLeadsStraightToTheReports()
    {
        // Set before the home page opens, since opening it must bring up the reports without a
        // click.
        Data.IsNotiBeAttack = true;
        OpenHome(coins: 0, levels: [-2]);
        Assert.True(game.RunUntil(() => IsShowing(eUIName.ReportPopup)));
        game.Click("close");
        AssertCityIsFree();
        Assert.Equal((false, true), (Data.IsNotiBeAttack, City.fireSound.IsPlaying));

        game.Click("back");
        game.Run(2);
        Assert.False(City.fireSound.IsPlaying);
    }

    [Fact]
    public void ReportsTellTheirAge_EvenWithABadDateOrAnUnknownBot()
    {
        OpenHome(coins: 0);
        game.VisitCity(0);
        // Added from the oldest to the youngest, while the list shows the last one added on top,
        // so the expected texts run the other way. Ages are rounded down: 3590 seconds are 59
        // minutes, and 50 seconds are not yet a minute.
        foreach (var seconds in new[] { 50 * 3600, 3600, 3590, 61, 50 })
            Data.AddReportData(new() { idUser = "gull", time = DateText.Write(Time.Now.AddSeconds(-seconds)) });
        // A date that can't be read counts as recent, and an unknown id is shown as "???".
        Data.AddReportData(new() { idUser = "nobody", time = "never" });
        game.Click("City.Reports");
        game.Run(0.5f);

        var rows = ReportPopup.Instance.Owner.FindAllBelow<ReportItem>();
        Assert.Equal(
            ["Recently", "Recently", "1 minute ago", "59 minutes ago", "1 hour ago", "50 hours ago"],
            rows.Select(row => row.txtTimeAgoLocal.Text));
        Assert.Equal(["???", "Captain Gull"], rows.Take(2).Select(row => row.txtName.Text));
    }
}
