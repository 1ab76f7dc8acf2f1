/*
 * Checks movement helpers against results worked out by hand: the angle that faces a direction, a
 * jump's arc, a move of changing speed, and a shadow cast on sloping ground. The jump and the move
 * are routines, so those tests start them and let game time run, while the others look at a single
 * call.
 */
using GameTool.Assistants.ExtensionMethods;
using Sorvex.ShadowCasterPos2D.Scripts;

namespace Marrowvale.Tests;

public sealed class MotionRoutineTests : HostedTest
{
    private readonly SceneObject thing;
    private int calls;

    public MotionRoutineTests() => thing = new SceneObject("thing");

    /// <summary>
    /// The angle turns the chosen axis towards the direction. (-1, 1) lies at 135 degrees, so Y,
    /// which starts at 90, turns by 45. A half turn comes out as -180, not 180.
    /// </summary>
    [Theory]
    [InlineData(0, -1, EDirection.Y, -180)]
    [InlineData(1, 0, EDirection.Y, -90)]
    [InlineData(-1, 1, EDirection.Y, 45)]
    [InlineData(0, 1, EDirection.X, 90)]
    [InlineData(-1, 0, EDirection.X, -180)]
    public void LookingAlongADirection(float x, float y, EDirection forward, float angle) =>
        Assert.Equal(angle, Math2DUlts.LookEuler(new Vector2(x, y), forward), 0.01f);

    [Fact]
    public void AJumpPeaksAtItsHeightAndLandsExactlyUnlessItCannotGetThere()
    {
        // The target at 5 is above the peak of 3, so the thing is not even placed at the start and
        // no callback comes.
        Start(Math2DUlts.JumpToHeight(thing, new(0, 1), new(-4, 5), maxHeight: 3, scaleG: 1, () => calls++));
        Game.Run(3);
        Assert.Equal((Vector2.Zero, 0), (thing.Position, calls));

        var peak = 0f;
        Start(Math2DUlts.JumpToHeight(thing, new(0, 1), new(-4, 2), maxHeight: 3, scaleG: 2, () => calls++));
        // The condition also samples the height each time it is asked, which is why the peak is
        // only compared to within 0.1.
        Game.RunUntil(() => (peak = MathF.Max(peak, thing.Y)) > 0 && calls > 0);
        Assert.Equal(3, peak, 0.1f);
        Assert.Equal((new Vector2(-4, 2), 1), (thing.Position, calls));
    }

    [Theory]
    [InlineData(2, 6)]
    [InlineData(4, 4)]
    public void AFastMoveTakesTheTimeOfItsMeanSpeed(float startSpeed, float endSpeed)
    {
        // Both rows average a speed of 4, so 8 units take 2 seconds: not there at 1.9, done at
        // 2.05.
        var move = Start(Animation2DUlts.MoveFast(thing, startSpeed, endSpeed, new Vector2(8, 0)));
        Game.Run(1.9f);
        Assert.InRange(thing.X, 7, 7.9f);
        Game.Run(0.15f);
        Assert.Equal((true, 8f), (move.IsDone, thing.X));
    }

    [Theory]
    [InlineData(1, 3, 1, 0.5f, 1 - 2.5f / 3)]
    [InlineData(1, -0.5f, 0, -2, 0.5f)]
    [InlineData(9, 3, -1, 0, 0)]
    public void AShadowFallsOnTheHighestGroundBeneath(float x, float y, int line, float groundY, float alpha)
    {
        static SceneObject At(float x, float y) => new("point") { Position = new(x, y) };
        var shadow = thing.Add(new Sprite());
        var shadows = new ShadowCasterPosition2D
        {
            CastersArray = [new(At(x, y), shadow)],
            LineArray = [new(At(-5, -2), At(5, -2)), new(At(0, 0), At(4, 2))],
        };
        // At x = 1 the slope is at 0.5 and the floor at -2. From y = 3 the slope is hit, 2.5
        // below; from -0.5 it is overhead, so the floor counts, 1.5 below. Alpha fades over 3
        // units, and x = 9 is beyond both lines.
        shadows.CastShadow(0);
        Assert.Equal((line, groundY), (shadows.IndexCurrentLine, thing.Y));
        Assert.Equal(alpha, shadow.Alpha, 0.001f);
    }
}
