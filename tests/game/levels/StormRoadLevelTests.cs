using _Marrowvale.Scripts.Levels.Level55;
using Marrowvale.Playtest;

namespace Marrowvale.Tests;

/// <summary>Level 55: the tornado on the caravan road, on the walk that the third act's chases share.</summary>
public sealed class StormRoadLevelTests
{
    /// <summary>
    /// Once the tornado has him the walk is over: a step that he had begun is cut short, a way that opens after the catch takes
    /// him nowhere, and neither his flight to the sky nor the late fall-back loses the level twice or lets him win.
    /// </summary>
    [Fact]
    public void BeingCaughtStopsTheWalk()
    {
        using var run = LevelRun.Idle(55, 0.5f);
        var level = Level55Controller.I!;
        var (king, tornado, board) = (level.king, level.tornado, level.board);
        Assert.True(run.Game.RunUntil(() => king.isCanMove, 10), "He should take his stand");

        LevelRun.OpenColumn(board, col: 1);
        Assert.True(run.Game.RunUntil(() => king.moving, 2), "He should set off");
        run.Step();
        tornado.Owner.X = king.Owner.X - 1.5f;
        Assert.True(run.Game.RunUntil(() => tornado.HasCaught, 1), "The tornado should catch him");
        var caughtAt = king.Owner.X;
        Assert.False(board.isCanSwip);

        LevelRun.AssertTheWalkStaysOver(run, king, board, caughtAt);
    }

    /// <summary>
    /// A gem that the tornado's foot meets leaves the board for good: its cell is filled from above or left empty, never held by
    /// the gem that is circling up into the sky, and the gem is put away once it is gone.
    /// </summary>
    [Fact]
    public void ACarriedGemLeavesTheBoard()
    {
        using var run = LevelRun.Idle(55, 0.5f);
        var (tornado, board) = (Level55Controller.I!.tornado, Level55Controller.I!.board);
        var bottom = board.rowsCount - 1;
        var gem = board.GetGameItemData(bottom, 1).GameItem!;
        tornado.Owner.X = board.Owner.ToWorld(board.GetLocalPosition(bottom, 1)).X - 1.5f;

        Assert.True(run.Game.RunUntil(() => !gem.IsOnBoard, 2), "The tornado should take the gem");
        Assert.NotSame(gem, board.GetGameItemData(bottom, 1).GameItem);
        Assert.True(run.Game.RunUntil(() => !gem.Owner.IsActive, 5), "The gem should be gone once it is carried up");
        Assert.Empty(run.Game.Errors);
    }

    /// <summary>
    /// Won with and without the opening, he is seen all the way from the board's end to the caravanserai, and stands in its gate in
    /// view as the ribbon lands.
    /// </summary>
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void TheKingIsSeenSafeAtTheGate(bool intro)
    {
        using var run = new Playthrough(new RunPlan(55, Player.Good, Seed: 5, Intro: intro));
        var level = Level55Controller.I!;
        var figure = level.king.figure;
        void AssertInView()
        {
            var (view, ink) = (Camera.Main!.View, figure.Ink.Transformed(figure.Owner.WorldMatrix));
            Assert.True(view.Contains(ink.Centre) && ink.Width > 0.5f, $"The king {ink} is out of the view {view} at {run.Game.Seconds:0.00} s");
        }

        while (level.Ending == LevelEnding.Open && run.Game.Seconds < 60)
            run.Step();
        Assert.Equal(LevelEnding.Won, level.Ending);
        bool AtTheGate() => Vector2.Distance(level.king.Owner.Position, level.king.transMoveEnd2.Position) < 0.01f;
        for (var until = run.Game.Seconds + 10; !AtTheGate() && run.Game.Seconds < until;)
        {
            run.Step();
            AssertInView();
        }
        Assert.Equal(Outcome.Won, LevelRun.Finish(run));
        AssertInView();
        Assert.True(AtTheGate(), "He should stand in the gate");
        Assert.Empty(run.Game.Errors);
    }

    /// <summary>With and without the opening the tornado is seen whole when it comes on to the board and when it takes him.</summary>
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void TheTornadoIsSeenWhole(bool intro)
    {
        using var run = new Playthrough(new RunPlan(55, Player.Idle, Seed: 2, Intro: intro));
        var level = Level55Controller.I!;
        var board = level.board;
        var boardLeft = board.Owner.ToWorld(board.PlayableArea.Min).X;
        Assert.True(run.Game.RunUntil(() => Extent(level.tornado.figure).Right >= boardLeft, 60), "The tornado should come on");
        AssertInView(level.tornado.figure, "as it comes on");
        Assert.True(run.Game.RunUntil(() => level.tornado.HasCaught, 60), "The tornado should catch him");
        AssertInView(level.tornado.figure, "as it catches him");
        Assert.Equal(Outcome.Lost, LevelRun.Finish(run));
        Assert.Empty(run.Game.Errors);
    }

    private static void AssertInView(SceneObject figure, string when)
    {
        var (view, ink) = (Camera.Main!.View, Extent(figure));
        Assert.True(view.Contains(ink.Min) && view.Contains(ink.Max), $"The tornado {ink} leaves the view {view} {when}");
    }

    private static Rect Extent(SceneObject figure)
    {
        var areas = figure.FindAllBelow<Sprite>()
            .Select(sprite => sprite.Area.Transformed(sprite.Owner.WorldMatrix)).ToList();
        return areas.Aggregate((a, b) => Rect.Between(Vector2.Min(a.Min, b.Min), Vector2.Max(a.Max, b.Max)));
    }
}
