namespace Marrowvale.Playtest;

/// <summary>
/// Level 42's good player: the hoard lies on the board, and the gold falls through wherever a column is open to the chute. It
/// digs for the gold as for water, from the coins that it sees still lying on the board.
/// </summary>
public sealed class GoldRainPlayer() : WaterRouter(42)
{
    protected override IEnumerable<Vector2> Water =>
        World.FindAll<CircleCollider>().Where(coin => coin.Tag == "Coin" && coin.Owner.IsActive && coin.Enabled).Select(coin => coin.Owner.Position);
}
