/*
 * Lets the automatic players loose on a real board and checks that they reach their goals at the
 * pace they promise. A test lays out a board with Plan and Open, then calls Play, which asks the
 * player for a move whenever the finger is free and stops when a condition holds or time runs out.
 * Two tests put a BareWalker on or beside the board, to see whether the good player clears its way
 * and how much memory that thinking takes.
 */
using Marrowvale.Playtest;

namespace Marrowvale.Tests;

/// <summary>The players against the real board: their picture of its rules must hold there.</summary>
public sealed class BoardPlayerTests : BoardFixture
{
    [Fact]
    public void TheGoodPlayerEmptiesADealtBoard()
    {
        // The blank sketch fixes just the shape, 4 by 5; the dealer fills the unknown cells within
        // 300 tries, and its text form becomes the plan.
        var blank = new BoardSketch(4, 5, (_, _) => BoardSketch.Unknown);
        Open(Plan(new BoardDealer(blank, icons: 4, new RandomStream(1)).Deal(tries: 300).ToString()));
        Assert.True(Play(Player.Good, Board.IsBoardClear, seconds: 20), Grid);
    }

    [Fact]
    public void TheGoodPlayerBringsItemsDownAndTheIdleOneDoesNot()
    {
        Open(Plan(".A...../.A..BB./......./......./......./.......") with { Type = TypeGame.PullInfinity, SpareRows = 5, Icons = 4 });
        // The condition is a first press, so False means that the idle player never touched the
        // board in 5 s. The good player then starts from the same board and must bring down both
        // items, A and B.
        Assert.False(Play(Player.Idle, () => Game.Finger.Presses > 0, seconds: 5));
        Assert.True(Play(Player.Good, () => Claims.Count == 2, seconds: 60), Grid);
    }

    [Theory]
    [InlineData(Player.DefaultPace)]
    [InlineData(4f)]
    public void TheGoodPlayerLeavesItsPaceBetweenMoves(float pace)
    {
        // A move may wait a little longer for the board to settle, never less than the pace.
        const float seconds = 12;
        Open(Plan(string.Join('/', Enumerable.Repeat("........", 6))) with { Type = TypeGame.PullInfinity, SpareRows = 6, Icons = 4 });
        // The condition never holds, so the full 12 s are played. At a pace of 4 that allows 12 /
        // 4 + 1 = 4 presses at most and, with 1.5 s of settling per move, at least 2.
        Play(Player.Good, () => false, seconds, pace);
        Assert.InRange(Game.Finger.Presses, (int)(seconds / (pace + 1.5f)), (int)(seconds / pace) + 1);
    }

    [Fact]
    public void TheNoviceLooksFirstThenTakesItsTimeAndStillGetsThere()
    {
        // It looks for 6 s, then moves every 4 s, and a slip now and then must not keep it from the goal.
        Open(Plan(".A...../.A..BB./......./......./......./.......") with { Type = TypeGame.PullInfinity, SpareRows = 5, Icons = 4 });
        var player = Player.For(Player.Novice, scene: 0, seed: 1);
        List<double> pressedAt = [];
        // Does the work of Play by hand, because the time of each press has to be noted in the
        // frame in which it happens.
        bool isDone = Game.RunUntil(() =>
        {
            if (!Game.Finger.IsBusy)
                player.Act(Game.Finger);
            if (Game.Finger.Presses > pressedAt.Count)
                pressedAt.Add(Game.Seconds);
            return Claims.Count == 2;
        }, 120);

        Assert.True(isDone, Grid);
        Assert.InRange(pressedAt[0], NovicePlayer.LookSeconds, NovicePlayer.LookSeconds + 1);
        // Pairs each press with the next one; the 0.05 s allowed below the pace covers rounding to
        // whole frames.
        var gaps = pressedAt.Zip(pressedAt.Skip(1), (before, after) => after - before).ToList();
        Assert.All(gaps, gap => Assert.True(gap >= NovicePlayer.NovicePace - 0.05, $"moves {gap:0.00} s apart"));
    }

    /// <summary>
    /// Both walkers start just outside the six rows of eight: one left of column 0, heading for the
    /// last column, the other in row 6 below the last row 5, climbing to row 0.
    /// </summary>
    [Theory]
    [InlineData(3, -1, MoveDirection.Right, MoveDirection.BottomRight)]
    [InlineData(6, 3, MoveDirection.Top, MoveDirection.TopLeft)]
    public void TheGoodPlayerOpensAWalkersWayInAFewMoves(int row, int column, MoveDirection ahead, MoveDirection aside)
    {
        var climbs = ahead == MoveDirection.Top;
        KingMoveBase king = null!;
        var plan = Plan(string.Join('/', Enumerable.Repeat("........", 6))) with { Icons = 3, Gravity = GameGravity.None };
        Open(plan, stage => king = stage.Add(new BareWalker
        {
            spineAnimationController = null!,
            board = Board,
            rowAt = row,
            colAt = column,
            lstMoveDirection = [ahead, aside, MoveDirection.TopRight],
            _environmentType = climbs ? EnvironmentType.MoveTop : EnvironmentType.MoveStraight,
        }));

        bool IsThrough() => climbs ? king.rowAt == 0 : king.colAt == Board.columnsCount - 1;
        // The position is checked first, and FindNextPoint is called only if the walker is not yet
        // through; the second check counts a step that finishes the way in the same frame.
        Assert.True(Play(Player.Good, () => IsThrough() || (king.FindNextPoint() && IsThrough()), seconds: 6), Grid);
    }

    [Fact]
    public void ChoosingAWayAlongALongBoardMakesLittleGarbage()
    {
        // A burst of garbage between two frames grows the game's heap for good, and the player thinks between frames.
        Open(Plan(string.Join('/', Enumerable.Repeat("........", 6))) with { Icons = 3 });
        var king = new BareWalker
        {
            spineAnimationController = null!,
            board = Board,
            rowAt = 3,
            colAt = -1,
            lstMoveDirection = [MoveDirection.Bottom, MoveDirection.BottomRight, MoveDirection.Right, MoveDirection.TopRight],
        };
        var dice = new RandomStream(1);
        var chase = new BoardSketch(6, 40, (_, _) => (char)('0' + dice.Range(0, 4)));
        var goal = new OpenTheWay(king);
        // A first choice is made outside the measurement, so that one-time costs such as compiling
        // the methods are not counted.
        goal.Choose(chase, dice);

        long before = GC.GetAllocatedBytesForCurrentThread();
        Assert.NotNull(goal.Choose(chase, dice));
        // The limit is 8 << 20 = 8,388,608 bytes, or 8 MiB, for one choice on a board of 6 by 40.
        Assert.InRange(GC.GetAllocatedBytesForCurrentThread() - before, 0, 8 << 20);
    }

    /// <summary>
    /// Returns whether isDone held within the given seconds. The seed is fixed, so the player makes
    /// the same choices from run to run, and it is not asked again while the finger is still
    /// carrying out a move.
    /// </summary>
    private bool Play(string name, Func<bool> isDone, float seconds, float pace = Player.DefaultPace)
    {
        var player = Player.For(name, scene: 0, seed: 1, pace);
        return Game.RunUntil(() =>
        {
            if (!Game.Finger.IsBusy)
                player.Act(Game.Finger);
            return isDone();
        }, seconds);
    }

    /// <summary>
    /// Supplies empty setup and teardown, so the walking rules of KingMoveBase can be used without
    /// an animation controller.
    /// </summary>
    private sealed class BareWalker : KingMoveBase
    {
        public override void SetupStart() { }

        public override void SetupDestroy() { }
    }
}
