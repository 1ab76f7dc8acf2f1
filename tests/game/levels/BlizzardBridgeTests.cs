/*
 * Plays level 74, where a tilted bridge must come down flat before the king freezes, with an idle
 * player and no intro. The tests empty the board themselves, once during play and once after play
 * has stopped, and follow the run to its outcome or popup.
 */
using _Marrowvale.Scripts.Levels.Level74;

namespace Marrowvale.Tests;

public sealed class BlizzardBridgeTests
{
    [Fact]
    public void TheLevelIsSound() => Soundness.Check(74);

    [Fact]
    public void TheBridgeLiesOnTheColumnsUntilTheyAreClearedFromUnderIt()
    {
        using var run = Idle(seconds: 6);
        var level = (Level74Controller)LevelController.Instance!;
        // It must start out tilted, or the check after the clearing would prove nothing.
        Assert.InRange(level.transBridge.Tilt, -45, -20);

        Empty(level.board);
        run.Game.Run(1);
        Assert.True(level.transBridge.IsOnTarget, $"tilted by {level.transBridge.Tilt}");
        Assert.Equal(Outcome.Won, Finish(run));
        Assert.True(level._doorObject.ActiveSelf, "He should pass behind the porch's front");
    }

    // Nothing wins once he freezes, and this level offers no revival: the loss goes straight to its popup.
    [Fact]
    public void ABridgeThatComesDownOnceTheKingIsFreezingWinsNothing()
    {
        using var run = Idle(seconds: 5);
        var level = (Level74Controller)LevelController.Instance!;
        // Play stops when the king starts to freeze, so the board is emptied only after the loss
        // is settled.
        while (GameManager.IsPlaying)
            run.Step();

        Empty(level.board);
        Assert.True(run.Game.RunUntil(() => CanvasManager.Instance.IsShowing(eUIName.LosePopup)), "The loss should end in its popup");
        Assert.False(CanvasManager.Instance.IsShowing(eUIName.RevivePopup));
        Assert.Equal(LevelEnding.Lost, level.Ending);
        Assert.Empty(run.Game.Errors);
    }

    /// <summary>
    /// The caller owns the run and must dispose it.
    /// </summary>
    private static Playthrough Idle(float seconds)
    {
        var run = new Playthrough(new RunPlan(74, Player.Idle, Intro: false));
        run.RunTo(seconds);
        return run;
    }

    private static void Empty(BoardController board)
    {
        // The cells are copied to a list first, so that destroying them cannot disturb the
        // enumeration.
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
