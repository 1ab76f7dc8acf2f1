using _Marrowvale.Scripts.Levels.Level19;
using _Marrowvale.Scripts.Levels.Level20;
using _Marrowvale.Scripts.Levels.Level24;
using Marrowvale.Playtest;

namespace Marrowvale.Tests;

public sealed class PitAndLavaLevelTests
{
    [Fact]
    public void TheGoodPlayerFeelsEveryCountdownOfTheArcher()
    {
        var runs = Enumerable.Range(1, 4).Select(seed => Playthrough.Play(new RunPlan(20, Player.Good, seed, Intro: false), out _)).ToList();
        Assert.All(runs, run => Assert.Equal((Outcome.Won, 3), (run.Outcome, run.Countdowns?.Length)));

        // Each later shield comes with a board of its own that asks for a few deliberate moves, however short its countdown. The
        // first starts a row down, so that a person who takes their time has it before the first shot. The countdowns are long enough
        // for a player who takes 4 s over a move, which leaves one who takes 1.5 s a quarter or more of each.
        foreach (var (countdown, least) in new[] { (0, 0.2), (1, 0.25), (2, 0.25) })
        {
            var shares = runs.Select(run => run.Countdowns![countdown]).Order().ToList();
            Assert.InRange((shares[1] + shares[2]) / 2, least, 0.8);
        }
    }

    [Fact]
    public void ARopeThatArrivesAsHeLetsGoSavesHimOnlyAfterTheRevival()
    {
        using var run = new Playthrough(new RunPlan(19, Player.Idle));
        var level = (Level19_Controller)LevelController.Instance;
        run.Game.RunUntil(() => level.Ending == LevelEnding.Lost, limit: 60);
        level.board.Owner.SetActive(false);
        level.ropeLayer.Owner.Angle = 0;
        run.Game.Run(3);
        Assert.Equal(LevelEnding.Lost, level.Ending);

        level.board.Owner.X += 20;
        level.board.Owner.SetActive(true);
        level.Revive();
        Assert.True(level.heart.transHeart.IsActive);
        run.Game.Run(0.2f);
        Assert.Equal(LevelEnding.Won, level.Ending);
        Assert.Empty(run.Game.Errors);
    }

    [Fact]
    public void AShieldThatLandsAfterTheHitWaitsForTheRevivalAndIsThenUsed()
    {
        using var run = new Playthrough(new RunPlan(20, Player.Idle));
        var level = (Level20_Controller)LevelController.Instance;
        run.Game.RunUntil(() => level.Ending == LevelEnding.Lost, limit: 60);
        var board = level.board;
        ClearUnderTheShield(board, column: 4);
        run.Game.Run(3);
        Assert.Equal(0, level.index);

        level.Revive();
        run.Game.Run(5);
        Assert.Equal((1, 20f), (level.blockArrowCount, level.healthTime));
        Assert.Empty(run.Game.Errors);
    }

    [Fact]
    public void EachLaterShieldDropsInAsTheArcherDrawsAgainAndNoneBefore()
    {
        using var run = new Playthrough(new RunPlan(20, Player.Good, Intro: false));
        var level = (Level20_Controller)LevelController.Instance;
        var board = level.board;
        (int, int)[] Shields() => [.. board.CellsIn(0, 0, board.columnsCount, board.rowsCount)
            .Select(cell => cell.GameItem).OfType<GameItem>().Where(item => !item.IsNormal).Distinct()
            .Select(item => (item.row - board.FirstPlayableRow, item.col))];
        Assert.Equal([(1, 4)], Shields());

        // Each comes with a board of its own, in its place there from the moment that the archer draws again.
        foreach (var (blocked, row) in new[] { (1, 0), (2, 2) })
        {
            while (level.index < blocked && run.Game.Seconds < 120)
                run.Step();
            Assert.Empty(Shields());
            while (level.blockArrowCount < blocked && run.Game.Seconds < 120)
                run.Step();
            Assert.Equal([(row, 4)], Shields());
        }
        Assert.Empty(run.Game.Errors);
    }

    [Fact]
    public void QuickShieldsShortenTheCountdownsThatTheGaugeShowsAndALateCryForHelpLeavesTheFallenKingDown()
    {
        using var run = new Playthrough(new RunPlan(20, Player.Idle, Intro: false));
        var level = (Level20_Controller)LevelController.Instance;
        var board = level.board;

        // Shorter than the scene's, so that the first countdown's last cry falls after the third countdown has run out.
        level.healthTime = 30;
        Assert.True(run.Game.RunUntil(() => level.heartController.Owner.IsActive, limit: 20));
        var (started, first) = (run.Game.Seconds, level.healthTime);

        // Both shields stand two rows high near the top of the view: clearing what is under one sends it straight to the king, even
        // while the second's board is still falling in.
        const int column = 4;
        foreach (var blocked in new[] { 0, 1 })
        {
            Assert.True(run.Game.RunUntil(() => board.CellsIn(board.FirstPlayableRow, column, width: 1, height: 2)
                .Any(cell => cell.GameItem is { IsNormal: false })));
            ClearUnderTheShield(board, column);
            Assert.True(run.Game.RunUntil(() => level.blockArrowCount > blocked, limit: 10));
            Assert.Equal(1, level.heartController.oxi.FillAmount, 0.01f);
        }
        Assert.Equal((2, first - 20), (level.index, level.healthTime));

        // The gauge drains with the countdown, and ticks up to the shot.
        Assert.True(run.Game.RunUntil(() => level.currentTime > level.healthTime - 0.5f, limit: 15));
        Assert.Equal(1 - level.currentTime / level.healthTime, level.heartController.oxi.FillAmount, 0.01f);
        Assert.True(level.heartController._audioCountdown.IsPlaying);

        // The first countdown's last cry was due at 0.7 of its length, after the third countdown has run out.
        Assert.True(run.Game.RunUntil(() => level.Ending == LevelEnding.Lost, limit: 10));
        Assert.True(run.Game.Seconds < started + 0.7 * first);
        run.Game.Run((float)(started + 0.7 * first - run.Game.Seconds) + 1.5f);
        Assert.Equal(King_SkeletonData.die_hungry_anim, level.king.currentAnimationState);
        Assert.Empty(run.Game.Errors);
    }

    [Fact]
    public void LavaThatCatchesUpWithTheLastRunDoesNotSpoilTheWin()
    {
        using var run = new Playthrough(new RunPlan(24, Player.Idle, Intro: false));
        var level = Level24Controller._instance!;
        run.RunTo(3);
        level.king.MoveEnd();
        level.transPyrvax.Y = level.king.Owner.Y + 2;
        run.RunTo(10);
        Assert.Equal((Outcome.Won, 0, true), (run.Result?.Outcome, run.Result?.Errors, level.king.meshKing.Visible));
    }

    /// <summary>Bursts every gem under the shield in a column, so that it drops straight to the king.</summary>
    private static void ClearUnderTheShield(BoardController board, int column)
    {
        int lowest = Enumerable.Range(board.FirstPlayableRow, board.rowsCount - board.FirstPlayableRow)
            .Last(row => board.ItemAt(row, column) is { IsNormal: false });
        foreach (var cell in board.CellsIn(lowest + 1, column, width: 1, height: board.rowsCount - lowest - 1))
            board.AnimationDestroy(cell);
    }
}
