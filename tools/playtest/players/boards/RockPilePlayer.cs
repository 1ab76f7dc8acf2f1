namespace Marrowvale.Playtest;

/// <summary>
/// Level 36's good player: the king runs over the rock piles only where they stand four gems high or lower, so it brings down the
/// piles ahead of him, the nearest first, as a person does who reads the goal and sees where he stands.
/// </summary>
public sealed class RockPilePlayer() : LevelBoardPlayer(36)
{
    /// <summary>The height that the goal names.</summary>
    private const int Climbs = 4;

    protected override BoardGoal GoalOf(SeenBoard seen)
    {
        var board = seen.Board;
        if (World.FindAll<Skeleton>().Find(figure => figure.Rig == KingRig.Rig && figure.Owner.IsActive) is not { } king)
            return base.GoalOf(seen);
        var standsOn = (int)MathF.Floor(board.Owner.ToLocal(king.Owner.Position).X);
        return new CustomGoal(sketch =>
        {
            var score = 0f;
            for (var column = Math.Max(0, standsOn + 1); column < sketch.Columns; column++)
                score -= Math.Max(0, sketch.HeightOf(column) - Climbs) / (1f + 0.6f * (column - standsOn - 1));
            return score;
        });
    }
}
