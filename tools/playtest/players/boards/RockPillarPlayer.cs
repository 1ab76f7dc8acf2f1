namespace Marrowvale.Playtest;

/// <summary>
/// Level 47's good player: the king leaps only once the next slab of rock is lower than his own, and a slab is as tall as its
/// board's tallest column, so it brings the tallest columns down first, as a person does who watches the slab's top.
/// </summary>
public sealed class RockPillarPlayer() : LevelBoardPlayer(47)
{
    protected override BoardGoal GoalOf(SeenBoard seen) => new CustomGoal(sketch =>
    {
        var heights = Enumerable.Range(0, sketch.Columns).Select(sketch.HeightOf).ToList();
        return -heights.Max() - 0.2f * heights.Count(height => height == heights.Max());
    });
}
