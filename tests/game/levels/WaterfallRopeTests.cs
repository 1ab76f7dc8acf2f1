/*
 * Lets level 30's countdown run down with an idle player, then checks the two ways on from there:
 * a rope that reaches the king at the last moment, and a loss followed by a revival.
 */
using _Marrowvale.Scripts.Levels.Level30;
using Marrowvale.Playtest;

namespace Marrowvale.Tests;

public sealed class WaterfallRopeTests
{
    [Fact]
    public void ARopeThatReachesHimAsTheCountdownEndsStillWinsAndTheCrankHaulsHimUp()
    {
        using var run = new Playthrough(new RunPlan(30, Player.Idle, Intro: false));
        var level = (Level30_Controller)LevelController.Instance;
        run.Game.RunUntil(() => level.health.oxi.FillAmount < 0.01f, limit: 80);
        Assert.Equal(LevelEnding.Open, level.Ending);

        // The rope's end is brought to his hands; the countdown runs out while the crank turns.
        level.boardMove.Owner.X += level.transPointKingJump.X - level.transRope.X;
        // His height is taken at the moment of the win. The five seconds after it outlast the
        // countdown's last hundredth, so a late loss would show, and give the crank time to lift
        // him.
        run.Game.RunUntil(() => level.Ending == LevelEnding.Won, limit: 2);
        var held = level.transKing.Position.Y;
        run.Game.Run(5);
        Assert.Equal(LevelEnding.Won, level.Ending);

        // The crank winds the rope up, and him with it, out of the current.
        Assert.True(level.transKing.Position.Y > held + 0.5f, $"he hangs at {level.transKing.Position.Y}, taken at {held}");
        Assert.False(CanvasManager.Instance.IsShowing(eUIName.RevivePopup));
        Assert.Empty(run.Game.Errors);
    }

    /// <summary>
    /// The first loss halts the gondola and the revival sets it moving again, but after the second
    /// loss it must still be rolling a second later.
    /// </summary>
    [Fact]
    public void ARevivalGivesTheWholeCountdownAgainAndItsTimeOutLeavesTheGondolaRolling()
    {
        using var run = new Playthrough(new RunPlan(30, Player.Idle, Intro: false));
        var level = (Level30_Controller)LevelController.Instance;
        run.Game.RunUntil(() => level.Ending == LevelEnding.Lost, limit: 80);
        Assert.False(level.boardMove.canMove);
        run.Game.Run(3);

        level.Revive();
        run.Game.Run(0.1f);
        // A tenth of a second has already run, so the gauge may be just short of full.
        Assert.InRange(level.health.oxi.FillAmount, 0.99f, 1);
        Assert.True(level.boardMove.canMove);

        run.Game.RunUntil(() => level.Ending == LevelEnding.Lost, limit: 80);
        run.Game.Run(1);
        Assert.True(level.boardMove.canMove);
        Assert.Empty(run.Game.Errors);
    }
}
