namespace Marrowvale.Playtest;

/// <summary>Level 22: a way through is not enough for this king, who jumps only from an empty board.</summary>
public sealed class SnakeTemplePlayer() : LevelBoardPlayer(22)
{
    protected override BoardGoal GoalOf(SeenBoard seen) => new EmptyTheBoard();
}
