using _Marrowvale.Scripts.Levels.Level67;
using Marrowvale.Playtest;

namespace Marrowvale.Tests;

// The lift shaft of the red rock tomb: two weight stones steady the lift before the drill reaches the king.
public sealed class LiftShaftLevelTests
{
    private static Level67Controller Level => Level67Controller._instance!;

    private static string? King => Level.king.spineAnimationController.currentAnimationState;

    private static List<GameItem> Stones() =>
        [.. Level.board.CellsIn(0, 0, Level.board.columnsCount, Level.board.rowsCount)
            .Select(cell => cell.GameItem).OfType<GameItem>().Where(item => item is { IsNormal: false, isRoot: true })];

    // Both stones come down in the same cascade. The board's gate closes at each claim, so the second waits on the bottom row until
    // the first has landed in the tray; the second decides the level at its claim, and the drill stops there, short of him, its bit
    // at rest. The lift then settles, he jumps aboard and rides it up, and the counter reads the two stones on a full bar.
    [Fact]
    public void TwoStonesTogetherAreTakenInTurnAndTheSecondStopsTheDrillAtItsClaim()
    {
        using var run = new Playthrough(new RunPlan(67, Player.Idle, Intro: false));
        Assert.True(run.Game.RunUntil(() => Level.Drill.IsRunning, 10), "the drill never set off");
        Assert.Equal(Level67Controller.BoardInY, Level.boardRoot.LocalY, 0.01f);

        var (firstLanded, drillAtClaim) = (false, 0f);
        while (Level._currentStone < 2)
        {
            Assert.True(Level.Drill.IsRunning, "the drill reached him before the second stone");
            var before = Level._currentStone;
            LevelRun.EmptyAllButItems(Level.board);
            run.Game.Run(0.1f);
            if (Level._currentStone == before)
                continue;
            Assert.False(Level.board.isFallItemDone, "the gate stayed open after a claim");
            if (Level._currentStone == 1)
            {
                Assert.True(run.Game.RunUntil(() => Level.stoneCanvas.Count == 1, 5), "the first stone never landed");
                firstLanded = Level._currentStone == 1;
                continue;
            }
            drillAtClaim = Level.drill.LocalX;
            Assert.Equal(LevelEnding.Won, Level.Ending);
            Assert.False(Level.Drill.IsRunning);
        }
        Assert.True(firstLanded, "the second stone was claimed while the first was still in flight");
        var bit = Level.bitRattle!.Owner;
        var bitAtRest = bit.LocalPosition;
        run.Game.Run(0.4f);
        Assert.Equal(bitAtRest, bit.LocalPosition);

        Assert.Equal(Outcome.Won, LevelRun.Finish(run));
        Assert.Equal(drillAtClaim, Level.drill.LocalX, 0.001f);
        Assert.Equal(2, Level.stoneCanvas.Count);
        Assert.Equal(DeliveryCounter.BarSize, Level.stoneCanvas.Bar.Size);
        Assert.Same(Level.trap.Owner, Level.king.Owner.Parent);
        Assert.Equal(Level.trap._posMoveWin.LocalY, Level.trap.Owner.LocalY, 0.01f);
        Assert.All(Level._listPosStones, place => Assert.Contains(Level.trap.Owner.Children, child => child.Find<GameItem>() is { } stone
            && Vector2.Distance(stone.Owner.LocalPosition, place.LocalPosition) < 0.01f));
        Assert.Empty(run.Game.Errors);
    }

    // The second stone claimed a moment before the drill would reach him wins: the drill is held where it is through the landing
    // and the settling of the lift, which take far longer than it had left, and it never knocks him down.
    [Fact]
    public void TheLastStoneJustInTimeWinsThoughTheDrillWasAMomentAway()
    {
        using var run = new Playthrough(new RunPlan(67, Player.Idle, Intro: false));
        Assert.True(run.Game.RunUntil(() => Level.Drill.IsRunning, 10));
        var stones = Stones();
        Level.WinItem(stones[0].Owner, null);
        Assert.True(run.Game.RunUntil(() => Level.board.isFallItemDone, 5), "the gate never reopened after the first stone");
        Assert.True(run.Game.RunUntil(() => Level.Drill.SecondsLeft < 0.3f, 70));

        Level.WinItem(stones[1].Owner, null);
        var hit = false;
        for (var end = run.Game.Seconds + 6; run.Game.Seconds < end; run.Step())
            hit |= King == King_SkeletonData.get_hit_boar_anim;
        Assert.Equal(Outcome.Won, LevelRun.Finish(run));
        Assert.False(hit, "the drill struck him after the last stone");
        Assert.True(Level.Drill.SecondsLeft > 0);
        Assert.Empty(run.Game.Errors);
    }

    // Once the drill has reached him he is knocked flat, and the stones count for nothing: those that the board brings down after
    // wait on it, and one handed over all the same is never dropped in.
    [Fact]
    public void StonesAfterTheDrillReachedHimCountForNothing()
    {
        using var run = new Playthrough(new RunPlan(67, Player.Idle, Intro: false));
        Assert.True(run.Game.RunUntil(() => Level.Ending == LevelEnding.Lost, 70));
        Assert.Equal(Level.drillReach.LocalX, Level.drill.LocalX, 0.01f);
        for (var i = 0; i < 5; i++)
        {
            LevelRun.EmptyAllButItems(Level.board);
            run.Game.Run(0.3f);
        }
        Level.WinItem(Stones()[0].Owner, null);
        var hit = false;
        for (var end = run.Game.Seconds + 2; run.Game.Seconds < end; run.Step())
            hit |= King == King_SkeletonData.get_hit_boar_anim;
        Assert.True(hit, "the drill never knocked him down");
        Assert.Equal(Outcome.Lost, LevelRun.Finish(run));
        Assert.Equal((0, 0), (Level._currentStone, Level.stoneCanvas.Count));
        Assert.Empty(run.Game.Errors);
    }
}
