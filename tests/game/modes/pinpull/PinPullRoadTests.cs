/*
 * Follows the player from scene to scene around the pin-pull levels. Most tests win a level
 * through WinAndClaim, which hands back the running game, then wait for each expected scene in
 * turn with AwaitScene. The two towers that end in a gift pass through TakeTheGiftHome on the way.
 * The story scenes are also timed from the moment they open.
 */
namespace Marrowvale.Tests;

/// <summary>The way into the pin-pull levels and out of them, by pointer alone.</summary>
public sealed class PinPullRoadTests
{
    private static GameData Data => GameData.Instance;

    [Fact]
    public void TheSnowfieldsVictoryLeadsThroughTheOpeningStoryToTheFirstTower()
    {
        using var run = WinAndClaim(15);
        var game = run.Game;

        AwaitScene(game, SceneLoadManager.nameScenePullPin);
        double start = game.Seconds;
        AwaitScene(game, "Level 501");

        Assert.InRange(game.Seconds - start, 9, 9.5);
        // The story must clear its own flag, or it would be due again.
        Assert.False(Data.IsShowCutScenePullPin);
        Assert.Empty(game.Errors);
    }

    [Fact]
    public void TheTenthTowersGiftLeadsToTheBeach()
    {
        using var run = WinAndClaim(510);
        var game = run.Game;

        TakeTheGiftHome(game, () => Data.SkinSelectedID == 5);

        AwaitScene(game, "Level 511");
        Assert.Empty(game.Errors);
    }

    [Fact]
    public void TheListOfTowersFollowsTheLevelOrder()
    {
        using var game = new GameHost(Levels.Setup(501));
        var listed = Tables.Load<PinPullMode.LevelPinPullData>("pin-pull-levels").listLevelPinPull;

        // GetLevel turns a position on the road into a scene number. Starting at the position of
        // scene 501, the next twenty positions must name the same levels as the table, in the same
        // order.
        Assert.Equal(
            Enumerable.Range(Data.CurrentLevel, 20).Select(position => $"Level {Data.GetLevel(position)}"),
            listed.Select(level => level.LevelName));
    }

    [Fact]
    public void APauseInTheFramesAfterAReplayDoesNotFreezeTheNewAttempt()
    {
        using var game = new GameHost(Levels.Setup(502));
        game.Run(1);
        // Kept so that the end can prove the old attempt is gone.
        var first = GameManager.Instance;
        game.Click("replay");
        // Pressed right after the replay, while the old level is still up. The zero time scale
        // below shows that the pause took hold.
        game.PressKey(Key.Back);
        Assert.Equal(0, Time.Scale);

        game.Run(1);
        // A dead first manager means the new attempt has opened, and a scale of 1 means that its
        // time runs.
        Assert.Equal((false, 1), (first.IsAlive, Time.Scale));
    }

    [Fact]
    public void TheLastTowersGiftLeadsThroughTheClosingStoryToTheCamp()
    {
        using var run = WinAndClaim(520);
        var game = run.Game;

        TakeTheGiftHome(game, () => Data.BlockSelectedID == 1);

        AwaitScene(game, SceneLoadManager.nameSceneEndPullPin);
        // The king is held from here on because his skin changes during the story: still "skin5"
        // after 8.2 seconds, the player's own by 8.6.
        var (start, king) = (game.Seconds, World.Find<CutSceneEndPinPull>()!.king);
        game.Run(8.2f);
        Assert.Equal("skin5", king.Skin);
        game.Run(0.4f);
        Assert.Equal(Data.SkinName, king.Skin);
        AwaitScene(game, "Level 16");

        Assert.InRange(game.Seconds - start, 14.1, 14.7);
        Assert.True(game.RunUntil(() => GameManager.IsPlaying));
        Assert.False(Data.IsShowCutSceneEndPullPin);
        Assert.Empty(game.Errors);
    }

    /// <summary>
    /// Plays the level to its result without the intro, requires a win and claims the reward once.
    /// The caller owns the returned run and must dispose of it.
    /// </summary>
    private static Playthrough WinAndClaim(int scene)
    {
        var run = new Playthrough(new RunPlan(scene, Intro: false));
        while (run.Result is null)
            run.Step();
        Assert.Equal(Outcome.Won, run.Result.Outcome);
        run.Game.Click("Victory.ClaimOnce", limit: 20);
        return run;
    }

    /// <summary>Watches the advert for a tower's gift on the home page, sees it put on, and plays on.</summary>
    private static void TakeTheGiftHome(GameHost game, Func<bool> isWorn)
    {
        AwaitScene(game, SceneLoadManager.nameSceneHome);
        game.Click("Reward.Watch");
        game.Click("Advert.Collect");
        // The gift has two seconds to be put on, and play is pressed only after that.
        Assert.True(game.RunUntil(isWorn, limit: 2), "The gift should be put on");
        PressPlay(game);
    }

    private static void PressPlay(GameHost game)
    {
        var play = World.Find<HomeMenu>()!.playBtn!;
        // Something may still cover the button just after the gift, and a tap would then miss it.
        Assert.True(game.RunUntil(() => UiPointer.CanReach(play)));
        game.Tap(play);
    }

    /// <summary>
    /// Arguments are evaluated from left to right, so the message is built after the wait and names
    /// the scene and the reachable buttons at the moment it gave up.
    /// </summary>
    private static void AwaitScene(GameHost game, string scene) => Assert.True(
        game.RunUntil(() => Scenes.Current == scene),
        $"Stuck in {Scenes.Current} before {scene}, with: {string.Join(", ", Buttons.Reachable.Select(button => button.Owner.Name))}");
}
