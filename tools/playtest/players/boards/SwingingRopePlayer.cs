namespace Marrowvale.Playtest;

/// <summary>Level 19: lowers the columns that stand in the way of the rope's swing, which is deepest on the king's side.</summary>
public sealed class SwingingRopePlayer() : LevelBoardPlayer(19)
{
    private static readonly int[] HeightsUnderTheSwing = [4, 5, 5, 5, 6, 7, 8];

    protected override BoardGoal GoalOf(SeenBoard seen) => new CustomGoal(board =>
        -HeightsUnderTheSwing.Select((height, column) => Math.Max(0, board.HeightOf(column) - height)).Sum() / 3f);
}
