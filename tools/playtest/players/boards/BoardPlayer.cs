namespace Marrowvale.Playtest;

/// <summary>What all players of match-3 levels do: follow the pointing hand, and otherwise move on a board that has come to rest.</summary>
public abstract class BoardPlayer : Player
{
    private const float GlanceSeconds = 0.1f;

    /// <summary>A board that moves further than this many pixels between two glances is sliding by, and is left alone.</summary>
    private const float MostDrift = 25;

    private readonly Dictionary<BoardController, Vector2> lastSeenAt = [];
    private bool hasWatchedTheHand;

    public override void Act(Finger finger)
    {
        if (World.FindAll<Tutorial>().Find(lesson => lesson.hand.IsActive) is { } taught)
        {
            if (hasWatchedTheHand)
                Drag(finger, taught.board, new Swipe(taught.row1, taught.col1, taught.row2, taught.col2));
            else
                finger.Rest(Pace);
            hasWatchedTheHand = true;
            return;
        }

        var boards = World.FindAll<BoardController>().Where(IsSteady).Where(TakesMoves).Select(board => new SeenBoard(board)).ToList();
        foreach (var seen in InOrderOfUrgency(boards))
        {
            if (seen.Board.countItemFalling > 0)
                break;
            if (Choose(seen) is { } move)
            {
                Drag(finger, seen.Board, move.Lowered(seen.Board.FirstPlayableRow));
                return;
            }
        }
        finger.Rest(GlanceSeconds);
    }

    /// <summary>The move to make on a board, in its sketch's rows; null passes on to the next board.</summary>
    protected abstract Swipe? Choose(SeenBoard seen);

    /// <summary>The king's own board comes first, and the others in the order in which the scene has them.</summary>
    protected virtual IEnumerable<SeenBoard> InOrderOfUrgency(List<SeenBoard> boards) => boards.OrderBy(seen => seen.Walker is null);

    private static bool TakesMoves(BoardController board) =>
        board.isCanSwip && GameManager.IsPlaying;

    private void Drag(Finger finger, BoardController board, Swipe move) => finger
        .Drag(SeenBoard.OnScreen(board, move.Row, move.Column), SeenBoard.OnScreen(board, move.ToRow, move.ToColumn))
        .Rest(Math.Max(0, Pace - Finger.DragSeconds));

    private bool IsSteady(BoardController board)
    {
        var place = SeenBoard.OnScreen(board, 0, 0);
        bool isSteady = lastSeenAt.TryGetValue(board, out var before) && Vector2.Distance(before, place) <= MostDrift;
        lastSeenAt[board] = place;
        return isSteady;
    }
}
