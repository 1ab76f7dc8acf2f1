using Marrowvale.Playtest;

namespace Marrowvale.Tests;

/// <summary>A board that rises out of the view at the end is gone before its frame reaches the bar or the counters under it.</summary>
public sealed class BoardsLeaveClearOfTheBarTests
{
    [Theory]
    [InlineData(11, 330f)]   // the coin counter
    [InlineData(65, 313f)]   // the goal banner
    [InlineData(77, 330f)]   // the counter of blocks
    public void ItIsWholeInPlayAndUnseenOnceItsFrameReachesTheCeiling(int scene, float ceiling)
    {
        using var run = new Playthrough(new RunPlan(scene, Player.Good, Seed: 2, Intro: false));
        var level = LevelController.Instance;
        var board = level.board;
        var fade = board.Owner.Get<FadesAsItLeaves>();
        var (dimmedInPlay, seenUnderTheCeiling, rose, played) = (false, false, false, false);
        while (run.Result is null)
        {
            run.Step();
            // How it comes in is the opening's own; what matters is how it goes.
            played |= run.IsInPlay && board.isCanSwip;
            var overTheLine = played && fade.FrameTop > FadesAsItLeaves.CeilingY(ceiling);
            rose |= overTheLine;
            seenUnderTheCeiling |= overTheLine && fade.Alpha > 0;
            dimmedInPlay |= run.IsInPlay && board.isCanSwip && level.Ending == LevelEnding.Open && fade.Alpha < 1;
        }

        Assert.Equal(Outcome.Won, run.Result.Outcome);
        Assert.True(rose, "the board should leave upwards at the win");
        Assert.False(seenUnderTheCeiling, "the board showed under the bar or its counters");
        Assert.False(dimmedInPlay, "the board was faded while it was played");
        Assert.Empty(run.Game.Errors);
    }
}
