/*
 * Plays simulated runs of levels 3 and 4 and checks how endings, revivals, the camera and the
 * on-screen hints behave. Each test builds a Playthrough, advances its game time, then acts on the
 * level or reads it through statics such as LevelController.Instance and World.Find. Those lookups
 * reach the running game, so they come after the Playthrough is created. RunTo takes an absolute
 * game time, while Game.Run takes a duration.
 */
using Marrowvale.Playtest;
using static Sorvex.Analytics.AnalyticID;

namespace Marrowvale.Tests;

public sealed class OpeningLevelTests
{
    [Fact]
    public void TheFirstEndingDecides()
    {
        using var run = new Playthrough(new RunPlan(4, Player.Idle));
        run.RunTo(4);
        Assert.True(LevelController.Instance.BeginWin());

        run.RunTo(60);
        // BeginWin settles the ending without finishing the level: Ending is Won while the status
        // still reads playing, 56 seconds later.
        Assert.Equal((LevelEnding.Won, GamePlayState.playing), (LevelController.Instance.Ending, GameManager.Instance.gameplayStatus));
    }

    [Fact]
    public void AnItemThatArrivesAfterALossIsHandedOverOnceAtTheRevival()
    {
        using var run = new Playthrough(new RunPlan(4, Player.Idle));
        var (level, delivered) = (LevelController.Instance, 0);
        run.RunTo(4);
        level.LoseLevel();
        // Asked for while the level is lost, so the callback must be held back: the count is still
        // 0 at second 8 and exactly 1 a second after the revival.
        level.Deliver(() => delivered++);
        run.RunTo(8);
        Assert.Equal((false, 0), (level.AcceptsClaims, delivered));

        level.Revive();
        run.RunTo(9);
        Assert.Equal((true, 1), (level.AcceptsClaims, delivered));
    }

    [Fact]
    public void TheViewHoldsStillWhileAFingerIsDownOnTheBoard()
    {
        using var run = new Playthrough(new RunPlan(4, Player.Idle));
        run.RunTo(2);
        var (view, board) = (Camera.Main!.Owner, World.Find<_Marrowvale.Scripts.Levels.Level4.Level4King>()!.b1);
        run.Game.Press(Camera.Main.WorldToScreen(board.GetWorldPosition(1, 1)));
        var held = view.Position;
        run.Game.Run(0.4f);
        Assert.Equal(held, view.Position);

        run.Game.Release();
        run.Game.Run(0.2f);
        // Without this check the test would also pass with a view that never moves at all.
        Assert.NotEqual(held, view.Position);
    }

    // The bar lets the scene show through, so the upper board stands wholly above the view while he waits under the lower one.
    [Fact]
    public void TheUpperBoardIsOutOfSightWhileHeWaitsUnderTheLower()
    {
        using var run = new Playthrough(new RunPlan(4, Player.Good));
        var king = World.Find<_Marrowvale.Scripts.Levels.Level4.Level4King>()!;
        // Grown works in the board's own cells, so it comes before the transform: at a scale of
        // 0.5, the frame's 0.3 would become 0.15 in the world.
        var upper = king.b2.PlayableArea.Grown(FrameWidth).Transformed(king.b2.Owner.WorldMatrix);
        var (startRow, seen) = (king.rowAt, 0);
        while (king.rowAt == startRow && run.Result is null)
        {
            run.Step();
            Assert.True(upper.Bottom > Camera.Main!.View.Top, $"the upper board shows under the bar at {run.Game.Seconds:F1} s");
            seen += run.IsInPlay ? 1 : 0;
        }
        // The loop also ends when the run does, and checks nothing of play if play never began;
        // this rules out both. Rows count down as he climbs.
        Assert.True(seen > 0 && king.rowAt < startRow, "he never left the foot of the lower board");
    }

    [Fact]
    public void TheArrowUpShowsWhileHeIsUnderTheLowerBoardAndIsGoneOnceHeCrosses()
    {
        using var run = new Playthrough(new RunPlan(4, Player.Good, Intro: false));
        var king = World.Find<_Marrowvale.Scripts.Levels.Level4.Level4King>()!;
        var arrow = World.FindAll<PointingHint>().Single().Owner.Find<Renderer>()!;
        Assert.True(run.Game.RunUntil(() => run.IsInPlay, 10));
        run.Game.Run(1);
        Assert.Equal((king.b1, 1f), (king.board, arrow.Alpha));

        while (king.board == king.b1 && run.Result is null)
            run.Step();
        run.RunTo(run.Game.Seconds + 1);
        Assert.Equal((king.b2, 0f), (king.board, arrow.Alpha));
    }

    /// <summary>How far a board's frame stands out around its cells, in cells.</summary>
    private const float FrameWidth = 0.3f;

    [Fact]
    public void AKingCaughtOnHisWinningSwimFinishesItAfterTheRevival()
    {
        using var run = new Playthrough(new RunPlan(3, Player.Good));
        var gauge = World.Find<HeartController>()!;
        // The gauge is switched off as the winning swim begins, so the loss below lands in
        // mid-swim.
        while (gauge.Owner.IsActive)
            run.Step();
        LevelController.Instance.LoseLevel();
        run.Game.Run(6);
        Assert.Equal(GamePlayState.lose, GameManager.Instance.gameplayStatus);

        LevelController.Instance.Revive();
        Assert.True(run.Game.RunUntil(() => GameManager.Instance.IsGamePlayStatus(GamePlayState.victory), 6));
    }

    [Fact]
    public void TheAlarmEndsWithTheGaugeWhenTheWinningSwimBegins()
    {
        using var run = new Playthrough(new RunPlan(3, Player.Idle));
        var alarm = World.Find<HeartController>()!.objFade!;
        // The alarm has to be on first, or its absence afterwards would prove nothing.
        Assert.True(run.Game.RunUntil(() => alarm.IsActive, 40));
        LevelController.Instance.WinLevel();
        // No step is run in between, so WinLevel itself must switch the alarm off.
        Assert.False(alarm.IsActive);
    }

    [Fact]
    public void AKingWhoDrownsBeforeAPiranhaReachesHimGetsAllOfHisRevival()
    {
        using var run = new Playthrough(new RunPlan(3, Player.Idle));
        run.Game.Run(World.Find<_Marrowvale.Scripts.Levels.Level3.Level3Net>()!.TearsAfter + 0.3f);
        LevelController.Instance.LoseLevel();
        run.Game.Click("Revive.Accept");
        run.Game.Run(19);
        Assert.True(GameManager.IsPlaying);
    }
}
