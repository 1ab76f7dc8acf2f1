namespace Marrowvale.Gameplay;

/// <summary>
/// Watches boards that must be emptied, and says so when the one open to the player is left with gems that no swap can match,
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

    protected override void OnCreate() => this.RegisterListener(EventID.Destroy, OnBurst);

    protected override void OnDestroy() => this.RemoveListener(EventID.Destroy, OnBurst);

    protected override void OnFrame()
    {
        if (isJudged || !GameManager.IsPlaying || LevelController.Instance.Ending != LevelEnding.Open)
            return;
        if (Boards.Find(board => board.isCanSwip) is not { } board || !board.IsSettled)
        {
            quietFor = 0;
            return;
        }
        quietFor += Time.Delta;
        if (quietFor < QuietSeconds)
            return;
        isJudged = true;
        if (board.IsBoardClear() || board.HasMatchingSwap())
            return;
        board.isCanSwip = !EndsAttempt;
        // Where the threat is still to come, the hint makes way for it.
        Hint.ShowTut(Vector2.One, EndsAttempt ? LevelController.Instance.Lose : () => Hint.HideTut(isScale: true));
    }

    private void OnBurst(Component? sender, object? param) => (isJudged, quietFor) = (false, 0);
}
