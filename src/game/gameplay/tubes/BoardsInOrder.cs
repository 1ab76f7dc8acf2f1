namespace Marrowvale.Gameplay;

/// <summary>Keeps each board closed to the player until its turn comes, and takes an empty one out of the tube.</summary>
public sealed class BoardsInOrder : Component
{
    public required List<BoardController> Boards { get; init; }

    /// <summary>
    /// Whether a board waits for the rider to halt at it (<see cref="Open"/>), rather than opening as the one before it empties.
    /// </summary>
    public bool OpensAtTheStops { get; init; }

    private int open;

    /// <summary>Opens a board to moves, if it is the one whose turn it is.</summary>
    public void Open(int index)
    {
        if (index == open && open < Boards.Count)
            Boards[open].isCanSwip = true;
    }

    protected override void OnCreate()
    {
        Boards.ForEach(board => board.isCanSwip = !OpensAtTheStops && board == Boards[0]);
        this.RegisterListener(EventID.BoardCleared, OpenNext);
    }

    protected override void OnDestroy() => this.RemoveListener(EventID.BoardCleared, OpenNext);

    private void OpenNext(Component? cleared, object? param)
    {
        if (open == Boards.Count || cleared != Boards[open])
            return;
        Unplug(Boards[open++]);
        if (open < Boards.Count && !OpensAtTheStops)
            Boards[open].isCanSwip = true;
    }

    private static void Unplug(BoardController board)
    {
        board.isCanSwip = false;
        board.Frame!.ScaleTo(0, 0.3f, Ease.InBack).Then(() =>
        {
            board.Owner.Get<SpriteMask>().Enabled = false;
            ParticlePresets.Sparkles.BurstAt(board.Frame.Position);
        });
    }
}
