/*
 * Follows a launch to the scene it ends in. A first launch goes through the intro, and a later one
 * is decided by the saved level. Where a later launch is wanted, the test saves a level through
 * prepare and then restarts the host, so that the launch under test is not the first.
 */
namespace Marrowvale.Tests;

public sealed class LaunchTests
{
    [Fact]
    public void TheFirstLaunchTellsTheStoryAndLoadsTheFirstLevelMeanwhile()
    {
        const string next = "Level 1";
        using var game = new GameHost(new GameSetup());

        Assert.True(game.RunUntil(() => Scenes.Current == SceneLoadManager.nameSceneIntro, limit: 4));
        // The intro holds its scene for about 15 seconds. The level is already in the loader's
        // list by then, so the change needs no further wait.
        game.Run(14.9f);
        Assert.Equal(SceneLoadManager.nameSceneIntro, Scenes.Current);
        Assert.Equal(next, Assert.Single(SceneLoadManager.Instance.listSceneInfo).sceneName);

        game.Run(0.3f);
        Assert.Equal(next, Scenes.Current);
        Assert.Empty(game.Errors);
    }

    /// <summary>
    /// The cases lie on both sides of the border: level 4 is opened directly, level 5 leads to
    /// Home.
    /// </summary>
    [Theory]
    [InlineData(4, "Level 4")]
    [InlineData(5, "Home")]
    public void ALaterLaunchGoesStraightOn(int level, string next)
    {
        using var game = new GameHost(prepare: () => GameData.Instance.CurrentLevel = level);

        game.Restart();
        game.Run(1);
        Log.Verbose = true;
        game.Run(3);

        Assert.Contains($"Scene {next} is loading...", game.LogLines);
        Assert.NotEqual(SceneLoadManager.nameSceneIntro, Scenes.Current);
    }

    [Fact]
    public void TheOtherDriverStartsTheSameScene_AndReportsItsTimeOnce()
    {
        using var game = new GameHost(prepare: () => GameData.Instance.CurrentLevel = 4);
        game.Restart();
        var driver = new SplLoad();
        game.Open(stage => stage.Add(driver));
        game.Run(0.3f);
        driver.StopTiming();
        // The second call must add nothing, as the journal may hold just one line for this launch.
        driver.StopTiming();
        game.Run(2);

        Assert.Equal("Level 4", Scenes.Current);
        Assert.Single(File.ReadLines(DataFiles.PathOf(AnalyticsJournal.FileName)), line => line.Contains("splash_to_home"));
    }

    [Theory]
    [InlineData("French", "French")]
    [InlineData("Finnish", "English")]
    public void TheSystemsLanguageIsAdoptedAtTheFirstLaunchOnly(string system, string adopted)
    {
        using var game = new GameHost(new GameSetup { Adjust = platform => platform with { SystemLanguage = system } });
        game.Run(4);
        Assert.Equal((adopted, adopted), (Localization.Language, GameData.Instance.CurrenLanguage));

        // The system still reports its own language, so German after the restart can only come
        // from the save.
        GameData.Instance.CurrenLanguage = "German";
        game.Restart();
        game.Run(2.5f);
        Assert.Equal("German", Localization.Language);
    }
}
