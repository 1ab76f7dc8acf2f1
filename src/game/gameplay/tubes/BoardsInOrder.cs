namespace Marrowvale.Gameplay;

/// <summary>Keeps each board closed to the player until the one before it is empty, and takes an empty one out of the tube.</summary>
public sealed class BoardsInOrder : Component
{
    public required List<BoardController> Boards { get; init; }

    private int open;

    protected override void OnCreate()
    {
        Boards.ForEach(board => board.isCanSwip = board == Boards[0]);
        this.RegisterListener(EventID.BoardCleared, OpenNext);
    }

    protected override void OnDestroy() => this.RemoveListener(EventID.BoardCleared, OpenNext);

    private void OpenNext(Component? cleared, object? param)
    {
        if (open == Boards.Count || cleared != Boards[open])
            return;
        Unplug(Boards[open++]);
        if (open < Boards.Count)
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
