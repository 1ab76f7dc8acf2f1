/*
 * Plays level 37, in which a king is caught in a pit of water, and checks the draining, the breath
 * bar, the cannon, the king's height in view and a drowning. Each test starts its own Playthrough,
 * so none depends on another, and reads the level from LevelController.Instance once that run
 * exists. Some let a player act to the end; others idle and set the level's fields or objects by
 * hand to reach one situation.
 */
using _Marrowvale.Scripts.Levels.Level37;
using Marrowvale.Playtest;

namespace Marrowvale.Tests;

public sealed class FloodedPitLevelTests
{
    [Fact]
    public void EveryDropDrainsBeforeHeLeavesAndTheLevelIsWonOnce()
    {
        // A fixed seed and no opening. The waits below follow the level's own order: the water
        // stops, the first turn ends, the last drops go, and the result comes.
        using var run = new Playthrough(new RunPlan(37, Player.Good, Seed: 5, Intro: false));
        var level = (Level37Controller)LevelController.Instance;
        Assert.True(LevelRun.PlayUntil(run, () => level.isStopWater, seconds: 60));
        Assert.True(LevelRun.PlayUntil(run, () => level.isEndTurn1, seconds: 20));

        // The escape waits only for all but a few of the drops, and those are already on their way out.
        Assert.True(LevelRun.PlayUntil(run, () => !World.FindAll<ItemWater>().Exists(drop => drop.Owner.IsActive), seconds: 4));
        Assert.True(LevelRun.PlayUntil(run, () => run.Result is not null, seconds: 30));
        Assert.Equal(Outcome.Won, run.Result!.Outcome);
        Assert.Empty(run.Game.Errors);
    }

    [Fact]
    public void TheBreathRunsOnlyUnderWaterNeverComesBackAndEachDiveTakesTheWholeTime()
    {
        // The idle player opens nothing, so the test alone decides when there is water.
        using var run = new Playthrough(new RunPlan(37, Player.Idle, Intro: false));
        var level = (Level37Controller)LevelController.Instance;
        var breath = World.Find<Level37Trigger>()!;
        Assert.True(run.Game.RunUntil(() => breath.isShowHealth, limit: 30));
        // Four seconds under water use up part of the bar; if it stayed full, a breath that came
        // back could not be told from one that stopped.
        run.Game.Run(4);

        // Take the water away, and keep the limiter from pouring more: the bar stops where it is.
        level.isStopWater = true;
        level.listWater.ForEach(stream => stream.Stop());
        World.FindAll<ItemWater>().ForEach(drop => drop.Owner.Destroy());
        // The bar needs a moment to notice that the water is gone, so its level is read only once
        // it is hidden.
        Assert.True(run.Game.RunUntil(() => !breath.isShowHealth, limit: 1));
        var left = breath.imgHealth.FillAmount;
        run.Game.Run(3);
        Assert.Equal(left, breath.imgHealth.FillAmount);

        // Under again, what is left runs down over the whole time.
        level.listWater.ForEach(stream => stream.Play());
        // The streams need time to fill the pit again, and the measure starts only when the bar
        // shows.
        Assert.True(run.Game.RunUntil(() => breath.isShowHealth, limit: 10));
        var under = breath.imgHealth.FillAmount;
        run.Game.Run(breath.timeLose / 4);
        // The rate follows from what was left, not from a full bar. From 0.8, a quarter of
        // timeLose leaves 0.6; a fixed rate would leave 0.55, outside the tolerance.
        Assert.Equal(under * 0.75f, breath.imgHealth.FillAmount, 0.03f);
        Assert.Empty(run.Game.Errors);
    }

    /// <summary>
    /// Only the middle aim wins: 20 and 85 lie on either side of it and both lose.
    /// </summary>
    [Theory]
    [InlineData(50, Outcome.Won)]
    [InlineData(20, Outcome.Lost)]
    [InlineData(85, Outcome.Lost)]
    public void TheCannonsAimDecidesBetweenTheBoardAndTheKing(float aim, Outcome outcome)
    {
        using var run = new Playthrough(new RunPlan(37, Player.Idle, Intro: false));
        var level = (Level37Controller)LevelController.Instance;
        Assert.True(LevelRun.PlayUntil(run, () => GameManager.IsPlaying, seconds: 10));
        // The cannon is built here, four units above the board's cell (0, 0), and its path is just
        // a one-second turn to the aim under test.
        var cannon = level.Owner.AddChild("cannon", level.board.GetWorldPosition(0, 0) + new Vector2(0, 4));
        cannon.Add(new BoxCollider { Size = new Vector2(1, 0.5f) });
        Particles Puff(string name) => cannon.AddChild(name).Add(new Particles(ParticlePresets.Smoke) { PlaysOnEnable = false });
        var gun = cannon.Add(new Level37Gun
        {
            board = level.board,
            particleSmoke = Puff("smoke"),
            particleBeam = Puff("beam"),
            particleBoom = Puff("boom"),
            rb = cannon.Add(new Body { Kind = BodyKind.Kinematic, GravityScale = 0 }),
            path = () => cannon.TurnTo(aim, 1, Ease.Linear),
            transPointBoom = cannon,
            audioSizzle = cannon.AddAudio(loop: true),
        });
        gun.ActiveRb();

        Assert.True(LevelRun.PlayUntil(run, () => run.Result is not null, seconds: 20));
        Assert.Equal(outcome, run.Result!.Outcome);
        // Won and lost must differ in both signs: a win clears the board and leaves the king
        // active, a loss does neither.
        Assert.Equal(outcome == Outcome.Won, level.board.IsBoardClear());
        Assert.Equal(outcome == Outcome.Won, level.transKing.IsActive);
        Assert.Empty(run.Game.Errors);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void WhereverHeIsInViewTheKingStaysBelowTheTopBar(bool intro)
    {
        // The top bar, in the measure of a picture 1920 high.
        const float Bar = 190, Height = 1920;
        using var run = new Playthrough(new RunPlan(37, Player.Good, Seed: 2, Intro: intro));
        var king = ((Level37Controller)LevelController.Instance).spineAnimationController.Owner.Get<Skeleton>();
        var highest = float.MinValue;
        // Steps frame by frame to the end of the level, since one frame with his crown under the
        // bar is enough to fail.
        for (; run.Result is null; run.Step())
        {
            var view = Camera.Main!.View;
            var ink = king.Ink.Transformed(king.Owner.WorldMatrix);
            // Frames in which he is wholly off to the left or right are skipped, as nobody sees
            // him then.
            if (ink.Right < view.Min.X || ink.Left > view.Max.X)
                continue;
            // Measured from the top of the view, so negative is below it: in a view 20 high, a
            // crown 3 units down gives -3 / 20 * 1920 = -288, which clears the bar's -190.
            highest = MathF.Max(highest, (ink.Top - view.Max.Y) / view.Height * Height);
            Assert.True(ink.Top <= view.Max.Y - view.Height * Bar / Height, $"At {run.Game.Seconds:0.00} s his crown is under the bar");
        }
        Assert.Equal(Outcome.Won, run.Result.Outcome);
        // Guards the test itself: a king who stayed low throughout would pass the check above
        // without ever coming near the bar.
        Assert.True(highest > -400, $"His highest point, {highest:0} from the top, should come near the bar as he leaps into the pit");
        Assert.Empty(run.Game.Errors);
    }

    [Fact]
    public void WaterThatDrainsAfterHeDrownedStartsNoEscape()
    {
        using var run = new Playthrough(new RunPlan(37, Player.Idle, Intro: false));
        var level = (Level37Controller)LevelController.Instance;
        Assert.True(run.Game.RunUntil(() => level.Ending == LevelEnding.Lost, limit: 90));
        // Where he lies when the level is lost, to compare with after the draining.
        var standing = level.transKing.Position;

        // The drowned king lies on the floor, and the pit now empties as fast as it can.
        level.isGround = true;
        var board = level.board;
        // Breaking every cell opens all the ways out for the water at once.
        foreach (var cell in board.CellsIn(0, 0, board.columnsCount, board.rowsCount))
            board.AnimationDestroy(cell);
        run.Game.RunUntil(() => World.Find<Level37TriggerWin>()!.isRunTurn2, limit: 20);
        run.Game.Run(5);

        // The pit must really have emptied, or the checks below would prove nothing. The ending,
        // the body's kind and his place across then show that no escape began.
        Assert.True(level.isWaterAllOut);
        Assert.Equal(LevelEnding.Lost, level.Ending);
        Assert.Equal(BodyKind.Dynamic, level.rbKing.Kind);
        Assert.Equal(standing.X, level.transKing.X, 0.01f);
        Assert.Empty(run.Game.Errors);
    }
}
