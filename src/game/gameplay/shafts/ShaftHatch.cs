namespace Marrowvale.Gameplay;

/// <summary>
/// The trapdoor at the foot of a rock shaft. It holds the rock until every board is announced empty, so that whatever the rock
/// falls onto hears of the last board first: the last gems can burst a moment before their board is called clear.
/// </summary>
public sealed class ShaftHatch : Component
{
    public required List<BoardController> Boards { get; init; }

    public bool IsOpen { get; private set; }

    protected override void OnCreate() => this.RegisterListener(EventID.BoardCleared, OnCleared);

    protected override void OnDestroy() => this.RemoveListener(EventID.BoardCleared, OnCleared);

    private void OnCleared(Component? sender, object? param)
    {
        if (IsOpen || !Boards.TrueForAll(board => board.IsBoardClear()))
            return;
        IsOpen = true;
        ParticlePresets.Dust.BurstAt(Owner.Position);
        Owner.SetActive(false);
    }
}
