using _Marrowvale.Scripts.Levels.Level64;
using Marrowvale.Playtest;

namespace Marrowvale.Tests;

public sealed class CageInTheDigLevelTests
{
    private static Level64Controller Level => Level64Controller.I!;

    // The first ending decides: a hoe before the mummy sets out leaves it at its passage, a hoe while it walks lets it come on and only
    // stand at the bars, and a hoe after its blow digs nothing.
    [Theory]
    [InlineData(-12, LevelEnding.Won, false)]
    [InlineData(-3, LevelEnding.Won, true)]
    [InlineData(0.5f, LevelEnding.Lost, true)]
    public void TheHoeCountsOnlyBeforeTheMummyArrives(float claimedAt, LevelEnding ending, bool mummyArrives)
    {
        using var run = new Playthrough(new RunPlan(64, Player.Idle, Intro: false));
        LevelRun.RunToWalkerMoment(run, Level.Mummy, Level.timeLose, claimedAt);
        Level.WinItem(LevelRun.SpecialItemOf(Level.board), null);
        var outcome = LevelRun.Finish(run);

        Assert.Equal(ending, Level.Ending);
        Assert.Equal(ending == LevelEnding.Won ? Outcome.Won : Outcome.Lost, outcome);
        Assert.Equal(mummyArrives ? Level.transPointMommyMove.X : Level.transPointMommyStart.X, Level.transMommy.X, 2);
        Assert.Equal(ending == LevelEnding.Won, Level.objHole.IsActive);
        if (ending == LevelEnding.Won)
        {
            Assert.Equal(Level.transPointJump.Position, Level.transKing.Position);
            Assert.Contains(Level.skeMommy.spineSkeleton.Current()?.Name, (string[])[Mummy_SkeletonData.idle_anim, Mummy_SkeletonData.idle2_anim]);
        }
        else
            Assert.Equal(0, Level.Strokes);
        Assert.Empty(run.Game.Errors);
    }

    // Three strokes of the hoe open the hole; a king too slow to strike three times in the dig's five seconds is let down it all
    // the same. Either way the hole opens once: he lands at its bottom and stays there, with no second jump when the dig's time is up.
    [Theory]
    [InlineData(1, 3)]
    [InlineData(0.1f, 0)]
    public void TheHoleOpensOnTheThirdStrokeOrAtTheEndOfTheDig(float digPace, int strokesAtTheHole)
    {
        using var run = LevelRun.Idle(64, 2);
        Level.WinItem(LevelRun.SpecialItemOf(Level.board), null);
        Assert.True(run.Game.RunUntil(() => Level.skeKing.spineSkeleton.Current()?.Name == King_SkeletonData.idle_hoe_attack_anim, 5));
        var dug = run.Game.Seconds;
        Level.skeKing.TimeScaleCurrentAnim = digPace;

        Assert.True(run.Game.RunUntil(() => Level.objHole.IsActive, Level64Controller.DigAtMost + 0.5f));
        Assert.Equal(strokesAtTheHole, Level.Strokes);
        if (strokesAtTheHole < Level64Controller.StrokesToDig)
            Assert.Equal(dug + Level64Controller.DigAtMost, run.Game.Seconds, 1);
        Assert.Equal(Outcome.Won, LevelRun.Finish(run));
        for (var end = run.Game.Seconds + 4; run.Game.Seconds < end; run.Step())
            Assert.Equal(Level.transPointJump.Position, Level.transKing.Position);
        Assert.Empty(run.Game.Errors);
    }

    // The fixed list of revivals does not hold this level, but its revival is whole: the king is back on his feet in the cage with the
    // board in play, and the mummy stays at the bars where it struck, to strike again when the rest of the bar is full. The hoe still
    // digs him out.
    [Theory]
    [InlineData(20, false)]
    [InlineData(35, false)]
    [InlineData(20, true)]
    public void ARevivalLeavesTheMummyAtTheBarsAndPutsTheBoardBack(float resumeAt, bool claimsTheHoe)
    {
        using var run = new Playthrough(new RunPlan(64, Player.Idle, Intro: false));
        var floor = Level.transKing.Y;
        Assert.True(run.Game.RunUntil(() => Level.Ending == LevelEnding.Lost, Level.timeLose + 5));
        Assert.Equal(Outcome.Lost, LevelRun.Finish(run));
        run.RunTo(run.Game.Seconds + 2);
        var struckAt = Level.transMommy.Position;

        Level.timeCurrent = resumeAt;
        Level.Revive();
        var revivedAt = run.Game.Seconds;
        run.Step();
        Assert.Equal(LevelEnding.Open, Level.Ending);
        Assert.True(Level.heart.Owner.IsActive);
        Assert.True(Level.objShadow.IsActive);
        Assert.Equal(floor, Level.transKing.Y, 3);
        Assert.Equal(Level.transPointBoard.Y, Level.board.Owner.Y, 3);

        var left = Level.timeLose - Level.timeCurrent;
        if (claimsTheHoe)
        {
            run.RunTo(revivedAt + 1);
            Level.WinItem(LevelRun.SpecialItemOf(Level.board), null);
            Assert.Equal(LevelEnding.Won, Level.Ending);
            Assert.True(run.Game.RunUntil(() => Level.transKing.Position == Level.transPointJump.Position, 15), "he never got down the hole");
        }
        else
        {
            run.RunTo(revivedAt + left - 0.5f);
            Assert.Equal(struckAt, Level.transMommy.Position);
            Assert.Equal(LevelEnding.Open, Level.Ending);
            run.RunTo(revivedAt + left + 1);
            Assert.Equal(LevelEnding.Lost, Level.Ending);
        }
        Assert.Equal(struckAt, Level.transMommy.Position);
        Assert.Empty(run.Game.Errors);
    }
}
