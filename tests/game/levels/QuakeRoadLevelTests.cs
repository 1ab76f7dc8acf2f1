using _Marrowvale.Scripts.Levels.Level66;
using Marrowvale.Playtest;

namespace Marrowvale.Tests;

/// <summary>Level 66: the rift that runs after the king along the quaking hill road, on the walk that the third act's chases share.</summary>
public sealed class QuakeRoadLevelTests
{
    /// <summary>
    /// The rift's reach widens only some seconds after play begins, even without the opening; once it has him the walk is over: a
    /// step that he had begun is cut short, a way that opens after takes him nowhere, and the level is lost with nothing winning it
    /// after, and the catch gives one pulse.
    /// </summary>
    [Fact]
    public void TheRiftOpensLateAndBeingSwallowedStopsTheWalk()
    {
        using var run = LevelRun.Idle(66, 0.1f);
        var level = Level66Controller.Instance;
        var (king, board, rift) = (level._king, level.board, level._enemyRunner.Owner);
        var phone = new Phone();
        Outside.Services.Device = phone;
        Assert.True(run.Game.RunUntil(() => king.isCanMove, 10), "He should take his stand");
        var stood = run.Game.Seconds;
        Assert.False(level.IsOpen);
        Assert.True(run.Game.RunUntil(() => level.IsOpen, 6), "The rift should open");
        Assert.InRange(run.Game.Seconds - stood, Level66Controller.SecondsToOpen - Level66King.RunInSeconds - 0.1, 6);

        // A level step to the right, with no keyframe to wait for; the lip is brought up to his heels as he sets off.
        LevelRun.OpenColumn(board, col: 1);
        Assert.True(run.Game.RunUntil(() => king.moving, 2), "He should set off");
        var from = king.Owner.X;
        rift.X = king.myCol.Bounds.Left - 0.05f;
        Assert.True(run.Game.RunUntil(() => level.Ending == LevelEnding.Lost, 1), "The rift should swallow him");
        var caughtAt = king.Owner.X;
        Assert.True(caughtAt < from + 0.9f * board.Owner.Scale.X, "The catch should come in mid-step");
        Assert.Equal(1, phone.Pulses);

        LevelRun.AssertTheWalkStaysOver(run, king, board, caughtAt);
    }

    /// <summary>
    /// Won with and without the opening: the board stays whole in view with the rift's lip on the road beside it all through the
    /// chase, the rift swallows the gems of the columns that it runs under as he gets away, and he stands at the gate in view.
    /// </summary>
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void TheRiftEatsTheBoardBehindHimAsHeRunsToTheGate(bool intro)
    {
        using var run = new Playthrough(new RunPlan(66, Player.Good, Seed: 4, Intro: intro, Pace: 4));
        var level = Level66Controller.Instance;
        var (king, board, lip) = (level._king, level.board, level._enemyRunner.Owner.Get<BoxCollider>());
        while (level.Ending == LevelEnding.Open)
        {
            var view = Camera.Main!.View;
            var cells = board.PlayableArea.Transformed(board.Owner.WorldMatrix);
            Assert.True(view.Contains(cells.Min) && view.Contains(cells.Max), $"At {run.Game.Seconds:0.0} s the board leaves the view");
            if (level.IsOpen)
                Assert.InRange(lip.Bounds.Right, view.Left + 0.3f, cells.Right);
            run.Step();
        }
        Assert.Equal(LevelEnding.Won, level.Ending);
        Assert.Equal(Outcome.Won, LevelRun.Finish(run));

        // The ribbon lands as he is still on his way; his run ends a couple of seconds later.
        run.RunTo(run.Game.Seconds + 2.5);

        var swallowed = level._enemyRunner.Owner.Children.Count(child => child.Tag == GameItem.Tag);
        Assert.True(swallowed > 0, "The rift should have swallowed the first columns");
        var figure = king.mySke;
        var (view2, ink) = (Camera.Main!.View, figure.Ink.Transformed(figure.Owner.WorldMatrix));
        Assert.True(view2.Contains(ink.Centre), $"The king {ink} is out of the view {view2}");
        Assert.True(Math.Abs(king.Owner.X - level._winPos1.X) < 0.01f, "He should stand at the gate");
        Assert.Empty(run.Game.Errors);
    }

    /// <summary>Counts the haptic pulses that the game asks for.</summary>
    private sealed class Phone : DesktopDevice
    {
        public int Pulses { get; private set; }

        public override bool CanVibrate => true;

        public override void Vibrate(int milliseconds) => Pulses++;
    }
}
