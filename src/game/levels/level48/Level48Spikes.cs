namespace _Marrowvale.Scripts.Levels.Level48;

/// <summary>
/// A spiked cap on each column of a board, riding on its topmost gem. A column left standing too tall lifts its spikes into the
/// drill's way, which is what throws the king off.
/// </summary>
public sealed class Level48Spikes : Component
{
    private const float SecondsPerCell = 0.15f;

    public required BoardController board;

    /// <summary>One to a column, each with its origin at the spike's foot.</summary>
    public required List<SceneObject> spikes;

    /// <summary>Where a column's spike stands, in the board's units: on its topmost item, or on the floor of an empty column.</summary>
    public Vector2 RestOf(int column)
    {
        var top = Enumerable.Range(0, board.rowsCount).FirstOrDefault(row => !board.IsClear(row, column), board.rowsCount);
        return new Vector2(column + 0.5f, -top);
    }

    protected override void OnFirstFrame()
    {
        for (var column = 0; column < spikes.Count; column++)
            spikes[column].LocalPosition = RestOf(column);
        this.RegisterListener(EventID.Destroy, Settle);
    }

    protected override void OnDestroy() => this.RemoveListener(EventID.Destroy, Settle);

    private void Settle(Component? sender, object? param)
    {
        if (sender != board)
            return;
        for (var column = 0; column < spikes.Count; column++)
        {
            var (spike, rest) = (spikes[column], RestOf(column));
            var drop = spike.LocalY - rest.Y;
            if (drop <= 0)
                continue;
            spike.KillTweens();
            spike.MoveLocalTo(rest, drop * SecondsPerCell, Ease.InQuad).Then(() => ParticlePresets.Dust.BurstAt(spike.Position));
        }
    }
}
