using _Marrowvale.Scripts.Levels.Level69;
using Marrowvale.Playtest;

namespace Marrowvale.Tests;

public sealed class PotionCatLevelTests
{
    private static Level69Controller Level => Level69Controller.I!;

    private static Skeleton Mummy => Level.mummy.mySke;

    // The first ending decides. A potion while the mummy walks, or while it stands at him before its blow, calls off the walk and
    // the blow: it rushes at him from where it is, and falls only once he is a cat, once. A potion after its blow does nothing.
    [Theory]
    [InlineData(-20, LevelEnding.Won)]
    [InlineData(0.3f, LevelEnding.Won)]
    [InlineData(1.5f, LevelEnding.Lost)]
    public void ThePotionCountsUntilTheMummysBlow(float claimedAt, LevelEnding ending)
    {
        using var run = new Playthrough(new RunPlan(69, Player.Idle, Intro: false));
        var start = Level.mummy.posMummyStart.X;
        Assert.True(run.Game.RunUntil(() => Level.Walk.Elapsed >= Level.timeLose + MathF.Min(claimedAt, 0), Level.timeLose + 5));
        run.RunTo(run.Game.Seconds + MathF.Max(claimedAt, 0));
        var claimedFrom = Level.mummy.Owner.X;
        Level.WinItem(LevelRun.SpecialItemOf(Level.board), null);

        var (falls, fellAsACat, kingFell) = (0, false, false);
        string? was = Mummy.Animation;
        while (run.Result is null)
        {
            run.Step();
            if (Mummy.Animation == Mummy_SkeletonData.die_anim && was != Mummy_SkeletonData.die_anim)
                (falls, fellAsACat) = (falls + 1, Level.king.IsTurned);
            kingFell |= Level.king.mySke.Animation == King_SkeletonData.die_thirsty_anim;
            was = Mummy.Animation;
        }

        Assert.Equal(ending, Level.Ending);
        Assert.Equal(ending == LevelEnding.Won ? Outcome.Won : Outcome.Lost, run.Result.Outcome);
        Assert.Equal(ending == LevelEnding.Won, Level.king.IsTurned);
        Assert.Equal(ending == LevelEnding.Won ? (1, true, false) : (0, false, true), (falls, fellAsACat, kingFell));
        Assert.Equal(Level.mummy.posMummy.X, Level.mummy.Owner.X, 2);
        if (claimedAt < 0)
            Assert.InRange(claimedFrom, start + 0.5f, Level.mummy.posMummy.X - 0.5f);
        Assert.Empty(run.Game.Errors);
    }

    // The bar runs longer than the walk, and is never full when the mummy strikes; it eases out, so it is nearly full by then
    // (evenly it would be only four fifths).
    [Fact]
    public void TheBarIsNotFullWhenTheMummyStrikes()
    {
        using var run = new Playthrough(new RunPlan(69, Player.Idle, Intro: false));
        Assert.True(run.Game.RunUntil(() => Level.Ending == LevelEnding.Lost, Level.timeLose + 5));
        Assert.InRange(Level.countDown.Share, 0.9f, 0.99f);
    }

    // The fixed list of revivals does not hold this level, but its revival is whole: the king is on his feet at his place, and the
    // mummy walks on him again from its start, over the whole walk; the potion still saves him.
    [Fact]
    public void ARevivalStartsTheMummysWalkOver()
    {
        using var run = new Playthrough(new RunPlan(69, Player.Idle, Intro: false));
        Assert.True(run.Game.RunUntil(() => Level.Ending == LevelEnding.Lost, Level.timeLose + 5));
        Assert.Equal(Outcome.Lost, LevelRun.Finish(run));

        Level.Revive();
        var revivedAt = run.Game.Seconds;
        run.Step();
        Assert.Equal(LevelEnding.Open, Level.Ending);
        Assert.Equal(Level.mummy.posMummyStart.X, Level.mummy.Owner.X, 1);
        Assert.Equal(Level.king.posKing.X, Level.king.Figure.X, 2);
        Assert.Equal(King_SkeletonData.tremble_anim, Level.king.mySke.Animation);
        Assert.True(Level.objShadowKing.IsActive);

        run.RunTo(revivedAt + Level.timeLose - 2);
        Assert.Equal(LevelEnding.Open, Level.Ending);
        Level.WinItem(LevelRun.SpecialItemOf(Level.board), null);
        Assert.True(run.Game.RunUntil(() => Mummy.Animation == Mummy_SkeletonData.die_anim, 15));
        Assert.Equal(LevelEnding.Won, Level.Ending);
        Assert.True(Level.king.IsTurned);
        Assert.Empty(run.Game.Errors);
    }
}
