namespace Marrowvale.Playtest;

/// <summary>
/// Empties boards stacked under a rock from the top down, as the levels' hints ask, so that the rock comes down from the lowest.
/// It takes a board only once every board above it on the screen is empty (the screen's y grows upwards).
/// </summary>
public sealed class RockShaftPlayer() : LevelBoardPlayer(73)
{
    public override bool Suits(int scene) => scene is 28 or 73;

    protected override BoardGoal GoalOf(SeenBoard seen) => new EmptyTheBoard();

    protected override IEnumerable<SeenBoard> InOrderOfUrgency(List<SeenBoard> boards) =>
        boards.Where(seen => seen.Sketch.IconsLeft > 0).OrderByDescending(seen => SeenBoard.OnScreen(seen.Board, 0, 0).Y).Take(1);
}
