using _Marrowvale.Scripts.Levels.Level31;
using static Marrowvale.Tests.LevelRun;

namespace Marrowvale.Tests;

public sealed class BranchOverThePiranhasTests
{
    // His tilt is watched from 2 s after he takes hold: from 25 degrees toward the water the branch breaks, from 310 to 345 (15 to
    // 50 toward the bank) he jumps; 23 to 25, 300 to 310, and past 345 decide nothing.
    [Theory]
    [InlineData(5, 24.9f, LevelEnding.Open)]
    [InlineData(5, 25, LevelEnding.Lost)]
    [InlineData(5, 40, LevelEnding.Lost)]
    [InlineData(5, 305, LevelEnding.Open)]
    [InlineData(5, 310, LevelEnding.Won)]
    [InlineData(5, 345, LevelEnding.Won)]
    [InlineData(5, 350, LevelEnding.Open)]
    [InlineData(1.5f, 30, LevelEnding.Open)]
    [InlineData(1.5f, 330, LevelEnding.Open)]
    public void HisTiltDecidesOnlyInsideItsBands(float at, float tilt, LevelEnding ending)
    {
        using var run = Hanging(at);
        var king = Level31Controller._instance!.king;
        king.myRb.Hold();
        king.myRb.Owner.LocalAngle = tilt;
        run.Game.Run(0.1f);
        Assert.Equal(ending, Level31Controller._instance.Ending);
    }

    // The bar is full at the lean that breaks the branch and empty at the lean that sends him to the bank, and it stays so once
    // the ending has turned him upright.
    [Theory]
    [InlineData(0, 0.375f, 40, 1)]
    [InlineData(20, 0.875f, 330, 0)]
    [InlineData(350, 0.125f, 40, 1)]
    public void TheBarShowsHowFarHeLeansOutOverTheWater(float tilt, float share, float decidingTilt, float shareAfter)
    {
        using var run = Hanging(5);
        var king = Level31Controller._instance!.king;
        var bar = World.Find<Level31LeanBar>()!.bar;
        king.myRb.Hold();
        king.myRb.Owner.LocalAngle = tilt;
        run.Game.Run(0.1f);
        Assert.Equal(share, bar.Share, 0.01f);

        king.myRb.Owner.LocalAngle = decidingTilt;
        run.Game.Run(1);
        Assert.NotEqual(LevelEnding.Open, Level31Controller._instance.Ending);
        Assert.Equal(shareAfter, bar.Share, 0.01f);
    }

    [Fact]
    public void TheFirstEndingDecides()
    {
        using var run = Hanging(5);
        var king = Level31Controller._instance!.king;
        king.Win();
        king.Lose();
        Assert.Equal(Outcome.Won, Finish(run));
        Assert.Empty(run.Game.Errors);
    }

    [Fact]
    public void EveryPiranhaBitesButTheKingDiesOnceAndNoRevivalIsOffered()
    {
        using var run = Hanging(5);
        Level31Controller._instance!.king.Lose();
        Assert.Equal(Outcome.Lost, Finish(run));
        Assert.Empty(run.Game.Errors);
        Assert.Null(CanvasManager.Instance.FindEnabling(eUIName.RevivePopup));
    }

    // Springs, not contacts: a column under his boots right of his hands turns him toward the water, one left of them toward the bank.
    [Fact]
    public void TheColumnsUnderEachBootTurnHimTheirWay()
    {
        using var run = Hanging(0.1f);
        var level = Level31Controller._instance!;
        var push = level.king.Owner.Get<ColumnPush>();
        level.king.myRb.Hold();
        level.king.myRb.Owner.LocalAngle = 0;
        level.board.Owner.Parent!.Y += 0.8f;
        run.Game.Run(0.02f);
        Assert.True(push.Push() > 0, "the right stack stands nearer his far boot");

        var board = level.board;
        board.CellsIn(0, 4, 2, 3).ToList().ForEach(board.AnimationDestroy);
        board.AnimationDestroy();
        run.Game.Run(1);
        Assert.True(push.Push() < 0, $"pushed by {push.Push()}");
    }

    private static Playthrough Hanging(float seconds) => Idle(31, seconds);
}
