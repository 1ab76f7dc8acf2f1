namespace Marrowvale.Playtest;

/// <summary>
/// Level 60's good player: the salt ball rides the column under it down as it empties, so it lowers that column, as a person does
/// who sees where the ball sits on the board.
/// </summary>
public sealed class SaltMinePlayer() : LevelBoardPlayer(60)
{
    protected override BoardGoal GoalOf(SeenBoard seen)
    {
        var board = seen.Board;
        if (World.FindAll<Collider>().Find(collider => collider.Tag == "Finish" && !collider.IsTrigger) is not { } ball)
            return base.GoalOf(seen);
        var column = Math.Clamp((int)MathF.Floor(board.Owner.ToLocal(ball.Owner.Position).X), 0, board.columnsCount - 1);
        return new CustomGoal(sketch =>
        {
            var beside = Math.Min(
                column > 0 ? sketch.HeightOf(column - 1) : sketch.Rows,
                column < sketch.Columns - 1 ? sketch.HeightOf(column + 1) : sketch.Rows);
            return -sketch.HeightOf(column) - 0.1f * beside;
        });
    }
}
