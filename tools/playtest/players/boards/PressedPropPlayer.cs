namespace Marrowvale.Playtest;

/// <summary>
/// The levels whose board a lift pushes into a hinged prop: it clears the columns that hold the prop away from where it should lie.
/// A level of this kind needs only its number here.
/// </summary>
public sealed class PressedPropPlayer : GoodBoardPlayer
{
    private static readonly int[] Levels = [14, 30, 34, 43, 53, 74];

    /// <summary>In cells: how far below the prop's line it keeps the columns, since the lift goes on raising them.</summary>
    private const float Margin = 0.6f;

    public override int Rank => 1;

    public override bool Suits(int scene) => Levels.Contains(scene);

    protected override BoardGoal GoalOf(SeenBoard seen) =>
        World.FindAll<PressedProp>().Find(prop => prop.IsAlive) is { } prop ? new ClearUnderTheProp(seen.Board, prop, Margin) : base.GoalOf(seen);
}
