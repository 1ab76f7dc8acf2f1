namespace Marrowvale.Playtest;

/// <summary>
/// Plays towards what a board plainly asks for: a way for the king, special items at the bottom, or no items at all.
/// A level that asks for something else derives a player from <see cref="LevelBoardPlayer"/>.
/// </summary>
public class GoodBoardPlayer : BoardPlayer
{
    public override string Name => Good;

    protected override Swipe? Choose(SeenBoard seen) => GoalOf(seen).Choose(seen.Sketch, Dice);

    protected virtual BoardGoal GoalOf(SeenBoard seen) =>
        seen.Walker is { } walker ? new OpenTheWay(walker)
        : seen.Sketch.Refills || seen.Sketch.Prizes.Any() ? new BringItemsDown()
        : new EmptyTheBoard();
}
