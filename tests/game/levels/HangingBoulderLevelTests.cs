using _Marrowvale.Scripts.Levels.Level58;
using Marrowvale.Playtest;

namespace Marrowvale.Tests;

public sealed class HangingBoulderLevelTests
{
    private const float HeldBoard = 33.59f;

    private static Level58Controller Level => Level58Controller._instance!;

    private static string? King => Level.king.spineAnimationController.currentAnimationState;

    /// <summary>Whether the rope shows a look: "whole", each cut by its number, or "end" for the cut end on the boulder.</summary>
    private static bool Shown(string look) => look switch
    {
        "rope-whole" => Level.rope.knotRope.IsActive,
        "rope-end" => Level.rope.ropeRock.IsActive,
        _ => Level.rope.groupRope[look[^1] - '1'].IsActive,
    };

    /// <summary>Clears the board's gems until the count of knives claimed reaches <paramref name="knives"/>, and says when.</summary>
    private static double ClaimUpTo(Playthrough run, int knives, float within)
    {
        for (var end = run.Game.Seconds + within; Level.currentKnife < knives; run.Game.Run(0.1f))
        {
            Assert.True(run.Game.Seconds < end, $"knife {knives} did not come down");
            LevelRun.EmptyAllButItems(Level.board);
        }
        return run.Game.Seconds;
    }

    // Without the opening the board is in place at once and the sand runs a second later. Each knife is thrown at the rope and
    // cuts it a little more; while a throw is under way the next knife waits, however the board is cleared. The third cut drops
    // the boulder into the hollow, the hourglass stops, and he runs off along the shelf.
    [Fact]
    public void ThreeKnivesCutTheRopeOneThrowAtATime()
    {
        using var run = new Playthrough(new RunPlan(58, Player.Idle, Intro: false));
        run.RunTo(0.5f);
        Assert.Equal(HeldBoard, Level.boardRoot.LocalY, 0.01f);
        Assert.False(Level.HourglassRunning);
        run.RunTo(1.3f);
        Assert.True(Level.HourglassRunning);
        Assert.True(Level.rope.IsSwinging);

        var first = ClaimUpTo(run, 1, 20);
        run.Game.Run(1.5f);
        Assert.False(Shown("rope-whole"));
        Assert.True(Shown("rope-cut1"));

        var second = ClaimUpTo(run, 2, 20);
        Assert.True(second - first > 3, $"the second knife came {second - first} s after the first, in the middle of the throw");
        run.Game.Run(1.5f);
        Assert.Equal((false, false, true, false), (Shown("rope-whole"), Shown("rope-cut1"), Shown("rope-cut2"), Shown("rope-cut3")));
        Assert.Equal(LevelEnding.Open, Level.Ending);

        var third = ClaimUpTo(run, 3, 20);
        Assert.True(third - second > 3);
        Assert.Equal(LevelEnding.Won, Level.Ending);
        Assert.False(Level.HourglassRunning);
        var hangingAt = Level.rock.Position;

        run.Game.Run(4);
        Assert.Equal((false, true, true), (Shown("rope-cut2"), Shown("rope-cut3"), Shown("rope-end")));
        Assert.NotEqual(Level.rope.Owner, Level.rock.Parent);
        Assert.True(Level.rock.Y < hangingAt.Y - 2, "the boulder never dropped");
        Assert.Equal(Level.rope.Owner.X, Level.rock.X, 0.3f);
        var (level, king) = (Level, Level.king);
        Assert.Equal(Outcome.Won, LevelRun.Finish(run));
        Assert.Equal(king.positionEndGame.LocalX, king.Owner.LocalX, 0.01f);
        Assert.Equal(LevelEnding.Won, level.Ending);
        Assert.Empty(run.Game.Errors);
    }

    // The opening: he walks in under the hoist, its tether snaps, the view turns up the gorge to the boulder rolling into the
    // hollow and comes back to him, and he runs on to his shelter. Only then does the board come down, and the sand runs once it
    // is in place, two seconds after he stops; the view is left on the shelf, not on him.
    [Fact]
    public void TheOpeningEndsBeforeTheSandRuns()
    {
        using var run = new Playthrough(new RunPlan(58, Player.Idle, Intro: true));
        var (camera, rolling) = (Level.objectCamera.follow, Level.roundRock);
        Assert.True(run.Game.RunUntil(() => camera.Targets.Any(target => target.Subject == Level.positionRoundRock), 15));
        Assert.DoesNotContain(camera.Targets, target => target.Subject == Level.king.Owner);
        Assert.True(run.Game.RunUntil(() => camera.Targets.Any(target => target.Subject == Level.king.Owner), 5));
        Assert.False(Level.HourglassRunning);

        Assert.True(run.Game.RunUntil(() => King == King_SkeletonData.tremble_down_anim, 5));
        var stopped = run.Game.Seconds;
        Assert.Equal(Level.positionRoundRockEnd.LocalPosition.X, rolling.LocalPosition.X, 0.01f);
        Assert.Equal(0, Level.mainRock.LocalAngle);
        Assert.Equal(Level.king.positionStartGame.LocalX, Level.king.Owner.LocalX, 0.01f);
        Assert.Equal([Level.king.positionPlayGame], camera.Targets.Select(target => target.Subject));
        Assert.True(Level.rope.IsSwinging);
        Assert.False(GameData.Instance.IsHaveIntro);
        Assert.True(run.Game.RunUntil(() => Level.HourglassRunning, 3));
        Assert.InRange(run.Game.Seconds - stopped, 1.9, 2.2);
        Assert.Equal(HeldBoard, Level.boardRoot.LocalY, 0.01f);
        Assert.Empty(run.Game.Errors);
    }

    // Two knives thrown in the last seconds, then the sand runs out while the third waits for the second throw: the boulder rolls
    // over him. The third knife, which the board hands down once the throw is over, and one handed over by hand after the loss,
    // count for nothing: no throw, no cut, no win.
    [Fact]
    public void AKnifeAfterTheSandRanOutCountsForNothing()
    {
        using var run = new Playthrough(new RunPlan(58, Player.Idle, Intro: false));
        Assert.True(run.Game.RunUntil(() => Level.HourglassRunning && Level.SecondsLeft < 8, 80));
        ClaimUpTo(run, 2, 7);
        Assert.Equal(LevelEnding.Open, Level.Ending);
        Assert.True(run.Game.RunUntil(() => Level.Ending == LevelEnding.Lost, 10));

        var knife = Level.board.CellsIn(0, 0, Level.board.columnsCount, Level.board.rowsCount)
            .FirstOrDefault(cell => cell.GameItem is { isRoot: true })?.GameItem?.Owner;
        Assert.NotNull(knife);
        Level.WinItem(knife, null);
        var (threw, flattened) = (false, false);
        for (var i = 0; i < 10; i++)
        {
            LevelRun.EmptyAllButItems(Level.board);
            run.Game.Run(0.3f);
            threw |= King == King_SkeletonData.dagger_anim || King == King_SkeletonData.win2_anim;
            flattened |= King == King_SkeletonData._1bep_di_anim;
        }
        Assert.True(LevelRun.Finishes(run, 15));
        Assert.Equal(Outcome.Lost, run.Result!.Outcome);
        Assert.Equal(2, Level.currentKnife);
        Assert.False(threw, "he threw a knife after the loss");
        Assert.True(flattened, "the boulder never rolled over him");
        Assert.False(Shown("rope-cut3"));
        Assert.Equal(Level.rope.Owner, Level.rock.Parent);
        Assert.Equal(LevelEnding.Lost, Level.Ending);
        Assert.Empty(run.Game.Errors);
    }
}
