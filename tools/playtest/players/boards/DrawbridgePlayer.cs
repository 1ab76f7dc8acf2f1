namespace Marrowvale.Playtest;

/// <summary>Level 14: lowers whichever pillars hold the platform up, and keeps the others from being next.</summary>
public sealed class DrawbridgePlayer() : LevelBoardPlayer(14)
{
    // In cells: how high the hinge starts above the board's foot, and how far it is to the left of the board.
    private const float HingeHeight = 8;
    private const float HingeGap = 1.4f;

    protected override BoardGoal GoalOf(SeenBoard seen) => new CustomGoal(board =>
    {
        var slopes = Enumerable.Range(0, board.Columns)
            .Select(column => (board.HeightOf(column) - HingeHeight) / (HingeGap + column)).ToList();
        return -5 * slopes.Max() - slopes.Average();
    });
}
