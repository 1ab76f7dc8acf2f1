namespace Marrowvale.Tests;

/// <summary>A monkey that should start late in the road must really start there, in the level order as it stands.</summary>
public sealed class MonkeySaveTests
{
    private static GameData Data => GameData.Instance;

    [Theory]
    [InlineData("second act", 28, 53)]
    [InlineData("third act", 54, 80)]
    [InlineData("last level", 80, 80)]
    public void ALateSaveStartsWhereItSays(string name, int firstScene, int lastScene)
    {
        foreach (int seed in Enumerable.Range(1, 36).Where(seed => MonkeySave.For(seed).Name == name))
        {
            using var game = new GameHost(seed: seed, prepare: () => MonkeySave.For(seed).Write!(new RandomStream(seed)));
            game.Restart();
            Assert.Equal(Data.CurrentLevel, Data.LevelUnlocked);
            Assert.InRange(Data.CurrentLevelInFb, firstScene, lastScene);
            if (name == "last level")
                Assert.Equal(Data.LevelCompleted - 1, Data.CurrentLevel);
        }
    }
}
