/*
 * Checks levels 7 to 9 for what must outlast an interruption: an item in flight across a loss and
 * revival, a win across the cheer after it, and the raft's wear from one level to the next.
 */
using static Sorvex.Analytics.AnalyticID;
using Marrowvale.Playtest;
using _Marrowvale.Scripts.Levels.Level8;
using _Marrowvale.Scripts.Levels.Level9;

namespace Marrowvale.Tests;

public sealed class VoyageLevelTests
{
    /// <summary>
    /// isFallItemDone turning false marks an item as claimed. The loss is then forced while the
    /// item travels, and the count must stay at 0 under the popup and reach 1 only after the
    /// revival.
    /// </summary>
    [Theory]
    [InlineData(7, 0.1f)]
    [InlineData(8, 0.1f)]
    [InlineData(8, 1.3f)]
    [InlineData(9, 0.1f)]
    public void AnItemOnItsWayWhenTimeRunsOutCountsAfterTheRevival(int scene, float secondsOnItsWay)
    {
        using var run = new Playthrough(new RunPlan(scene, Intro: false));
        var (game, level) = (run.Game, LevelController.Instance);
        var counter = World.Find<DeliveryCounter>()!;
        while (level.board.isFallItemDone && run.Result is null)
            run.Step();
        game.Run(secondsOnItsWay);

        level.LoseLevel();
        Assert.True(game.RunUntil(() => CanvasManager.Instance.IsShowing(eUIName.RevivePopup)), "The loss should end in its popup");
        game.Run(1);
        Assert.Equal(0, counter.Count);

        level.Revive();
        Assert.True(game.RunUntil(() => counter.Count == 1, limit: 2), "The item should not be lost");
        Assert.True(game.RunUntil(() => level.board.isFallItemDone, limit: 2), "Claims should reopen");
        Assert.Empty(game.Errors);
    }

    [Fact]
    public void TheThirdTowelWinsOnce_ThoughTheCheerThatFollowsItLoops()
    {
        using var run = new Playthrough(new RunPlan(7, Player.Good, Intro: false));
        Assert.Equal(Outcome.Won, LevelRun.Finish(run));
        // Time for the cheer to loop, so that a win triggered again would show in the status or
        // the errors.
        run.Game.Run(6);

        Assert.Equal(GamePlayState.victory, GameManager.Instance.gameplayStatus);
        Assert.Empty(run.Game.Errors);
    }

    [Fact]
    public void TheRaftKeepsTheWearThatTheSharkGaveIt()
    {
        using var run = new Playthrough(new RunPlan(8, Player.Idle));
        Assert.True(run.Game.RunUntil(() => GameManager.IsPlaying));
        // Six tenths of level 8's time wears the raft to the picture at index 2, which level 9,
        // opened in the same game, must show.
        run.Game.Run(0.6f * World.Find<Level8Controller>()!.timeLose);

        run.Game.Open("Level 9");
        run.Game.Run(0.1f);

        Assert.Same(Raft.Pictures[2], World.Find<Level9Controller>()!.woodStatus.Picture);
    }
}
