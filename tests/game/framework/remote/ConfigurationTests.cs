/*
 * Relaunches the game with different texts as its remote configuration and checks what the getters
 * of FirebaseRemote then return. A record that can be read replaces its default as a whole, and
 * one that cannot leaves its default in force. The last test launches by hand instead, because its
 * silent service has to be in place before the component that uses it is added.
 */
namespace Marrowvale.Tests;

public sealed class ConfigurationTests : ServiceFixture
{
    private static FirebaseRemote Remote => FirebaseRemote.Instance;

    [Fact]
    public void TheHomeScreenAndItsPopupsPutUpWithRecordsThatLackEveryField()
    {
        // Each JSON file under config gives one key with an empty object, so a record added there
        // later is covered as well.
        var keys = Content.List("config", "*.json").Select(Path.GetFileNameWithoutExtension);
        Data.CurrentLevel = 20;
        Relaunch($"{{ {string.Join(", ", keys.Select(key => $"\"{key}\": {{}}"))} }}");
        Scenes.Open(SceneLoadManager.nameSceneHome);
        game.Run(2);
        // A null list shows that the empty record is in use and not the default, so the popups
        // below really meet missing fields.
        Assert.Null(FirebaseRemote.Instance.GetSkinChest().ListPriceChest);

        eUIName[] popups =
        [
            eUIName.SpinPopup, eUIName.DailyRewardPopup, eUIName.SkinChestPopup,
            eUIName.MoreCoinPopup, eUIName.RemoveAdsPopup, eUIName.OneTimeOfferPopup,
        ];
        foreach (var id in popups)
        {
            var popup = CanvasManager.Instance.Push(id);
            game.Run(1);
            CanvasManager.Instance.Pop(popup);
        }
    }

    [Fact]
    public void AConfiguredRecordReplacesItsDefaultWhole_AndAMalformedOneOnlyItself()
    {
        var defaultWin = Remote.GetGameRemote().CoinWin;
        // CoinWin holds text where a number belongs, which costs GameRemote alone. SkinConfig is
        // taken despite the unknown key Novelty. Report is JSON inside a string, with a line break
        // before its 3.
        Relaunch("""
            { "GameRemote": { "CoinWin": "lots" }, "SkinConfig": { "AlternativeCoin": 5, "Novelty": 1 },
              "Report": "{\"numItemReport\":\r\n3}" }
            """);
        Assert.Equal((defaultWin, 5, 3),
            (Remote.GetGameRemote().CoinWin, Remote.GetSkinConfig().AlternativeCoin, Remote.GetReport().numItemReport));
        // The list was not in the configured record and is not filled in from the default, so code
        // that reads it has to cope with null.
        Assert.Null(Remote.GetSkinConfig().ListTotalSkin);
        Assert.Empty(Data.ListIdSkinLock());
        Assert.Equal(ItemResourceType.Bomb, Remote.GetSpinConfig().listSpinItems[1].typeSpinReward);
    }

    [Theory]
    [InlineData("""{ "GameRemote": {""")]
    [InlineData("[1]")]
    [InlineData("""{ "GameRemote": "\ud800" }""")]
    [InlineData("")]
    public void AMalformedFileCostsOneLine(string text)
    {
        Relaunch(text);
        ExpectOneError("remote-config.json");
        Assert.True(FirebaseRemote.IsFirebaseGetDataCompleted && Remote.GetGameRemote().CoinWin > 0);
    }

    [Fact]
    public void ASilentServiceIsAskedOnce_AndGivenUpWithTheDefaults()
    {
        var service = new SlowService();
        World.Launch(World.Platform, typeof(Startup).Assembly);
        Outside.Services.Configuration = service;
        var order = "";
        new SceneObject("Configuration").Add(new FirebaseRemote());
        FirebaseInstance.CheckAndTryInit(() => order += "a");
        FirebaseInstance.CheckAndTryInit(() => order += "b");

        // Both requests led to a single check. Answering it with null runs the two callbacks in
        // the order they were made.
        Assert.Single(service.Checks)(null);
        game.Run(1);
        Assert.Equal(("ab", false), (order, FirebaseRemote.IsFirebaseGetDataCompleted));
        // Fetch never answers, so only the passing of time can complete the wait: not yet after
        // one second, but within four.
        game.Run(3);
        Assert.True(FirebaseRemote.IsFirebaseGetDataCompleted && Remote.GetGameRemote().CoinWin > 0);
    }

    private sealed class SlowService : LocalConfiguration
    {
        public List<Action<string?>> Checks { get; } = [];

        public override void CheckDependencies(Action<string?> done) => Checks.Add(done);

        public override void Fetch(Action<TaskStatus> done)
        {
        }
    }
}
