using _Marrowvale.Scripts.Levels.Level80;
using Marrowvale.Playtest;

namespace Marrowvale.Tests;

public sealed class SkatesLevelTests
{
    // The bear sets off 3 s before the bar is full; the second skate decides the level at the end of its half-second drop.
    // Both skates are claimed in the same moment, so each must keep the number it was claimed with through its drop.
    // A lone first skate still flying to his foot as the bear sets off is put away, not left standing beside him as he falls.
    [Theory]
    [InlineData(1.0f, 2, LevelEnding.Won)]
    [InlineData(0.2f, 2, LevelEnding.Lost)]   // still dropping as the bear sets off: the first ending decides
    [InlineData(1.0f, 1, LevelEnding.Lost)]   // past its drop, still on its way to his foot
    public void TheSecondSkateSavesTheKingOnlyIfItLandsBeforeTheBearSetsOff(float secondsToSpare, int claimed, LevelEnding ending)
    {
        using var run = new Playthrough(new RunPlan(80, Player.Idle, Intro: false));
        var level = Started(run);
        var skates = LevelRun.SpecialItemsOf(level.board);
        Assert.Equal(2, skates.Count);
        LevelRun.PlayFor(run, level.SecondsToTheCharge - secondsToSpare);
        skates = skates[..claimed];
        skates.ForEach(skate => level.WinItem(skate, null));
        LevelRun.PlayFor(run, 14);

        Assert.Equal(ending, level.Ending);
        Assert.Equal(ending == LevelEnding.Won ? Outcome.Won : Outcome.Lost, run.Result?.Outcome);
        Assert.Equal(claimed, level.amountShoes);
        Assert.All(skates, skate => Assert.False(skate.ActiveSelf, "A skate should be put on or put away, not left hanging"));

        // A win that comes too late must not send the king rolling off from under the bear's paw.
        var kingAt = ending == LevelEnding.Won ? level.transEndGame : level.king.transKingMoveStart;
        Assert.Equal(kingAt.LocalX, level.king.Owner.LocalX, 0.01f);
        var feet = level.king.mySke.Animation;
        Assert.Equal(ending == LevelEnding.Won ? King_SkeletonData.lv80_idle_to_run_anim : King_SkeletonData.get_hit_boar_anim, feet);
        Assert.Empty(run.Game.Errors);
    }

    [Fact]
    public void APauseHoldsTheBearAsItHoldsTheBar()
    {
        using var run = new Playthrough(new RunPlan(80, Player.Idle, Intro: false));
        var level = Started(run);
        LevelRun.AssertAPauseHolds(run, level, level.countDown, level.SecondsToTheCharge);
        Assert.True(level.countDown.Share < 1, "The bear should set off before the bar is full");
        Assert.Empty(run.Game.Errors);
    }

    private static Level80Controller Started(Playthrough run)
    {
        var level = (Level80Controller)LevelController.Instance;
        Assert.True(run.Game.RunUntil(() => level.countDown.Share > 0, limit: 5));
        return level;
    }
}
