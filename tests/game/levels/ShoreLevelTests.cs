/*
 * Plays levels 10 and 11 in simulated runs and checks the state of their controllers. Each test
 * creates its run before it reads the level's static instance, then advances the game itself and
 * asserts between advances. One test forces a loss and a revival, one compares positions after
 * each step, and one claims chests directly without a player's moves.
 */
using _Marrowvale.Scripts.Levels.Level11;
using Shore = _Marrowvale.Scripts.Levels.Level10.Level10Controller;

namespace Marrowvale.Tests;

public sealed class ShoreLevelTests
{
    [Fact]
    public void WaterThatArrivesAfterTheCollapseIsLostButTheSpringStillWinsTheRevival()
    {
        using var run = new Playthrough(new RunPlan(10, Intro: false));
        var (game, level) = (run.Game, Shore.Instance);
        // Stops halfway to the maximum, so the level is still undecided when the loss is forced;
        // the result check ends the loop if the run finishes first.
        while (level.amout < level.maxAmout / 2 && run.Result is null)
            run.Step();

        int drops = level.amout;
        level.LoseLevel();
        Assert.True(game.RunUntil(() => CanvasManager.Instance.IsShowing(eUIName.RevivePopup)));
        Assert.Equal(drops, level.amout);

        level.Revive();
        Assert.True(game.RunUntil(() => level.Ending == LevelEnding.Won, limit: 10));
        Assert.Empty(game.Errors);
    }

    // It drops in from above and leaves upward, so it never passes in front of him.
    [Fact]
    public void TheTreasureBoardNeverCrossesTheKing()
    {
        using var run = new Playthrough(new RunPlan(11));
        var level = Level11Controller._instance!;
        while (run.Result is null)
        {
            run.Step();
            AssertClear();
        }
        // The ending still moves things after the result is in, so the check goes on for three
        // more seconds.
        for (var end = run.Game.Seconds + 3; run.Game.Seconds < end;)
        {
            run.Step();
            AssertClear();
        }

        void AssertClear()
        {
            var cells = level.board.PlayableArea.Transformed(level.board.Owner.WorldMatrix);
            // A box 2.4 wide and 3 high stands in for him, rising from his position: at (5, 1) it
            // spans 3.8 to 6.2 across and 1 to 4 up.
            var king = Rect.Between(level.animationControl.Owner.Position - new Vector2(1.2f, 0), level.animationControl.Owner.Position + new Vector2(1.2f, 3));
            Assert.False(cells.Overlaps(king), $"the board is in front of the king at {run.Game.Seconds:F1} s");
        }
    }

    [Fact]
    public void ChestsThatOpenTogetherAreAllShownOnTheCounter()
    {
        using var run = new Playthrough(new RunPlan(11, Player.Idle));
        var level = Level11Controller._instance!;
        Assert.True(run.Game.RunUntil(() => level.anim.IsActive));

        var chests = World.FindAll<GameItem>().Where(item => item.isRoot).ToList();
        foreach (var chest in chests)
        {
            level.WinItem(chest.Owner, null);
            // Claims come 0.2 s apart, and the counter is read only after a further 2 s.
            run.Game.Run(0.2f);
        }
        run.Game.Run(2);

        Assert.Equal(3, level.countChest);
        Assert.Equal($"+{3 * FirebaseRemote.Instance.GetGameRemote().ChestCoinInGame}", level.coinTxt.Text);
    }
}
