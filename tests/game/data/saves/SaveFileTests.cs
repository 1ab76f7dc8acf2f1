/*
 * Checks the save files themselves: their number, scrambled names, JSON content, and what a launch
 * makes of damaged or locked ones. A test changes Data or writes bytes straight into the folder,
 * relaunches, then reads back both the game state and the files. Writes land off the frame, so
 * OnDisk settles them before a look at the folder. SaveUtility gives a key's path and turns text
 * into scrambled bytes and back, which lets a test plant content that unscrambles properly but is
 * wrong inside.
 */
using System.Text;

namespace Marrowvale.Tests;

public sealed class SaveFileTests : ServiceFixture
{
    // What a test does to the folder behind the game's back comes after the writes of the first launch.
    public SaveFileTests() => DataFiles.Settle();

    private string[] Saves => OnDisk(() => Directory.GetFiles(game.DataFolder, "*.dat"));

    [Fact]
    public void AFirstLaunchLeavesOneFileForEachKey_AndLaterLaunchesAddNone()
    {
        var id = File.ReadAllText(PathOf("device-id"));
        Assert.Equal(87, Saves.Length);
        Assert.True(API.isFirstOpenTime);

        Relaunch();
        // The id must stay the same across launches, or the file names would change and a second
        // set of saves would appear.
        Assert.Equal((87, id, false), (Saves.Length, File.ReadAllText(PathOf("device-id")), API.isFirstOpenTime));
    }

    [Fact]
    public void NameAndContentAreScrambledWithTheDeviceId()
    {
        File.WriteAllText(PathOf("device-id"), "AB\n");
        Relaunch();
        ExpectOneError("device-id : the saves were made under another id");
        // Names depend on the id, so the old 87 files stay beside the 87 new ones. A changed id,
        // unlike a lost one, does not move them to a folder.
        Assert.Equal(2 * 87, Saves.Length);
        Data.Coin = 7;

        // "Coin" is 67 111 105 110, and "AB" 65 66.
        var bytes = OnDisk(() => File.ReadAllBytes(PathOf("2454044.dat")));
        Assert.Equal("""{"value":7}""", Encoding.UTF8.GetString([.. bytes.Select((b, i) => (byte)(b ^ "AB"[i % 2]))]));
    }

    [Fact]
    public void RecordsAreWrittenFieldByField_AndComeBackAfterARestart()
    {
        Data.NamePlayer = null!;
        Data.SetNotification(3, ETypeNotification.BE_ATTACK);
        Data.GetLevelPlayInfoData(4).replayCount = 2;
        Data.SetLevelPlayInfoData(Data.GetLevelPlayInfoData(4));
        Data.ListCityDatas.Add(new CityData { listBuildingDatas = [new BuildingData { level = 2, isDamaged = true }] });
        // Adding to the list in place runs no setter, so the key has to be saved by hand.
        SaveGameData.SaveData(eData.ListCityDatas, Data.ListCityDatas);
        Data.TimeSpin = new DateTime(2026, 2, 3, 14, 5, 6);
        // Although it reads like a getter, this call leaves an entry for skin 6 that is still
        // there after the relaunch.
        Data.GetSkinAdsProgress(6);
        Data.MusicVolume = 0.3f;

        Assert.Equal("""{"value":""}""", TextOf(eData.NamePlayer));
        // Dates are stored month first: this is 3 February.
        Assert.Equal("""{"value":"02/03/2026 14:05:06"}""", TextOf(eData.TimeSpin));
        Assert.Equal("""{"value":{"list":[{"key":3,"value":1}]}}""", TextOf(eData.DictNotification));
        Assert.Equal("""{"value":[{"listBuildingDatas":[{"level":2,"isDamaged":true}]}]}""", TextOf(eData.ListCityDatas));

        Relaunch();
        Assert.Equal((4, 2), (Data.DictLevelPlayInfoData[4].levelId, Data.DictLevelPlayInfoData[4].replayCount));
        Assert.Equal((6, 0.3f, 14), (Data.ListSkinAdsID[0].id, Data.MusicVolume, Data.TimeSpin.Hour));
        Assert.True(Data.ListCityDatas[0].listBuildingDatas[0].isDamaged);
    }

    /// <summary>
    /// The cases run from cut-off JSON and an empty file to valid JSON with no value, a null value
    /// or one of the wrong type; each must end in the default.
    /// </summary>
    [Theory]
    [InlineData("""{"value":[0,3""")]
    [InlineData("")]
    [InlineData("\u0001ÿ garbage")]
    [InlineData("{}")]
    [InlineData("null")]
    [InlineData("""{"value":null}""")]
    [InlineData("""{"value":"three"}""")]
    public void ASpoiltFileIsSetAside_AndOnlyItsKeyStartsAfresh(string text)
    {
        Data.Coin = 500;
        var (path, bytes) = (FileOf(eData.ListSkinUnlockedID), new SaveUtility<int>().ToByte(text));
        File.WriteAllBytes(path, bytes);

        Relaunch();
        ExpectOneError("ListSkinUnlockedID : ");
        Assert.Equal([0], Data.ListSkinUnlockedID);
        Assert.Equal(500, Data.Coin);
        // The spoilt bytes are kept unchanged beside the save, and the key's own file is written
        // anew with its default.
        Assert.Equal(bytes, File.ReadAllBytes(path + ".unreadable"));
        Assert.Equal("""{"value":[0]}""", TextOf(eData.ListSkinUnlockedID));
    }

    /// <summary>
    /// These values have the right JSON type, so only a check of their meaning at launch can turn
    /// them down, such as position 0 or skin 77.
    /// </summary>
    [Theory]
    [InlineData(eData.CurrentLevel, "0", "1")]
    [InlineData(eData.SkinSelectedID, "77", "0")]
    [InlineData(eData.BlockSelectedID, "77", "0")]
    [InlineData(eData.CurrentLanguage, "\"Germ!n\"", "\"English\"")]
    public void AValueThatParsesButCannotBePlayedWithCountsAsSpoilt(eData key, string stored, string fresh)
    {
        File.WriteAllBytes(FileOf(key), new SaveUtility<int>().ToByte($$"""{"value":{{stored}}}"""));
        Relaunch();
        ExpectOneError($"{key} : ");
        Assert.Equal($$"""{"value":{{fresh}}}""", TextOf(key));
    }

    [Fact]
    public void AFileThatCannotBeReadIsNeverOverwritten()
    {
        (Data.Coin, Data.Diamond) = (5000, 9);
        var stored = OnDisk(() => File.ReadAllBytes(FileOf(eData.Coin)));
        // The exclusive handle stays open through the whole relaunch, so the file is sound but
        // cannot be read at that moment.
        using (File.Open(FileOf(eData.Coin), FileMode.Open, FileAccess.Read, FileShare.None))
            Relaunch();

        ExpectOneError("Coin : ");
        Assert.Equal((0, 9), (Data.Coin, Data.Diamond));
        Assert.Equal(stored, File.ReadAllBytes(FileOf(eData.Coin)));

        // After a failed read the key is not written for the rest of the run: the 400 is dropped,
        // and the next launch finds the 5000 again.
        Data.Coin = 400;
        Relaunch();
        Assert.Equal(5000, Data.Coin);
    }

    [Fact]
    public void ASpoiltRecordOfTheFirstLaunchDoesNotMakeThisOneTheFirst()
    {
        File.WriteAllBytes(FileOf(eData.FirstOpen), []);
        Relaunch();
        ExpectOneError("FirstOpen : ");
        // FirstOpen falls back to true, yet the launch does not count as the first, so
        // isFirstOpenTime cannot be taken from that value alone.
        Assert.Equal((true, false), (Data.FirstOpen, API.isFirstOpenTime));
    }

    [Fact]
    public void OfManyQuickWritesTheLastIsTheOneThatLands()
    {
        // The writer takes a key's content while newer ones keep coming, some in the same frame.
        for (int coins = 1; coins <= 300; coins++)
        {
            Data.Coin = coins;
            if (coins % 7 == 0)
                game.Step();
        }
        Assert.Equal("""{"value":300}""", TextOf(eData.Coin));
        Data.Coin = 301;
        // There is no settling in between, so the relaunch itself has to bring the pending 301 to
        // disk.
        Relaunch();
        Assert.Equal(301, Data.Coin);
    }

    [Fact]
    public void TheDraftOfAKilledWriteDoesNoHarm()
    {
        Data.Coin = 100;
        DataFiles.Settle();
        File.WriteAllText(PathOf("draft.tmp"), "half a val");
        Relaunch();
        // Adding a coin after the first relaunch shows that saving still works, not just that the
        // old value survived.
        Data.Coin++;
        Relaunch();
        Assert.Equal(101, Data.Coin);
    }

    [Fact]
    public void ClearingDeletesOnlySaves_AndWritesTheDefaults()
    {
        Data.Coin = 100;
        File.WriteAllText(PathOf("stray.dat"), "");
        File.WriteAllText(PathOf("notes.data"), "");
        SaveGameData.ClearData();
        Relaunch();
        // stray.dat goes because of its ending, though it belongs to no key, while notes.data
        // stays; the relaunch then leaves the usual 87 files.
        Assert.Equal((0, 87, true), (Data.Coin, Saves.Length, File.Exists(PathOf("notes.data"))));
    }

    [Fact]
    public void AMapKeepsTheFirstValueOfARepeatedKey()
    {
        var map = RecordJson.Read<Dict<int, string>>("""{"list":[{"key":1,"value":"a"},{"key":2,"value":"b"},{"key":1,"value":"c"}]}""");
        // Adding a key twice logs an error instead of throwing, and the first value stays.
        map.Add(1, "d");
        ExpectOneError("The dictionary already contains the key 1");
        // Removing a pair goes by the key alone: the value does not match "b", but entry 2 is
        // gone.
        map.Remove(new KeyValuePair<int, string>(2, "whatever"));
        Assert.Equal("""{"list":[{"key":1,"value":"a"}]}""", RecordJson.Write(map));
    }

    private static string FileOf(eData key) => new SaveUtility<int>().PathOf(key);

    private static string TextOf(eData key) => new SaveUtility<int>().ByteToString(OnDisk(() => File.ReadAllBytes(FileOf(key))));

    /// <summary>Saves land off the frame: a look at the folder waits for them.</summary>
    private static T OnDisk<T>(Func<T> look)
    {
        DataFiles.Settle();
        return look();
    }
}
