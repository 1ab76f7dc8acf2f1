using Marrowvale.Playtest;

namespace Marrowvale.Tests;

public sealed class ChaseFramingTests
{
    // The top bar and the banner, in the measure of a picture 1920 high.
    private const float Bar = 190, Banner = 156, Height = 1920;

    /// <summary>
    /// All through the chase the board and its frame are in view between the bar and the banner, the king and his chaser are drawn
    /// below it and never under either, and the ring of the king's cells stays inside the board.
    /// </summary>
    [Theory]
    [InlineData(12, true)]
    [InlineData(17, true)]
    [InlineData(26, false)]
    [InlineData(79, true)]
    [InlineData(79, false)]
    public void TheBoardIsWholeAndTheFiguresStandBesideIt(int scene, bool intro)
    {
        using var run = new Playthrough(new RunPlan(scene, Player.Good, Seed: 3, Intro: intro));
        var level = ChaseController.Current;
        var board = level.Prey.board;
        Assert.True(run.Game.RunUntil(() => level.Prey.isCanMove, 40), "The chase should begin");

        // The camera may still be drifting to the board as the king reaches it.
        run.RunTo(run.Game.Seconds + 1.5);
        var figures = World.FindAll<Abreast>().Select(figure => figure.Owner.Get<Skeleton>()).ToList();
        var ring = board.Owner.FindChild("his cells")!;
        Assert.Equal(2, figures.Count);

        var looked = 0;
        for (; level.Ending == LevelEnding.Open && looked < 100; looked++)
        {
            var band = Band();
            var cells = WorldRect(board.Owner, board.PlayableArea);
            var frame = cells.Grown(0.3f * CellSize(board));
            Assert.True(Inside(frame, band), $"At {run.Game.Seconds:0.0} s the board {frame} leaves the view {band}");

            foreach (var figure in figures)
            {
                var ink = WorldRect(figure.Owner, figure.Ink);
                Assert.False(ink.Overlaps(frame), $"At {run.Game.Seconds:0.0} s {figure.Owner.Name} {ink} is drawn over the board");
                Assert.True(ink.Top <= band.Top && ink.Bottom >= band.Bottom, $"{figure.Owner.Name} {ink} runs under the bar or banner");
            }

            if (ring.IsActive)
                Assert.True(Inside(WorldRect(ring, ring.Get<Sprite>().Area), cells.Grown(0.01f)), "The ring leaves the board");
            for (var frames = 0; frames < 15 && level.Ending == LevelEnding.Open; frames++)
                run.Step();
        }

        Assert.True(looked > 5, $"The chase lasted only {looked} looks");
        Assert.Empty(run.Game.Errors);
    }

    /// <summary>
    /// Where the king walks inside the board, the board and its frame are in view between the bar and the banner all through a game,
    /// and so is the king, who is drawn over no gem: he stands only in cleared cells. Caught, he is thrown away from the gems ahead of him.
    /// </summary>
    [Theory]
    [InlineData(40, Player.Good, true, 3)]
    [InlineData(40, Player.Good, false, 7)]
    [InlineData(52, Player.Good, true, 3)]
    [InlineData(52, Player.Good, false, 7)]
    [InlineData(40, Player.Idle, false, 1)]
    [InlineData(52, Player.Idle, false, 1)]
    public void TheBoardIsWholeAndTheKingInItKeepsToClearedCells(int scene, string player, bool intro, int seed)
    {
        using var run = new Playthrough(new RunPlan(scene, player, Seed: seed, Intro: intro));
        var level = ChaseController.Current;
        var (king, board) = (level.Prey, level.Prey.board);
        Assert.True(run.Game.RunUntil(() => king.isCanMove, 12), "He should stand in the board");

        // A won game is looked at until the win, a lost one on through his fall, while he is still to be seen.
        bool Looking() => level.Ending == LevelEnding.Open || (level.Ending == LevelEnding.Lost && king.mySke.Visible && run.Result is null);
        var looked = 0;
        for (; Looking(); looked++)
        {
            var band = Band();
            var cells = WorldRect(board.Owner, board.PlayableArea);
            var frame = cells.Grown(0.3f * CellSize(board));
            Assert.True(Inside(frame, band), $"At {run.Game.Seconds:0.0} s the board {frame} leaves the view {band}");

            var ink = WorldRect(king.mySke.Owner, king.mySke.Ink);
            Assert.True(Inside(ink, band), $"At {run.Game.Seconds:0.0} s the king {ink} leaves the view {band}");
            // The ink is the box round every part of him, fingertips and cape: a quarter of a cell at its edge may touch a gem's cell.
            var body = ink.Grown(-0.25f * CellSize(board));
            foreach (var item in board.CellsIn(0, 0, board.columnsCount, board.rowsCount).Select(cell => cell.GameItem).OfType<GameItem>())
            {
                var gem = Rect.Around(item.Owner.Position, new Vector2(0.8f * CellSize(board)));
                Assert.False(gem.Overlaps(body), $"At {run.Game.Seconds:0.0} s the king {body} is drawn over the gem at {item.row}, {item.col}");
            }
            for (var frames = 0; frames < 10 && Looking(); frames++)
                run.Step();
        }

        Assert.Equal(player == Player.Good ? LevelEnding.Won : LevelEnding.Lost, level.Ending);
        Assert.True(looked > 5, $"The game lasted only {looked} looks");
        Assert.Empty(run.Game.Errors);
    }

    /// <summary>The picture between the bar and the banner, in the world.</summary>
    public static Rect Band()
    {
        var view = Camera.Main!.View;
        return Rect.Between(
            view.Min + new Vector2(0, view.Height * Banner / Height),
            view.Max - new Vector2(0, view.Height * Bar / Height));
    }

    private static float CellSize(BoardController board) => board.Owner.Scale.X;

    public static bool Inside(Rect inner, Rect outer) =>
        inner.Left >= outer.Left && inner.Right <= outer.Right && inner.Bottom >= outer.Bottom && inner.Top <= outer.Top;

    public static Rect WorldRect(SceneObject owner, Rect local) => local.Transformed(owner.WorldMatrix);
}
