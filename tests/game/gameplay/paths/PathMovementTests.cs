/*
 * Checks the order in which path points are handed out, and a platform that moves along its path
 * only after a lever is thrown.
 */
using static Marrowvale.Gameplay.PathMovement;

namespace Marrowvale.Tests;

public sealed class PathMovementTests : HostedTest
{
    [Theory]
    [InlineData(CycleOptions.BackAndForth, "012101")]
    [InlineData(CycleOptions.Loop, "012012")]
    [InlineData(CycleOptions.OnlyOnce, "012222")]
    [InlineData(CycleOptions.ChangeDirection, "012222")]
    public void EachCycleVisitsItsPointsInItsOwnOrder(CycleOptions cycle, string order)
    {
        var mover =
            new PathMovement { transMove = null!, cycleOptions = cycle, PathElements = [new(new(0, 0)), new(new(1, 0)), new(new(2, 0))] };
        var points = mover.GetPathEnumerator();
        // Each point's X is its index, so the digits spell the route. OnlyOnce and ChangeDirection
        // go on returning the last point instead of ending; an ended enumerator would add -1.
        Assert.Equal(order, string.Concat(order.Select(_ => points.MoveNext() ? points.Current.X : -1)));
    }

    [Fact]
    public void APlatformWaitsForItsLeverWhichOneContactThrowsOnce()
    {
        var (platform, lever) = Open(stage =>
        {
            var deck = stage.Root.AddChild("deck", new Vector2(5, 5));
            var mover = deck.Add(new PlatformMoveController
            {
                transMove = deck,
                scriptActivated = true,
                cycleOptions = CycleOptions.OnlyOnce,
                PathElements = [new(new(0, 0), Delay: 1), new(new(0, 3))],
            });
            return (deck, stage.Root.AddChild("lever").AddLever(mover));
        });
        Game.Run(2);
        Assert.Equal(5, platform.Y);

        var ball = new SceneObject("ball") { Y = 1 };
        ball.Add(new CircleCollider());
        ball.Add(new Body());
        // The lever has been thrown by now, but the first point's delay of 1 s still holds the
        // platform at 5.
        Game.Run(1.3f);
        Assert.Equal((-30f, 5f), (lever.leverHandleObject.Angle, platform.Y));
        // A second drop onto the lever must not swing it back. The platform ends at 5 + 3 = 8, as
        // path points are offsets from where it started.
        ball.Position = new Vector2(0, 1);
        Game.Run(2);
        Assert.Equal((-30f, 8f), (lever.leverHandleObject.Angle, platform.Y));
    }
}
