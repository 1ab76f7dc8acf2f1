namespace Marrowvale.Gameplay;

/// <summary>Keeps each board closed to the player until the one before it is empty.</summary>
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
        if (cleared != Boards[open] || open == Boards.Count - 1)
            return;
        Boards[open].isCanSwip = false;
        Boards[++open].isCanSwip = true;
    }
}
