/*
 * Relaunches the game on damaged save files and checks what the keys then read as, what is logged
 * and what stays on disk. The tests set good values, let DataFiles.Settle run, and only then
 * overwrite a file with bytes that SaveUtility encodes; Relaunch makes the game read them. Two
 * outcomes are told apart: a value brought back within range, and a file set aside under the
 * suffix .unreadable while a fresh one takes its place. Keys that were not touched bear witness
 * that the damage stayed local.
 */
namespace Marrowvale.Tests;

/// <summary>Saves that parse, but hold what play could never have made: edited by hand, or damaged in a way that still reads.</summary>
public sealed class SavedValueTests : ServiceFixture
{
    public SavedValueTests() => DataFiles.Settle();

    /// <param name="kept">The value that the key holds afterwards, as saved; null for a default of now.</param>
    /// <param name="setAside">The file is spoilt, and kept beside the fresh one, rather than brought within range.</param>
    [Theory]
    [InlineData(eData.Coin, "-5", "0", false)]
    [InlineData(eData.Diamond, "-1", "0", false)]
    [InlineData(eData.Bomb, "1000000", "3", false)]
    [InlineData(eData.Shield, "-3", "0", false)]
    [InlineData(eData.LevelUnlocked, "-5", "0", false)]
    [InlineData(eData.LevelUnlocked, "100000", "101", false)]
    [InlineData(eData.MasterVolume, "1000", "1", false)]
    [InlineData(eData.MasterVolume, "-1", "0", false)]
    [InlineData(eData.SoundFXVolume, "2.5", "1", false)]
    [InlineData(eData.DayLogin, "9999", "0", false)]
    [InlineData(eData.DayLogin, "-2", "0", false)]
    [InlineData(eData.CurrentIdCity, "999", "6", false)]
    [InlineData(eData.DayClamReward, "9223372036854775807", "1", true)]
    [InlineData(eData.TimeShowOfferPopup, "-7", "0", true)]
    [InlineData(eData.SpecialOfferTimeStart, "-1", null, true)]
    [InlineData(eData.ListCityDatas, "[null]", "[]", true)]
    [InlineData(eData.ListCityDatas, """[{"listBuildingDatas":[{"level":2,"isDamaged":false},null]}]""", "[]", true)]
    [InlineData(eData.ReportDatas, """[{"idUser":null,"isMine":true,"isShield":false,"time":"","gold":5}]""", "[]", true)]
    public void AValueThatPlayCannotReachIsMendedOnce_AndOnlyItsKeyIsLogged(eData key, string stored, string? kept, bool setAside)
    {
        // A witness on another key: unless Coin is the damaged one, these 500 must outlive the
        // mending.
        Data.Coin = 500;
        DataFiles.Settle();
        Write(key, stored);

        Relaunch();
        // Picked out before the helper checks the errors, so that its wording can be searched
        // below for the stored value.
        var line = game.Errors[^1];
        ExpectOneError($"{key} : ");
        Assert.DoesNotContain(stored, line);
        if (key != eData.Coin)
            Assert.Equal(500, Data.Coin);
        // Coin at -5 is set to 0 with no copy kept; DayClamReward at 9223372036854775807 becomes 1
        // and leaves the old file beside it.
        Assert.Equal(setAside, File.Exists(FileOf(key) + ".unreadable"));
        // A default of now differs from run to run, so those rows have no fixed text to compare.
        if (kept is not null)
            Assert.Equal($$"""{"value":{{kept}}}""", TextOf(key));

        // What is left can be used (each of these throws on a moment that no date holds), and the next launch says nothing more.
        _ = new DateTime(Data.SpecialOfferTimeStart).AddDays(5);
        _ = new DateTime(Data.TimeShowOfferPopup).AddDays(5);
        _ = GameToolSample.DailyReward.DailyRewardConfig.Load().CanClaimToday();
        Assert.DoesNotContain(null, Data.ListCityDatas);
        Relaunch();
    }

    [Fact]
    public void HomeTheKingdomAndTheShopOpenOnValuesThatOnceFailedEveryLaunch()
    {
        KingdomStaging.KnowTheKingdom(coins: 900);
        KingdomStaging.Found(0, 2, 1);
        DataFiles.Settle();
        // That is 9223372036854775807 ticks, beyond the 3155378975999999999 of DateTime.MaxValue,
        // so no date can be made of it.
        Write(eData.DayClamReward, long.MaxValue.ToString());
        Write(eData.SpecialOfferTimeStart, "-1");
        Write(eData.ListCityDatas, "[null]");

        game.Restart(scene: SceneLoadManager.nameSceneHome);
        ExpectErrors("ListCityDatas : ", "DayClamReward : ", "SpecialOfferTimeStart : ");
        foreach (var place in (string[])["Menu.Shop", "Menu.Home", "Menu.Kingdom"])
        {
            game.Click(place);
            game.Run(2);
        }
        // Three spoilt keys must cost neither the scene nor the coins, which lie under a key of
        // their own.
        Assert.Equal((SceneLoadManager.nameSceneHome, 900), (Scenes.Current, Data.Coin));

        // The city records start afresh, one for each city that the map shows, and the daily reward can be claimed again.
        Assert.Equal(7, Data.ListCityDatas.Count);
        Assert.True(GameToolSample.DailyReward.DailyRewardConfig.Load().CanClaimToday());
    }

    /// <summary>
    /// The ends of a range belong to it: int.MaxValue coins and a volume of 0 come back unchanged.
    /// Day 6 is kept too, where 9999 in the table above goes back to 0 and not to the nearest day.
    /// </summary>
    [Fact]
    public void ValuesWithinRangeAreTakenAsTheyStand()
    {
        (Data.Coin, Data.Diamond, Data.Bomb, Data.MasterVolume, Data.DayLogin) = (int.MaxValue, 0, 3, 0, 6);
        Data.DayClamReward = new DateTime(9000, 1, 1).Ticks;
        Relaunch();
        Assert.Equal((int.MaxValue, 0, 3, 0f, 6), (Data.Coin, Data.Diamond, Data.Bomb, Data.MasterVolume, Data.DayLogin));
    }

    [Theory]
    [InlineData(ItemResourceType.Coin)]
    [InlineData(ItemResourceType.Diamond)]
    public void ABalanceStopsAtItsMost_WhicheverWayARewardArrives(ItemResourceType type)
    {
        // Ten below the top, so that adding 325 in plain int arithmetic would wrap round to
        // -2147483334. The next three calls reach the limit by AddCurrency, by the item effect,
        // and by adding to a balance that is already full.
        Data.SetCurrency(type, int.MaxValue - 10);
        Data.AddCurrency(type, 325);
        AddItemEffectManager.Instance.SetData(type, 325);
        Data.AddCurrency(type, int.MaxValue);
        var (balance, shown) = type == ItemResourceType.Coin ? (Data.Coin, Data.CoinFake) : (Data.Diamond, Data.DiamondFake);
        Assert.Equal((int.MaxValue, int.MaxValue), (balance, shown));

        // The full balance must also pass the range check on loading.
        Relaunch();
        Assert.Equal(int.MaxValue, type == ItemResourceType.Coin ? Data.Coin : Data.Diamond);
    }

    /// <param name="spoilt">The key whose file is damaged.</param>
    [Theory]
    [InlineData(eData.CurrentLevel, """{"value":[0,3""", 49, 49, true)]
    [InlineData(eData.CurrentLevel, """{"value":-3}""", 49, 49, false)]
    [InlineData(eData.CurrentLevel, """{"value":100000}""", 49, 49, false)]
    [InlineData(eData.LevelUnlocked, """{"value":"many"}""", 49, 49, true)]
    [InlineData(eData.LevelUnlocked, """{"value":-5}""", 49, 49, false)]
    public void ALostPositionIsTakenFromWhatTheOtherKeysStillKnow(
        eData spoilt, string stored, int position, int reached, bool setAside)
    {
        // This one assignment raises LevelUnlocked to 49 as well, which is why either key can be
        // rebuilt from the other.
        Data.CurrentLevel = 49;
        DataFiles.Settle();
        // The rows give the whole text, not just the value as Write takes it, since one of them
        // breaks off in the middle of the JSON.
        File.WriteAllBytes(FileOf(spoilt), new SaveUtility<int>().ToByte(stored));

        Relaunch();
        ExpectOneError($"{spoilt} : ");
        Assert.Equal((position, reached), (Data.CurrentLevel, Data.LevelUnlocked));
        Assert.Equal(setAside, File.Exists(FileOf(spoilt) + ".unreadable"));
        // Launching again shows that the recovered position lasts, and is not good for one session
        // only.
        Relaunch();
        Assert.Equal((position, reached), (Data.CurrentLevel, Data.LevelUnlocked));
    }

    [Fact]
    public void APositionThatCannotBeReadIsNotWrittenOver_AndPlayGoesOnFromTheHighestReached()
    {
        Data.CurrentLevel = 49;
        // Going back to 12 leaves LevelUnlocked at 49, so the stored position and the fallback
        // differ and the test can tell which was used.
        Data.CurrentLevel = 12;
        DataFiles.Settle();
        var stored = File.ReadAllBytes(FileOf(eData.CurrentLevel));
        // The file is whole, but this handle shares it with nobody, so reading fails for as long
        // as the relaunch lasts.
        using (File.Open(FileOf(eData.CurrentLevel), FileMode.Open, FileAccess.Read, FileShare.None))
            Relaunch();

        ExpectOneError("CurrentLevel : ");
        Assert.Equal((49, 49), (Data.CurrentLevel, Data.LevelUnlocked));
        // Play goes on at 49 while the file still holds the bytes for 12; a failed read must not
        // cost the player the stored position.
        Assert.Equal(stored, OnDisk(() => File.ReadAllBytes(FileOf(eData.CurrentLevel))));
    }

    /// <summary>
    /// The value goes in as raw JSON, so "-5" gives {"value":-5}, and a text value has to bring its
    /// own quotes.
    /// </summary>
    private static void Write(eData key, string stored) =>
        File.WriteAllBytes(FileOf(key), new SaveUtility<int>().ToByte($$"""{"value":{{stored}}}"""));

    /// <summary>
    /// The int type argument does not matter here: only the path and the conversion between text
    /// and bytes are used, whatever type the key holds.
    /// </summary>
    private static string FileOf(eData key) => new SaveUtility<int>().PathOf(key);

    private static string TextOf(eData key) => new SaveUtility<int>().ByteToString(OnDisk(() => File.ReadAllBytes(FileOf(key))));

    /// <summary>
    /// Takes a delegate so that the file is read after Settle; a plain argument would be evaluated
    /// before it.
    /// </summary>
    private static T OnDisk<T>(Func<T> look)
    {
        DataFiles.Settle();
        return look();
    }
}
