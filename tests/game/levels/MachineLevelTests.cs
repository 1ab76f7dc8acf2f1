using _Marrowvale.Scripts.Levels.Level39;
using Marrowvale.Playtest;
using static King_SkeletonData;
using static Marrowvale.Gameplay.MoveDirection;

namespace Marrowvale.Tests;

/// <summary>
/// Level 39: the king climbs down through the two boards of a machine while a press carriage strikes along the upper one and laser
/// beams sink over the lower one.
/// </summary>
public sealed class MachineLevelTests
{
    private static Level39Controller Level => Level39Controller.I!;

    private static Level39King King => Level.king;

    [Fact]
    public void HeClimbsDownHisClearedColumns_LeapsIntoTheTopOfTheLowerBoard_AndOutOfItsBottom()
    {
        using var run = LevelRun.Idle(39, 1.2f);
        var (upper, lower) = (King.board1, King.board2);
        var column = King.colAt;

        OpenHisColumns(upper);
        Assert.True(run.Game.RunUntil(() => King._countBoard == 2 && !King._moving, 8), $"He is stuck at ({King.rowAt}, {King.colAt})");
        // Straight into the lower board in the same column, without a search; the lasers start as he lands.
        Assert.Equal((column, lower), (King.colAt, King.board));
        Assert.Same(lower.Owner, King.Owner.Parent);
        Assert.False(upper.isCanSwip);
        Assert.True(lower.isCanSwip);
        Assert.All(Level.turn2.lstLaze, beam => Assert.True(beam.isFire));

        OpenHisColumns(lower);
        Assert.True(run.Game.RunUntil(() => Level.Ending == LevelEnding.Won, 8), $"He is stuck at ({King.rowAt}, {King.colAt})");
        // Once the last leap has begun, nothing that touches him can end the level another way.
        Level.Dead(isTurn1: false);
        Assert.Equal(Outcome.Won, LevelRun.Finish(run));
        Assert.False(King.IsDead);
        Assert.Empty(run.Game.Errors);
    }

    [Fact]
    public void ThePressThatMeetsHimInTheTopRowsCrushesHim_AndHeIsSeenFlattenedBeforeTheLoss()
    {
        using var run = LevelRun.Idle(39, 1);
        Assert.True(run.Game.RunUntil(() => Level.Ending != LevelEnding.Open, 40), "The presses never reached him");
        Assert.Equal(LevelEnding.Lost, Level.Ending);
        Assert.True(King.IsDead);
        Assert.False(King.myCol.Enabled);
        // The first pass comes from the right: the sixth stroke, on the second and third columns, is the first to meet him, three
        // seconds after it begins, and the drills begin a second into play.
        Assert.InRange(run.Game.Seconds, 1 + 5 * Level39Turn1.DrillInterval + 2.5f, 1 + 5 * Level39Turn1.DrillInterval + 3.5f);

        var crushedAt = run.Game.Seconds;
        Level.Dead(isTurn1: false);
        run.RunTo(crushedAt + Level39Controller.SeenDeadSeconds - 0.3f);
        Assert.Null(run.Result);
        Assert.True(King.figure.Owner.LocalScale.Y < King.figure.Owner.LocalScale.X / 2, "He should be seen flattened");
        Assert.Equal(Outcome.Lost, LevelRun.Finish(run));
        Assert.Empty(run.Game.Errors);
    }

    [Fact]
    public void TheBeamsKillHimOnceOnTheLowerBoard_AndSinkOnAfterwards()
    {
        using var run = LevelRun.Idle(39, 1.2f);
        OpenHisColumns(King.board1);
        Assert.True(run.Game.RunUntil(() => King._countBoard == 2 && !King._moving, 8));

        Assert.True(run.Game.RunUntil(() => Level.Ending != LevelEnding.Open, 40), "The beams never reached him");
        Assert.Equal(LevelEnding.Lost, Level.Ending);
        Assert.True(King.IsDead);
        var (carrier, at) = (Level.turn2.transLaze, Level.turn2.transLaze.LocalY);
        run.RunTo(run.Game.Seconds + 1);
        Assert.True(carrier.LocalY < at - 0.05f, "The beams' carrier should sink on after his death");
        Assert.Equal(Outcome.Lost, LevelRun.Finish(run));
        Assert.Empty(run.Game.Errors);
    }

    [Fact]
    public void TheBeamsAreDrawnOverTheLowerBoardThatTheySweep()
    {
        using var run = LevelRun.Idle(39, 0.5f);
        static (int Layer, int Order) Key(Renderer drawn) => ((int)drawn.Layer, drawn.Order);
        var board = King.board2.Owner.FindAllBelow<Renderer>().Max(Key);
        Assert.All(Level.turn2.lstLineLaze.SelectMany(beam => beam.FindAllBelow<Renderer>()),
            beam => Assert.True(Key(beam).CompareTo(board) > 0, $"A beam is drawn at {Key(beam)}, under the board at {board}"));
    }

    [Fact]
    public void TheDrillTakesTheGemItMeetsAndAllAboveIt()
    {
        using var run = LevelRun.Idle(39, 1.2f);
        var board = King.board1;
        var drill = new Level39DeadCheck { boardController = board, colAttack = 3, rowAttack = 4 };
        var below = board.ItemAt(5, 3);
        drill.DrillTriggerGameItem();

        Assert.All(Enumerable.Range(0, 5), row => Assert.True(board.IsFreeCell(row, 3), $"row {row} of the drilled column is not clear"));
        Assert.Same(below, board.ItemAt(5, 3));
        Assert.All(Enumerable.Range(3, 4), row => Assert.False(board.IsFreeCell(row, 2)));
    }

    [Fact]
    public void TheDrillBitDrillsOnlyAColumnFurtherRightThanAnyItHasDrilled()
    {
        using var run = LevelRun.Idle(39, 1.2f);
        var board = King.board1;
        var bit = Level.Owner.AddChild("test bit");
        bit.Position = board.GetWorldPosition(5, 2);
        bit.Add(new Body { Kind = BodyKind.Kinematic });
        bit.Add(new BoxCollider { Size = new(0.3f, 0.3f), IsTrigger = true });
        var drill = bit.Add(new Level39DeadCheck { boardController = board, colAttack = 3, rowAttack = 0 });

        run.RunTo(run.Game.Seconds + 0.2f);
        Assert.Equal((3, 0), (drill.colAttack, drill.rowAttack));
        Assert.False(board.IsFreeCell(5, 2));

        bit.Position = board.GetWorldPosition(5, 5);
        run.RunTo(run.Game.Seconds + 0.2f);
        Assert.Equal((5, 5), (drill.colAttack, drill.rowAttack));
        Assert.All(Enumerable.Range(0, 6), row => Assert.True(board.IsFreeCell(row, 5), $"row {row} of the drilled column is not clear"));
        Assert.False(board.IsFreeCell(6, 5));
        Assert.False(drill.isTriggerItem);
    }

    [Fact]
    public void AMoveThatWouldPassThroughGemsLeavesHimWhereHeIs_ReadyForTheNext()
    {
        using var run = LevelRun.Idle(39, 1.2f);
        var at = King.Owner.LocalPosition;
        // Three columns to the right and a row down: the gem in the third column of his top row is in the way.
        (King.rowPrevious, King.colPrevious, King.rowAt, King.colAt) = (2, 1, 3, 4);
        King.Jump();
        Assert.Equal((2, 1, false), (King.rowAt, King.colAt, King._moving));
        run.RunTo(run.Game.Seconds + 0.5f);
        Assert.Equal(at, King.Owner.LocalPosition);

        OpenHisColumns(King.board1);
        Assert.True(run.Game.RunUntil(() => King._countBoard == 2 && !King._moving, 8), "He did not take the next way open to him");
    }

    [Fact]
    public void HeStepsDownAStairOneColumnAndOneRowAtATime()
    {
        using var run = LevelRun.Idle(39, 1.2f);
        var board = King.board1;
        // A stair down to the right: the columns' first gems at rows 3, 4, 5 and 5, so that each way on is a step of one column
        // and one row, and then none.
        foreach (var (col, top) in new[] { (1, 4), (2, 5), (3, 5) })
        {
            for (var row = 0; row < top; row++)
                board.AnimationDestroy(board.GetGameItemData(row, col));
        }
        King.DestroyEventRegisterListener(null, null);

        Assert.True(run.Game.RunUntil(() => (King.rowAt, King.colAt) == (4, 3) && !King._moving, 5),
            $"He is held at ({King.rowAt}, {King.colAt}), moving: {King._moving}");
        Assert.True(Vector2.Distance(King.StandPoint(4, 3), King.Owner.LocalPosition) < 0.01f, $"He stands at {King.Owner.LocalPosition}");
    }

    /// <summary>A move to the side picks its animation from the change of place, and the two sides differ.</summary>
    [Theory]
    [InlineData(0, 1, tremble_jump_down_anim)]
    [InlineData(1, 1, tremble_stepdown_anim)]
    [InlineData(-1, 1, tremble_stepdown_anim)]
    [InlineData(2, 1, tremble_jump_anim)]
    [InlineData(-2, 1, tremble_stepdown_anim)]
    [InlineData(-3, 1, tremble_jump_anim)]
    [InlineData(1, 2, tremble_jump_anim)]
    public void TheMoveIsChosenFromTheChangeOfPlace(int columns, int rows, string animation)
    {
        using var run = LevelRun.Idle(39, 1.2f);
        (King.rowPrevious, King.colPrevious, King.rowAt, King.colAt) = (3, 4, 3 + rows, 4 + columns);
        King.SetAnimRun();
        Assert.Equal(animation, King.spineAnimationController.currentAnimationState);
    }

    /// <summary>
    /// Through whole games the king is drawn over no gem of the board he is in: he keeps to its cleared cells, and the boards are
    /// in view while he is in them.
    /// </summary>
    [Theory]
    [InlineData(1, true)]
    [InlineData(2, false)]
    [InlineData(3, true)]
    public void HeKeepsToClearedCells(int seed, bool intro)
    {
        using var run = new Playthrough(new RunPlan(39, Player.Good, seed, Intro: intro));
        var framesInABoard = 0;
        while (run.Result is null && run.Game.Seconds < 120)
        {
            run.Step();
            if (King.IsDead || King.Owner.Parent is not { } parent || parent.Find<BoardController>() is not { } board || King._countBoard > 2)
                continue;
            framesInABoard++;
            foreach (var (row, col) in CellsUnder(board, King.Owner.LocalPosition))
                Assert.True(board.IsFreeCell(row, col), $"At {run.Game.Seconds:0.00} s he stands over the gem at ({row}, {col})");
            // The view comes down after him as he leaps: it holds his board whenever he stands in it.
            if (King._moving)
                continue;
            var view = Camera.Main!.View;
            var (low, high) = (board.Owner.ToWorld(board.PlayableArea.Min), board.Owner.ToWorld(board.PlayableArea.Max));
            Assert.True(view.Contains(low) && view.Contains(high), $"At {run.Game.Seconds:0.00} s his board is not wholly in view");
        }
        Assert.Equal(Outcome.Won, run.Result?.Outcome);
        Assert.True(framesInABoard > 200, $"He was seen in a board for only {framesInABoard} frames");
    }

    [Fact]
    public void TheDrillThatComesDownByItself_OpensItsBoardTwoSecondsIn_AndSinksFromHighToTheFootInTwentySeconds()
    {
        using var run = LevelRun.Idle(39, 0.5f);
        var board = King.board2;
        var drill = Level.Owner.AddChild("drill", new Vector2(0, 4));
        Level.Owner.AddChild("lone drill").Add(new Level39Turn3 { drill = drill, board = board });
        var from = run.Game.Seconds;

        run.RunTo(from + Level39Turn3.StartsAfter - 0.1f);
        Assert.False(board.isCanSwip);
        Assert.Equal(4, drill.LocalY, 3);
        run.RunTo(from + Level39Turn3.StartsAfter + Level39Turn3.DescentSeconds / 2);
        Assert.True(board.isCanSwip);
        Assert.InRange(drill.LocalY, 6.7f - 0.3f, 6.7f + 0.3f);
        run.RunTo(from + Level39Turn3.StartsAfter + Level39Turn3.DescentSeconds + 0.2f);
        Assert.Equal(-3.75f, drill.LocalY, 3);
        Assert.Empty(run.Game.Errors);
    }

    // The cells that his figure covers: the middle of his two columns, from a little over his feet to under his crown.
    private static IEnumerable<(int Row, int Col)> CellsUnder(BoardController board, Vector2 feet)
    {
        const float Margin = 0.2f;
        for (var y = -feet.Y - Margin; y > -feet.Y - King.height + Margin; y -= 0.5f)
        {
            foreach (var x in new[] { feet.X - King.width / 2f + Margin, feet.X + King.width / 2f - Margin })
            {
                var (row, col) = ((int)MathF.Floor(y), (int)MathF.Floor(x));
                if (row >= 0 && row < board.rowsCount && col >= 0 && col < board.columnsCount)
                    yield return (row, col);
            }
        }
    }

    private static void OpenHisColumns(BoardController board)
    {
        LevelRun.OpenColumn(board, King.colAt - 1);
        LevelRun.OpenColumn(board, King.colAt);
    }
}

/// <summary>The body that only goes down: the searches of the king who climbs down, that may also begin above the board.</summary>
public sealed class MachineFallTests : BoardFixture
{
    [Theory]
    [InlineData("_0/_1/_2/34", Bottom, 2, 1, 0, 2, 0, true)]
    [InlineData("__0/__1/2_3/450", BottomRight, 2, 1, 0, 2, 1, true)]
    [InlineData("0__/1__/2_3/450", BottomLeft, 2, 1, 2, 2, 1, true)]
    // His crown is over the top: only the falling body's search may begin there.
    [InlineData("_0/_1/23", Bottom, 3, 0, 0, 1, 0, false)]
    // No other way is tried.
    [InlineData("___/___/012", Right, 1, 1, 0, 1, 0, false)]
    public void ItComesDownAsTheKingWouldFromTheSamePlace(string grid, MoveDirection way, int height, int row, int col,
        int toRow, int toCol, bool asTheKing)
    {
        Open(Plan(grid) with { Gravity = GameGravity.None });
        var body = new KingFall { board = Board, height = height, rowAt = row, colAt = col, lstMoveDirection = [way] };
        var king = new KingMoveBase
        {
            spineAnimationController = null!,
            board = Board,
            height = height,
            rowAt = row,
            colAt = col,
            _environmentType = EnvironmentType.MoveBottom,
            lstMoveDirection = [way],
        };

        Assert.Equal((row, col) != (toRow, toCol), body.FindNextPoint());
        Assert.Equal((toRow, toCol, row, col), (body.rowAt, body.colAt, body.rowPrevious, body.colPrevious));
        king.FindNextPoint();
        Assert.Equal(asTheKing, (king.rowAt, king.colAt) == (body.rowAt, body.colAt));
    }
}
