namespace Marrowvale.Playtest;

/// <summary>
/// The levels whose board pushes a hinged prop up, against its weight or a push of its own: it keeps the columns standing on the side
/// of the hinge that turns the prop its way, and lowers the others. A level of this kind needs only its number here.
/// </summary>
public sealed class PushedPropPlayer : GoodBoardPlayer
{
    private static readonly int[] Levels = [31, 45];

    /// <summary>In cells: how much lower than the tallest column on the right side it keeps those on the wrong side.</summary>
    private const int Below = 2;

    public override int Rank => 1;

    public override bool Suits(int scene) => Levels.Contains(scene);

    protected override BoardGoal GoalOf(SeenBoard seen) =>
        World.FindAll<PressedProp>().Find(prop => prop.IsAlive) is { } prop ? new TipTheProp(seen.Board, prop, Below) : base.GoalOf(seen);
}
