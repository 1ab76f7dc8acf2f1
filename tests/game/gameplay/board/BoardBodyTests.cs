/*
 * Lets a ball settle on an item, swipes that item away or lets it fall, and checks that the ball
 * comes to rest on whatever then lies below.
 */
namespace Marrowvale.Tests;

public sealed class BoardBodyTests : BoardFixture
{
    /// <summary>A ball resting on the top row's middle item; the swipe makes the top two rows into matches, or only the second.</summary>
    [Theory]
    [InlineData("burst", "010/101/234", GameGravity.None, 2)]
    [InlineData("fall", "102/010/101/234", GameGravity.Down, 2)]
    public void SolidItemsCarryAndWakeWhatRestsOnThem(string what, string grid, GameGravity gravity, int restsOnRow)
    {
        Open(Plan(grid) with { Colliders = ItemColliders.Solid, Gravity = gravity, Icons = 5 });
        var top = Board.GetWorldPosition(0, 1);
        // Half a cell plus the ball's radius is the height of its centre above the item's centre.
        var above = (top.X - Board.GetWorldPosition(0, 0).X) / 2 + 0.25f;
        var ball = new SceneObject("ball") { Position = top + new Vector2(0, above + 0.05f) }
            .Add(new CircleCollider { Radius = 0.25f }).Owner.Add(new Body());
        Game.Run(2);
        Assert.Equal(top.Y + above, ball.Owner.Y, 0.05f);

        // In both cases the swipe turns two rows into 000 and 111. The ball drops to row 2, either
        // alone or with the row 102 that carried it.
        var swipeRow = what == "burst" ? 0 : 1;
        Swipe(swipeRow, 1, swipeRow + 1, 1);

        var landing = Board.GetWorldPosition(restsOnRow, 1);
        Assert.Equal(landing.Y + above, ball.Owner.Y, 0.05f);
        Assert.Equal(landing.X, ball.Owner.X, 0.3f);
    }
}
