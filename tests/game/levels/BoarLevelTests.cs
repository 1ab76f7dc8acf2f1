/*
 * Checks the chase levels 12, 13, 26 and 27, in which the king is caught unless he is helped in
 * time, and the closeness bar's arithmetic. Most tests play a level with an idle player, set the
 * controller's counters or call its methods directly, and then run to a moment reckoned from the
 * level's own timing.
 */
using _Marrowvale.Scripts.Levels.Level12;
using _Marrowvale.Scripts.Levels.Level13;
using _Marrowvale.Scripts.Levels.Level26;
using _Marrowvale.Scripts.Levels.Level27;
using Marrowvale.Playtest;

namespace Marrowvale.Tests;

public sealed class BoarLevelTests
{
    /// <summary>
    /// The width grows from 10 at a gap of 20 or more to 758.5 at 4.29 or less, whichever side the
    /// gap is on. Halfway, at 12.145, it is (10 + 758.5) / 2 = 384.25.
    /// </summary>
    [Theory]
    [InlineData(25, 10)]
    [InlineData(12.145f, 384.25f)]
    [InlineData(-12.145f, 384.25f)]
    [InlineData(1, 758.5f)]
    public void TheClosenessBarFillsAsTheGapCloses(float gap, float width) =>
        Assert.Equal(width, new Closeness(4.29f, 20, 758.5f).Width(gap), 0.01f);

    [Fact]
    public void TheKingClimbsAStairOfLikeSteps()
    {
        using var run = new Playthrough(new RunPlan(12, Player.Idle, Intro: false));
        var (king, board) = (Level12Controller.I!.king, Level12Controller.I.board);
        Assert.True(run.Game.RunUntil(() => king.isCanMove, 6));

        // Beside his shaft, column 4 is left one item high, column 5 two and column 6 three.
        board.isCheckExplose = false;
        for (var col = 4; col < 7; col++)
            Smash(board, col, rowsLeft: col - 3);
        king.OnItemDestroy();

        Assert.True(run.Game.RunUntil(() => king.colAt >= 6, 4), $"He is stuck in column {king.colAt}");
    }

    [Fact]
    public void ADestructionDuringTheRunInLeavesTheKingCatchable()
    {
        using var run = new Playthrough(new RunPlan(26, Player.Idle));
        run.RunTo(0.5);
        // Called half a second in, while he is still running in, to stand for a destruction at
        // that moment. The loss must still follow.
        Level26Controller.I!.KingMove();

        Assert.True(run.Game.RunUntil(() => Level26Controller.I.Ending == LevelEnding.Lost, 90));
    }

    [Fact]
    public void WithoutTheIntroTheKingIsStillCaught() =>
        Assert.Equal(Outcome.Lost, Playthrough.Play(new RunPlan(26, Player.Idle, Intro: false)).Outcome);

    [Theory]
    [InlineData(-3, LevelEnding.Won, 3)]
    [InlineData(-0.5f, LevelEnding.Lost, 2)]
    public void TheLastPlankCountsOnlyIfItIsLaidBeforeTheChargeArrives(float claimedAt, LevelEnding ending, int planks)
    {
        using var run = new Playthrough(new RunPlan(13, Player.Idle));
        var level = (Level13Controller)LevelController.Instance;
        // Two planks are already counted, so the one claimed below is the third and last.
        level.itemWinCount = 2;
        // Both claims come before timeGame, but half a second is too late: the plank is not
        // counted and the tally stays at 2.
        run.RunTo(level.timeGame + claimedAt);
        level.WinItem(LevelRun.SpecialItemOf(level.board), null);
        run.RunTo(level.timeGame + 8);

        Assert.Equal((ending, planks), (level.Ending, level.itemWinCount));
        Assert.Equal(ending == LevelEnding.Won ? Outcome.Won : Outcome.Lost, run.Result?.Outcome);
    }

    [Fact]
    public void TheLastRockStopsABoarWhoIsAboutToArrive()
    {
        using var run = new Playthrough(new RunPlan(27, Player.Idle));
        var level = Level27Controller._instance!;
        level.numRock = 1;
        // Only 0.2 s before the boar's move ends, yet unlike the late plank this claim still wins.
        run.RunTo(level.Pig.timeMove - 0.2);
        level.WinItem(LevelRun.SpecialItemOf(level.board), null);
        run.RunTo(level.Pig.timeMove + 6);

        Assert.Equal(Outcome.Won, run.Result?.Outcome);
    }

    private static void Smash(BoardController board, int col, int rowsLeft)
    {
        // Rows count from the top, so the lowest rowsLeft items stay: with 8 rows and 3 to leave,
        // rows 0 to 4 go.
        for (var row = 0; row < board.rowsCount - rowsLeft; row++)
            board.AnimationDestroy(board.GetGameItemData(row, col));
    }
}
