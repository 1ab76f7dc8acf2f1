namespace Marrowvale.Playtest;

/// <summary>Level 10's good player: digs a channel down through the board, then drains whatever pockets hold the water back.</summary>
public sealed class ChannelDigger() : LevelBoardPlayer(10)
{
    // The gauge goes away when the king has had enough.
    protected override Swipe? Choose(SeenBoard seen) => World.Find<HeartController>() is null ? null : base.Choose(seen);

    protected override BoardGoal GoalOf(SeenBoard seen) => new CustomGoal(board =>
    {
        var inTheWay = WaterWays.ItemsInTheWay(board, _ => true);
        int[] fromTheTop = [.. Enumerable.Range(0, board.Columns).Select(column => inTheWay[0, column])];
        return -fromTheTop.Min() - (float)fromTheTop.Average();
    });
}
