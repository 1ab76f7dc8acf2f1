using _Marrowvale.Scripts.Levels.Level63;
using Marrowvale.Playtest;

namespace Marrowvale.Tests;

public sealed class SealedDoorsLevelTests
{
    private static Level63Controller Level => Level63Controller.I!;

    // The first ending decides: a key before the mummy sets out leaves it in its niche, a key while it walks lets it come on and only
    // stand there, and a key after its blow opens nothing.
    [Theory]
    [InlineData(-12, LevelEnding.Won, false)]
    [InlineData(-3, LevelEnding.Won, true)]
    [InlineData(0.5f, LevelEnding.Lost, true)]
    public void TheKeyCountsOnlyBeforeTheMummyArrives(float claimedAt, LevelEnding ending, bool mummyArrives)
    {
        using var run = new Playthrough(new RunPlan(63, Player.Idle, Intro: false));
        var niche = Level.transMommy.Position;
        var doors = Level.listDoors.Select(door => door.Owner.Position).ToList();
        LevelRun.RunToWalkerMoment(run, Level.Mummy, Level.timeLose, claimedAt);
        Level.WinItem(LevelRun.SpecialItemOf(Level.board), null);
        var outcome = LevelRun.Finish(run);

        Assert.Equal(ending, Level.Ending);
        Assert.Equal(ending == LevelEnding.Won ? Outcome.Won : Outcome.Lost, outcome);
        var mummy = Level.transMommy.Position;
        Assert.Equal(mummyArrives ? Level.transPointMommy.X : niche.X, mummy.X, 2);
        var opened = Level.listDoors.Select(door => door.Owner.Position).Zip(Level.listDoors, (at, door) => Vector2.Distance(at, door.transDoorMove.Position) < 0.01f);
        Assert.All(opened, open => Assert.Equal(ending == LevelEnding.Won, open));
        if (ending == LevelEnding.Lost)
            Assert.Equal(doors, Level.listDoors.Select(door => door.Owner.Position));
        else
            Assert.Contains(Level.skeMommy.spineSkeleton.Current()?.Name, (string[])[Mummy_SkeletonData.idle_anim, Mummy_SkeletonData.idle2_anim]);
        Assert.Empty(run.Game.Errors);
    }

    [Fact]
    public void TheKeyTurnsOutOfThePlaneOfThePicture()
    {
        using var run = LevelRun.Idle(63, 2);
        Level.WinItem(LevelRun.SpecialItemOf(Level.board), null);
        var shut = Level.listDoors[^1].Owner.Position;
        Assert.True(run.Game.RunUntil(() => Level.listDoors[^1].Owner.Position != shut, 10), "the doors never opened");

        Assert.Equal(-45, Level.keyTurn.LocalAngle, 1);
        Assert.Equal(MathF.Cos(MathF.PI / 4), Level.transKey.LocalScale.Y, 2);
        Assert.Equal(1, Level.transKey.LocalScale.X, 2);
    }

    // The fixed list of revivals does not hold this level, but its revival is whole: the mummy goes back to its niche and sets out
    // again in the last ten seconds of the time left from the resume point, or, with less than its walk left, comes on walking at once.
    [Theory]
    [InlineData(20)]
    [InlineData(35)]
    public void ARevivalSendsTheMummyBackAndRunsTheRestOfTheBar(float resumeAt)
    {
        using var run = new Playthrough(new RunPlan(63, Player.Idle, Intro: false));
        var niche = Level.transMommy.Position;
        Assert.True(run.Game.RunUntil(() => Level.Ending == LevelEnding.Lost, Level.timeLose + 5));
        Assert.Equal(Outcome.Lost, LevelRun.Finish(run));

        Level.timeCurrent = resumeAt;
        Level.Revive();
        var revivedAt = run.Game.Seconds;
        run.Step();
        Assert.Equal(LevelEnding.Open, Level.Ending);
        Assert.True(Level.progressController.Owner.IsActive);
        Assert.True(Level.objShadow.IsActive);

        var left = Level.timeLose - Level.timeCurrent;
        if (left > LateWalker.WalkSeconds)
        {
            Assert.Equal(niche, Level.transMommy.Position);
            run.RunTo(revivedAt + left - LateWalker.WalkSeconds - 0.5f);
            Assert.Equal(niche, Level.transMommy.Position);
        }
        run.RunTo(revivedAt + left - 0.5f);
        Assert.True(Level.Mummy.IsWalking);
        Assert.Equal(Mummy_SkeletonData.run_anim, Level.skeMommy.spineSkeleton.Current()?.Name);
        run.RunTo(revivedAt + left + 1);
        Assert.Equal(LevelEnding.Lost, Level.Ending);
        Assert.Empty(run.Game.Errors);
    }

    [Fact]
    public void ABarNoLongerThanTheWalkIsRefused()
    {
        using var run = LevelRun.Idle(63, 1);
        Assert.Throws<ArgumentOutOfRangeException>(() => new LateWalker(Level, LateWalker.WalkSeconds, Level.skeMommy, Level.transPointMommy, Level.progressController)
        {
            Walk = Mummy_SkeletonData.run_anim,
            Waiting = Mummy_SkeletonData.idle_anim,
            Groans = [Mummy_SkeletonData.idle2_anim],
            Groan = eSoundName.Level16_Zombie_Grunt_2,
        });
    }
}
