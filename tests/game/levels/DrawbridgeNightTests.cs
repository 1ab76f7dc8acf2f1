/*
 * Plays level 34 with an idle player and no opening, to check when its bridge counts as level and
 * which ending follows. Apart from the soundness check, a test lets Idle start the run and carry
 * it to a given second, and only then reads Instance34. Clearing the board with Empty is what lets
 * the bridge down, before or after the loss.
 */
using _Marrowvale.Scripts.Levels.Level34;

namespace Marrowvale.Tests;

public sealed class DrawbridgeNightTests
{
    [Fact]
    public void TheLevelIsSound() => Soundness.Check(34);

    // The watch reads the bridge's turn as its half-angle sine, which is under a hundredth within 1.1459 degrees of level.
    [Theory]
    [InlineData(0, true)]
    [InlineData(1.14f, true)]
    [InlineData(-1.14f, true)]
    [InlineData(358.9f, true)]
    [InlineData(1.15f, false)]
    [InlineData(-1.15f, false)]
    [InlineData(180, false)]
    public void TheBridgeIsLevelWithinTheWatchesWindow(float angle, bool level)
    {
        using var run = Idle(seconds: 0.1f);
        var bridge = Level34Controller.Instance34!.transBridge;
        bridge.Hold();
        bridge.Owner.Angle = angle;
        // At 358.9 the half-angle is 179.45 degrees, whose sine is about 0.0096, so nearly a full
        // turn still reads as level; at 180 the sine is 1.
        Assert.Equal(level, bridge.IsOnTarget);
        Assert.Equal(level, MathF.Abs(Maths.HalfAngleSine(angle)) < 0.01f);
    }

    [Fact]
    public void TheBridgeLiesOnTheColumnsUntilTheyAreClearedFromUnderIt()
    {
        using var run = Idle(seconds: 6);
        var level = Level34Controller.Instance34!;
        Assert.InRange(level.transBridge.Tilt, -45, -25);

        Empty(level.board);
        run.Game.Run(1);
        Assert.True(level.transBridge.IsOnTarget, $"tilted by {level.transBridge.Tilt}");
        Assert.Equal(Outcome.Won, Finish(run));
    }

    [Fact]
    public void ABridgeThatComesDownOnceTheKingIsFreezingWinsNothing()
    {
        using var run = Idle(seconds: 5);
        var level = Level34Controller.Instance34!;
        Assert.True(GameManager.IsPlaying);
        // The board stays full until play has stopped, so the bridge can come down only after the
        // loss.
        while (GameManager.IsPlaying)
            run.Step();

        Empty(level.board);
        run.Game.Run(2);
        Assert.Equal(LevelEnding.Lost, level.Ending);
        Assert.Empty(run.Game.Errors);
    }

    private static Playthrough Idle(float seconds)
    {
        var run = new Playthrough(new RunPlan(34, Player.Idle, Intro: false));
        run.RunTo(seconds);
        return run;
    }

    private static void Empty(BoardController board)
    {
        // The cells are gathered into a list before the first is destroyed, so the walk does not
        // depend on a board that is changing.
        board.CellsIn(0, 0, board.columnsCount, board.rowsCount).ToList().ForEach(board.AnimationDestroy);
        board.AnimationDestroy();
    }

    private static Outcome Finish(Playthrough run)
    {
        while (run.Result is null)
            run.Step();
        return run.Result.Outcome;
    }
}
