namespace Marrowvale.Tests;

/// <summary>A configured level order against the position that the player has reached.</summary>
public sealed class ConfiguredLevelOrderTests : ServiceFixture
{
    private const int BuiltInLength = 101, Position = 49;

    /// <param name="refused">The configured order is refused, and the built-in one plays.</param>
    [Theory]
    [InlineData("[0, 1, 99999, -4]", true)]
    [InlineData("[0, 1, 2, 3, 4, 5, 6, 7, 8, 9, 10, 11, 12, 13, 14, 15, 16, 17, 18, 19, 20, 21, 22, 23, 24, 25, 26, 27, 28, 600]", true)]
    [InlineData("[0, 1, 2, 3]", false)]
    [InlineData("[]", false)]
    public void AConfiguredOrderNeverTakesBackProgress_AndOneNamingMissingScenesIsRefusedWhole(string order, bool refused)
    {
        Data.CurrentLevel = Position;
        var builtIn = Data.CurrentSceneName();

        Relaunch($$"""{ "LevelConfig": { "ListLevel": {{order}} } }""");
        Data.KeepWithinLevelOrder();
        Assert.Equal((Position, Position), (Data.CurrentLevel, Data.LevelUnlocked));
        Assert.True(Scenes.Exists(Data.CurrentSceneName()), Data.CurrentSceneName());
        Assert.Equal(refused, game.LogLines.Any(line => line.Contains("LevelConfig is refused whole")));
        if (refused)
            Assert.Equal((builtIn, BuiltInLength), (Data.CurrentSceneName(), Data.LevelCompleted));

        Relaunch();
        Assert.Equal((Position, builtIn), (Data.CurrentLevel, Data.CurrentSceneName()));
    }

    [Fact]
    public void PlayOpensTheLevelReached_WhenTheConfiguredOrderIsRefused()
    {
        KingdomStaging.KnowTheKingdom();
        Data.CurrentLevel = Position;
        var builtIn = Data.CurrentSceneName();

        Relaunch("""{ "LevelConfig": { "ListLevel": [0, 1, 99999, -4] } }""");
        game.Open(SceneLoadManager.nameSceneHome);
        game.Click("Home.Play");
        Assert.True(game.RunUntil(() => Scenes.Current == builtIn), Scenes.Current);
        Assert.Equal(Position, Data.CurrentLevel);
    }

    [Fact]
    public void ASaveFromAShorterOrderOpensWhereItStood_EvenOneThatHadWonItAll()
    {
        KingdomStaging.KnowTheKingdom();
        var builtInOrder = FirebaseRemote.Instance.GetLevelConfig().ListLevel!;
        string shorter = $$"""{ "LevelConfig": { "ListLevel": [{{string.Join(", ", builtInOrder.Take(51))}}] } }""";

        // Won to position 40 of fifty.
        Relaunch(shorter);
        Data.CurrentLevel = 41;
        Relaunch();
        Assert.Equal((41, 41), (Data.CurrentLevel, Data.LevelUnlocked));
        OpensFromHome($"Level {builtInOrder[41]}");

        // Won all fifty: the selection is open, and Play goes on from the old last level into the new ones.
        Relaunch(shorter);
        Data.CurrentLevel = 51;
        Data.KeepWithinLevelOrder();
        Assert.True(Data.TryOpenLevelSelection());
        Data.IsSelectLevelTut = true;
        Relaunch();
        Data.KeepWithinLevelOrder();
        Assert.Equal((50, 51, true), (Data.CurrentLevel, Data.LevelUnlocked, Data.IsSelectLevel));
        OpensFromHome($"Level {builtInOrder[50]}");
    }

    private void OpensFromHome(string scene)
    {
        game.Open(SceneLoadManager.nameSceneHome);
        game.Click("Home.Play");
        Assert.True(game.RunUntil(() => Scenes.Current == scene), Scenes.Current);
    }

    [Fact]
    public void WinningTheLastLevelStillLeadsBackToIt_AndOpensLevelSelection()
    {
        Data.CurrentLevel = BuiltInLength;
        Data.KeepWithinLevelOrder();
        Assert.Equal((BuiltInLength - 1, BuiltInLength), (Data.CurrentLevel, Data.LevelUnlocked));
        Assert.True(Data.TryOpenLevelSelection());
    }

    // The built-in order fills every position that a save can hold, so a win recorded past its end counts as every level won and
    // leaves him on its last level; under a shorter configured order he keeps all those wins and plays that order's last level.
    // Either way he may now choose a level.
    [Theory]
    [InlineData(null, "Level 80")]
    [InlineData("[0, 1, 2, 3]", "Level 3")]
    public void LevelSelectionOpensForAPlayerWhoWonMoreLevelsThanTheOrderNowHas(string? order, string plays)
    {
        Data.CurrentLevel = BuiltInLength + 1;
        if (order is not null)
            Relaunch($$"""{ "LevelConfig": { "ListLevel": {{order}} } }""");
        Data.KeepWithinLevelOrder();
        Assert.Equal((BuiltInLength, BuiltInLength - 1), (Data.LevelUnlocked, Data.CurrentLevel));
        Assert.Equal(plays, Data.CurrentSceneName());
        Assert.True(Data.TryOpenLevelSelection());
    }
}
