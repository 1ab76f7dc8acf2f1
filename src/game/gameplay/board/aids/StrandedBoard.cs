namespace Marrowvale.Gameplay;

/// <summary>
/// Watches boards that must be emptied, and says so when one open to the player is left with gems that no swap can match,
/// for it would otherwise wait for good. Where no threat would end the attempt, it ends it lost, and the loss offers the retry.
/// </summary>
public sealed class StrandedBoard : Component
{
    // A burst is posted before the gems above it fall: the board must stay still this long before it is judged.
    private const float QuietSeconds = 0.5f;

    public required List<BoardController> Boards { get; init; }

    public required TutText Hint { get; init; }

    /// <summary>Whether it ends the attempt, rather than leave that to the level's threat.</summary>
    public bool EndsAttempt { get; init; }

    private float quietFor;
    private bool isJudged;

    // Once it has ended the attempt it judges no more: a second showing of the hint would cut the first one's wait short.
    private bool hasEnded;

    protected override void OnCreate() => this.RegisterListener(EventID.Destroy, OnBurst);

    protected override void OnDestroy() => this.RemoveListener(EventID.Destroy, OnBurst);

    protected override void OnFrame()
    {
        if (isJudged || hasEnded || !GameManager.IsPlaying || LevelController.Instance.Ending != LevelEnding.Open)
            return;
        if (!AreOpenAndSettled())
        {
            quietFor = 0;
            return;
        }
        quietFor += Time.Delta;
        if (quietFor < QuietSeconds)
            return;
        isJudged = true;
        if (Boards.Find(IsStranded) is not { } board)
            return;
        board.isCanSwip = !EndsAttempt;
        hasEnded = EndsAttempt;
        // Where the threat is still to come, the hint makes way for it.
        Hint.ShowTut(Vector2.One, EndsAttempt ? LevelController.Instance.LoseLevel : () => Hint.HideTut(isScale: true));
    }

    // Several boards may be open at once, and any of them can be left with no match.
    private bool AreOpenAndSettled()
    {
        var open = false;
        foreach (var board in Boards)
        {
            if (!IsOpen(board))
                continue;
            if (!board.IsSettled)
                return false;
            open = true;
        }
        return open;
    }

    private static bool IsStranded(BoardController board) => IsOpen(board) && !board.IsBoardClear() && !board.HasMatchingSwap();

    // A board that destroys no match, as one does while its level takes it out of play, is not the player's to judge.
    private static bool IsOpen(BoardController board) => board.isCanSwip && board.isCheckExplose;

    private void OnBurst(Component? sender, object? param) => (isJudged, quietFor) = (false, 0);
}
