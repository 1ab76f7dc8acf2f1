using _Marrowvale.Scripts.Levels.Level68;
using Marrowvale.Playtest;

namespace Marrowvale.Tests;

public sealed class CrushingHallLevelTests
{
    private static Level68Controller Level => Level68Controller._instance!;

    private static float WeightY => Level._chain._thing.LocalY;

    // The first ending decides: a stick before the zombie sets out leaves it in its sarcophagus, one while it shambles in lets it come
    // on and only stand there, and one after it has arrived (its claws not yet landed) jams nothing and saves no one.
    [Theory]
    [InlineData(-15, LevelEnding.Won, false)]
    [InlineData(-4, LevelEnding.Won, true)]
    [InlineData(0.3f, LevelEnding.Lost, true)]
    public void TheStickCountsOnlyBeforeTheZombieArrives(float claimedAt, LevelEnding ending, bool zombieArrives)
    {
        using var run = new Playthrough(new RunPlan(68, Player.Idle, Intro: false));
        var coffin = Level._animZombie.Owner.Position;
        LevelRun.RunToWalkerMoment(run, Level.Zombie, Level._timeLose, claimedAt);
        var stick = LevelRun.SpecialItemOf(Level.board);
        Level.WinItem(stick, null);
        if (ending == LevelEnding.Won)
            Assert.True(run.Game.RunUntil(() => Level._king.Owner.X >= Level._kingPosWin.X, 15), "he never ran on");
        var outcome = LevelRun.Finish(run);

        Assert.Equal(ending, Level.Ending);
        Assert.Equal(ending == LevelEnding.Won ? Outcome.Won : Outcome.Lost, outcome);
        Assert.Equal(zombieArrives ? Level._zombieReach.X : coffin.X, Level._animZombie.Owner.X, 2);
        var kingNow = Level._kingAnim.Current()?.Name;
        if (ending == LevelEnding.Won)
        {
            Assert.True(Level.IsJammed, "the weight never jammed");
            Assert.Equal(Level._chainDownWin.LocalY, WeightY, 2);
            Assert.False(stick.IsActive);
            Assert.True(Level._stickBentAnim.Owner.IsActive);
            Assert.Equal(Level._kingPosWin.X, Level._king.Owner.X, 2);
            Assert.NotEqual(zombie1_SkeletonData.attack_anim, Level._animZombie.spineSkeleton.Current()?.Name);
        }
        else
        {
            Assert.False(Level.IsJammed);
            Assert.Null(Level.Stick);
            Assert.False(Level._stickBentAnim.Owner.IsActive);
            Assert.Equal(King_SkeletonData.get_hit_boar_anim, kingNow);
        }
        Assert.Empty(run.Game.Errors);
    }

    // The jam is decided as a fall begins: a stick that comes while the weight is already falling lets that blow reach the floor, and
    // the weight jams on the stick one cycle later; one that comes while it rests or rises jams it on its next fall.
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void TheWeightJamsOnTheFirstFallThatBeginsAfterTheClaim(bool whileFalling)
    {
        using var run = LevelRun.Idle(68, 4);
        var floor = Level._chainDown.LocalY;
        var (previous, moving) = (WeightY, false);
        Assert.True(run.Game.RunUntil(() =>
        {
            var now = WeightY;
            moving |= whileFalling ? now < previous - 0.01f && now > floor + 1 : now > previous + 0.01f;
            previous = now;
            return moving;
        }, 10), "the weight never moved so");

        Level.WinItem(LevelRun.SpecialItemOf(Level.board), null);
        // The lowest that it falls to from here, as it falls.
        var lowest = float.PositiveInfinity;
        previous = WeightY;
        Assert.True(run.Game.RunUntil(() =>
        {
            if (WeightY < previous)
                lowest = Math.Min(lowest, WeightY);
            previous = WeightY;
            return Level.IsJammed;
        }, 10), "the weight never jammed");

        Assert.Equal(whileFalling ? floor : Level._chainDownWin.LocalY, lowest, 2);
        run.RunTo(run.Game.Seconds + 1);
        Assert.Equal(Level._chainDownWin.LocalY, WeightY, 2);
        Assert.Equal(LevelEnding.Won, Level.Ending);
        Assert.Empty(run.Game.Errors);
    }

    // A claim that hands over no board item still wins: there is no stick to fly, so nothing will jam the weight and the level must
    // not wait on it; the zombie keeps to its sarcophagus and the weight pounds on.
    [Fact]
    public void AClaimWithNoBoardItemStillEndsInTheWin()
    {
        using var run = LevelRun.Idle(68, 5);
        var coffinX = Level._animZombie.Owner.X;
        Level.WinItem(Level.Owner.AddChild("not-an-item"), null);

        Assert.True(LevelRun.Finishes(run, 10), "the win never came");
        Assert.Equal(Outcome.Won, run.Result!.Outcome);
        Assert.Null(Level.Stick);
        Assert.False(Level.IsJammed);
        Assert.Equal(coffinX, Level._animZombie.Owner.X, 2);
        Assert.Empty(run.Game.Errors);
    }
}
