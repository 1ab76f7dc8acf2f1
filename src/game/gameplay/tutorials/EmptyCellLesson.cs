namespace Marrowvale.Gameplay;

/// <summary>
/// Teaches, where it is first needed, that a gem may be dragged into an empty cell: when the board that matters has settled and
/// only such a move would be kept, a hand drags a gem into the gap and a hint says so, until the next burst.
/// </summary>
public sealed class EmptyCellLesson : Component
{
    // Long enough to be sure that the board is waiting for the player, and short against a clock.
    private const float QuietSeconds = 1;

    // Over the gems, as a taught swap's frame is.
    private const int Order = 30;

    /// <summary>The board that the player has to work now.</summary>
    public required Func<BoardController> Board { get; init; }

    public required TutText Hint { get; init; }

    private SceneObject? shown;
    private float quietFor;

    // The board that has been judged since the last burst: the king may move on to another without one.
    private BoardController? judged;

    protected override void OnCreate() => this.RegisterListener(EventID.Destroy, OnBurst);

    protected override void OnDestroy() => this.RemoveListener(EventID.Destroy, OnBurst);

    protected override void OnFrame()
    {
        if (!GameManager.IsPlaying || LevelController.Instance.Ending != LevelEnding.Open)
        {
            // Judged afresh after a revival.
            OnBurst(this, null);
            return;
        }
        var board = Board();
        if (judged == board)
            return;
        if (!board.IsSettled || !board.isCanSwip)
        {
            quietFor = 0;
            return;
        }
        quietFor += Time.Delta;
        if (quietFor < QuietSeconds)
            return;

        (judged, quietFor) = (board, 0);
        var moves = board.MatchingMoves().ToList();
        if (moves.Count > 0 && moves.TrueForAll(move => move.To.GameItem is null))
            Show(board, moves[0]);
    }

    private void Show(BoardController board, (GameItemData From, GameItemData To) move)
    {
        shown = board.Owner.AddChild("empty cell lesson");
        shown.AddMoveHand(board, (move.From.row, move.From.column), (move.To.row, move.To.column), Order);
        Hint.currentIndexStringTut = 0;
        Hint.ShowTut(Vector2.One);
    }

    private void Hide()
    {
        if (shown is null)
            return;
        shown.Destroy();
        shown = null;
        Hint.HideTut(isScale: true);
    }

    private void OnBurst(Component? sender, object? param)
    {
        Hide();
        (judged, quietFor) = (null, 0);
    }
}
