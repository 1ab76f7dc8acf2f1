/*
 * Checks the rules GameData keeps over a player's progress: saving under the right key, caps,
 * currencies, reports, scene choice, interstitials, chest skins, stages and city prices. A test
 * writes to Data, often calls Relaunch, and compares the state as one tuple; what holds after a
 * relaunch has gone through the saves and the checks made at launch. Where a rule depends on
 * remote settings, Relaunch is given them as JSON before the position is set. The interstitial
 * tests also open a blank stage with a GameManager, then click the advert away to let the flow go
 * on.
 */
namespace Marrowvale.Tests;

public sealed class GameDataTests : ServiceFixture
{
    [Fact]
    public void EveryPropertyNamedLikeAKeySavesThatKey()
    {
        var properties = typeof(GameData).GetProperties()
            .Where(property => property.CanWrite && Enum.IsDefined(typeof(eData), property.Name));
        // ToList fixes the target values before the first setter runs, since one setter can move
        // another property, as CurrentLevel does with LevelUnlocked. Properties of a type that
        // Changed does not handle give null and drop out.
        var expected = properties.Select(property => (property, value: Changed(property.GetValue(Data))))
            .Where(pair => pair.value is not null).ToList();
        expected.ForEach(pair => pair.property.SetValue(Data, pair.value));

        // Loading puts the stored values back into Data, so a property whose setter saved under
        // another key, or not at all, no longer holds the value it was given.
        SaveGameData.LoadAllData();
        // Assert.All passes on an empty list, so this count keeps the test from succeeding when
        // the name filter stops matching.
        Assert.True(expected.Count > 65);
        Assert.All(expected, pair => Assert.Equal(pair.value, pair.property.GetValue(Data)));

        // The new value has to differ from the current one yet still be accepted by setter and
        // loader: a volume of 1 becomes 0.75 and stays between 0 and 1, and the text has to be a
        // language the game knows.
        static object? Changed(object? value) =>
            value switch
            {
                bool on => !on,
                int n => n + 2,
                long n => n + 2,
                float n => n / 2 + 0.25f,
                string => "German",
                DateTime => new DateTime(2020, 1, 2),
                _ => null,
            };
    }

    [Fact]
    public void SettersCapAboveOnly_WhileALaunchHoldsBothEnds()
    {
        (Data.CurrentLevel, Data.Shield, Data.Bomb, Data.DayLogin) = (150, 7, -1, 7);
        // Position 150 is cut to 100 and unlocks 101, and 7 shields become 3, but the setter lets
        // -1 bombs through. DayLogin turns 7 into 0; it is no cap, as the 8 set further down is
        // kept.
        Assert.Equal((100, 101, 3, -1, 0), (Data.CurrentLevel, Data.LevelUnlocked, Data.Shield, Data.Bomb, Data.DayLogin));
        Relaunch();
        ExpectOneError("Bomb : ");
        // Only the launch lifts the negative bomb count to 0, and it reports the key as it does
        // so.
        Assert.Equal((100, 101, 3, 0, 0), (Data.CurrentLevel, Data.LevelUnlocked, Data.Shield, Data.Bomb, Data.DayLogin));

        (Data.CurrentLevel, Data.DayLogin) = (7, 8);
        // Going back to position 7 leaves LevelUnlocked at 101: it does not follow the current
        // level down.
        Assert.Equal((101, 8), (Data.LevelUnlocked, Data.DayLogin));
    }

    /// <summary>
    /// Adding coins posts UpdateData twice, the other two types once. A bomb still posts, but
    /// leaves both balances and their Fake counters at 0.
    /// </summary>
    [Theory]
    [InlineData(ItemResourceType.Coin, 2, 50, 0)]
    [InlineData(ItemResourceType.Diamond, 1, 0, 50)]
    [InlineData(ItemResourceType.Bomb, 1, 0, 0)]
    public void AddingCurrencyMovesBalanceAndCounter(ItemResourceType type, int posts, int coins, int diamonds)
    {
        var heard = 0;
        Data.RegisterListener(EventID.UpdateData, (_, _) => heard++);
        Data.AddCurrency(type, 50);
        Assert.Equal((posts, coins, coins, diamonds, diamonds), (heard, Data.Coin, Data.CoinFake, Data.Diamond, Data.DiamondFake));
    }

    [Fact]
    public void TheNewestTwentyReportsAreKept_WhateverTheirDatesSay()
    {
        // With 21 reports the one with gold 1 drops out, so index 0 holds gold 2. The unreadable
        // time shows that order of adding decides, not the date.
        for (var gold = 1; gold <= 21; gold++)
            Data.AddReportData(new ReportData { gold = gold, time = "not a date" });
        Relaunch();
        Assert.Equal((20, 2, Time.Now.Date), (Data.ReportDatas.Count, Data.ReportDatas[0].gold, Data.LastTimeShowReport.Date));
    }

    /// <summary>
    /// Position 3 picks entry 3 of ListLevel, counted from 0, which is level 5. That level is in
    /// the drop list, so backup 12 replaces it, but with no backup it is played all the same.
    /// Position 99 is past the end and takes the last entry, 2.
    /// </summary>
    [Theory]
    [InlineData(3, "[]", "Level 5")]
    [InlineData(3, "[12]", "Level_backup_12")]
    [InlineData(99, "[]", "Level 2")]
    public void APositionLeadsToItsScene_ItsReplacement_OrTheLastLevel(int position, string backups, string scene)
    {
        Relaunch($$"""
            { "LevelConfig": { "ListLevel": [0, 1, 7, 5, 2] }, "GameRemote": { "ListLevelDrop": [5], "ListLevelBackup": {{backups}} } }
            """);
        Data.CurrentLevel = position;
        Assert.Equal((scene, 5), (Data.CurrentSceneName(), Data.LevelCompleted));
    }

    /// <summary>
    /// After a loss, position 4 with 3 games is already due an advert although LevelStartShowAds is
    /// 6; position 3 is not, and keeps its count of 3.
    /// </summary>
    [Theory]
    [InlineData(10, 3, true, 0)]
    [InlineData(4, 3, true, 0)]
    [InlineData(3, 3, false, 3)]
    public void AnInterstitialComesBeforeTheLossPopupWhenItIsDue(int position, int games, bool advert, int gamesAfter)
    {
        Relaunch("""{ "ShowAdsConfig": { "LevelStartShowAds": 6, "LevelShowAds": 3, "ShowAdsAfterLose": true } }""");
        (Data.CurrentLevel, Data.CountGamePlay) = (position, games);
        game.OpenBlank(build: stage => stage.Add(new GameManager()));
        Data.ShowLosePopup();
        // While the advert is up the popup is still held back, but the game count has already
        // returned to 0.
        Assert.Equal((!advert, gamesAfter), (CanvasManager.Instance.IsShowing(eUIName.LosePopup), Data.CountGamePlay));

        if (advert)
            game.Click("Advert.Continue");
        Assert.Equal((true, advert ? 1 : 0), (CanvasManager.Instance.IsShowing(eUIName.LosePopup), Data.countAds));
    }

    // The victory is seen whole: a win that is due an interstitial shows it only as the player leaves the popup, and goes on
    // from there once it is closed.
    [Theory]
    [InlineData(5, 9, false, 9)]
    [InlineData(6, 0, true, 0)]
    [InlineData(7, 2, false, 2)]
    [InlineData(7, 3, true, 0)]
    [InlineData(10, 3, false, 3)]
    public void AnInterstitialDueAtAWinComesAsThePlayerLeavesTheVictoryPopup(int position, int games, bool advert, int gamesAfter)
    {
        Relaunch("""{ "ShowAdsConfig": { "LevelStartShowAds": 6, "LevelShowAds": 3, "ShowAdsAfterLose": true } }""");
        (Data.CurrentLevel, Data.CountGamePlay) = (position, games);
        game.OpenBlank(build: stage => stage.Add(new GameManager()));
        Data.ShowVictoryPopup();
        // The count is reset as the popup opens, before any advert is seen. Position 6 is due one
        // even with 0 games, while position 7 needs 3 and is refused with 2.
        Assert.Equal((true, gamesAfter), (CanvasManager.Instance.IsShowing(eUIName.VictoryPopup), Data.CountGamePlay));

        var left = 0;
        Data.LeaveVictory(() => left++);
        // The callback is what takes the player onward, so with an advert due it must wait for
        // Continue.
        Assert.Equal(advert ? 0 : 1, left);
        if (advert)
            game.Click("Advert.Continue");
        Assert.Equal((1, advert ? 1 : 0), (left, Data.countAds));

        // Only once: a second way out of the same popup is not held up again.
        Data.LeaveVictory(() => left++);
        Assert.Equal(2, left);
    }

    [Fact]
    public void EventSkinsEnterChestsOnlyOnceTheyHaveBeenOffered()
    {
        var (outfit, block) = (Data.GetSkinResourceInfo(5, ETypeSkin.OutFit)!, Data.GetSkinResourceInfo(1, ETypeSkin.Block)!);
        Assert.Equal((false, false), (outfit.IsCanUnlockInChest(), block.IsCanUnlockInChest()));
        Data.IsShowAdsHw = true;
        Data.AddListShowAdsBlockHw(1);
        Assert.Equal((true, true), (outfit.IsCanUnlockInChest(), block.IsCanUnlockInChest()));
        // Asking for an outfit as a BlockNormal gives null instead of a failed cast.
        Assert.Null(Data.GetSkinResourceInfo<BlockNormal>(1, ETypeSkin.OutFit));
    }

    /// <summary>
    /// Level 10 still closes stage 0 with a full share rather than opening stage 1. Level 83 lies
    /// in stage 7, so the stage cannot be had by dividing the level by ten.
    /// </summary>
    [Theory]
    [InlineData(10, 0, 1f)]
    [InlineData(12, 1, 0.2f)]
    [InlineData(83, 7, 0.3f)]
    public void ALevelLiesPartOfTheWayThroughItsStage(int level, int stage, float share) =>
        Assert.Equal((stage, share), (Data.GetIDLevelResoucreInfoWithLevel(level), Data.GetDeltaLevelProgress(level)));

    [Fact]
    public void PlainRewardsFinishTheFirstCityOnTheFirstVisitAndTheSeventhNearTheEndOfTheRoad()
    {
        var prices = Data.BuildingResources;
        // A building has four paid steps, 0 to 3; asking for level 4, a finished building, repeats
        // the last price.
        Assert.Equal([300, 360, 510, 810, 810], Enumerable.Range(0, 5).Select(level => prices.GetPrice(0, 0, level)));
        Assert.Equal((444, 1206), (prices.GetPriceMin(0), prices.GetPriceMax(0)));
        Assert.Equal((630, 360, 532), (prices.GetPrice(0, 4, 0), prices.GetPrice(1, 0, 0), new LootBounds(0).Shielded));

        // The kingdom opens at position 15, and the first two levels end without a popup to pay them.
        var rates = FirebaseRemote.Instance.GetGameRemote();
        // Positions 1 to 14 come before the kingdom, and two of them pay nothing, which leaves 12
        // paid wins.
        var purse = 12 * rates.CoinWin;

        // The tutorials give the first two stars away, and lead through a raid of one plain and one shielded hit.
        int CityCost(int city) => Enumerable.Range(city == 0 ? 2 : 0, city == 0 ? 18 : 20)
            .Sum(step => prices.GetPrice(city, step / 4, step % 4));
        // A plain hit counts as the middle of its bounds times the attack multiplier; the shielded
        // hit is added as it is, and the sum is averaged over the seven cities.
        var loot = Enumerable.Range(0, 7).Select(city => new LootBounds(city))
            .Average(bounds => rates.AttackCoinMultiplier * (bounds.Min + bounds.Max) / 2 + bounds.Shielded);
        // For city 0 the sum starts at step 2, which leaves out the first building's 300 and 360.
        Assert.True(purse >= CityCost(0));

        // A finished city's chest pays 1,500 for the first and 2,000 for the others, towards the next.
        var chests = 1500 + 5 * 2000;
        // Six chests count, because the seventh city's chest has no further city to pay for.
        var levelsForAll = (Enumerable.Range(0, 7).Sum(CityCost) - purse - loot - chests) / rates.CoinWin;
        Assert.InRange(MapMenu.UnlockLevel + levelsForAll, 85, GameData.LastPosition - 1);
    }

    [Fact]
    public void ACityThatWasNeverOpenedIsNotDone()
    {
        // A bare All over no buildings would be true, so a city without any needs its own answer.
        var city = new CityData();
        Assert.False(city.isDone);
        city.listBuildingDatas = [.. Enumerable.Range(0, 5).Select(_ => new BuildingData { level = 4 })];
        Assert.True(city.isDone);
    }
}
