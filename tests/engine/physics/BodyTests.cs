/*
 * Checks how bodies fall, rest, sleep and hold together in the running physics world. The tests
 * place boxes, crates and balls with the helpers inherited from PhysicsFixture, let time pass with
 * Run, and compare positions with simple mechanics. Gravity is 9.81 and tolerances cover the error
 * of stepping. Where a test first runs for a while before its change, that lets the bodies settle,
 * so that the change has to wake them.
 */
namespace Marrowvale.Tests;

public sealed class BodyTests : PhysicsFixture
{
    [Fact]
    public void ASupportMovedByItsParentWakesCarriesAndLiftsWhatRestsOnIt()
    {
        var lift = new SceneObject("lift");
        Box(0, -1, width: 4).Owner.SetParent(lift);
        var crate = Crate(0, 0);
        Run(2);
        for (var frame = 0; frame < 120; frame++)
        {
            // Moves the parent, not the box, by small steps that add up to (2, 1) over 120 frames.
            // The crate has to arrive there too, give or take a little slip.
            lift.Position += new Vector2(1, 0.5f) / 60;
            Run(1f / 60);
        }
        Run(1);

        Assert.Equal(2, crate.Owner.X, 0.15f);
        Assert.Equal(1, crate.Owner.Y, 0.03f);
    }

    [Theory]
    [InlineData("disabled", -5)]
    [InlineData("made a trigger", -5)]
    [InlineData("moved far", -5)]
    [InlineData("shrunk to nothing", -5)]
    [InlineData("halved", -0.5f)]
    public void ASleepingBodyFallsWhenItsSupportIs(string change, float rest)
    {
        // The floor's top is at -5.5, so a crate that loses its support comes to rest at -5.
        // Halving the support lowers its top from -0.5 to -1, and the crate sinks only to -0.5.
        Box(0, -6, width: 10);
        var support = Box(0, -1.5f, width: 2, height: 2);
        var crate = Crate(0, 0);
        Run(2);
        switch (change)
        {
            case "disabled": support.Enabled = false; break;
            case "made a trigger": support.IsTrigger = true; break;
            case "moved far": support.Owner.X = 20; break;
            case "shrunk to nothing": support.Owner.LocalScale = Vector2.Zero; break;
            case "halved": support.Size /= 2; break;
        }
        Run(2);

        Assert.Equal(rest, crate.Owner.Y, 0.03f);
    }

    [Fact]
    public void ABodyCanBeSwitchedReparentedAndPlacedWhileTheGameRuns()
    {
        var board = new SceneObject("board") { LocalScale = new(0.5f) };
        var stone = Crate(0, 0);
        stone.Kind = BodyKind.Kinematic;
        stone.Owner.SetParent(board);
        // The kinematic stone has to follow its parent to 4 without falling, and keep that place
        // when it is taken off the board.
        board.X = 4;
        Run(0.5f);
        stone.Owner.SetParent(null);
        (stone.Kind, stone.GravityScale) = (BodyKind.Dynamic, 2);
        Run(1);
        Assert.Equal(4, stone.Owner.X, 0.001f);
        // Twice the gravity over one second from rest: 19.62 / 2 = 9.81.
        Assert.Equal(-9.81f, stone.Owner.Y, 0.45f);

        stone.Owner.Position = new(-3, 50);
        Run(0.05f);
        // By now the stone falls at about 20 a second. Turning kinematic has to stop it near 49;
        // had it kept its speed, it would end far below 48.5.
        stone.Kind = BodyKind.Kinematic;
        Run(1);
        Assert.Equal(-3, stone.Owner.X, 0.001f);
        Assert.InRange(stone.Owner.Y, 48.5f, 50);
    }

    [Theory]
    [InlineData(Freeze.X, false, true)]
    [InlineData(Freeze.Y | Freeze.Rotation, true, false)]
    [InlineData(Freeze.X | Freeze.Y | Freeze.Rotation, false, false)]
    public void FrozenAxesHoldAgainstKicksAndGravity(Freeze frozen, bool slides, bool falls)
    {
        var crate = Crate(1, 1);
        (crate.Frozen, crate.Mass) = (frozen, 2);
        // An impulse of 6 on a mass of 2 gives a speed of 3, so a free crate slides from 1 to 4 in
        // a second, while gravity takes it from 1 to about -3.9.
        crate.AddImpulse(new(6, 0));
        Run(1);

        Assert.Equal(slides ? 4 : 1, crate.Owner.X, 0.1f);
        Assert.Equal(falls ? -3.9f : 1, crate.Owner.Y, 0.25f);
    }

    [Fact]
    public void JointsHoldWithinTheirLimitsUntilTheyAreCut()
    {
        var beam = Box(2, 0, width: 4, height: 0.2f).Owner.Add(new Body());
        // The anchor is in the beam's own space, which puts the hinge at the world's origin, 2
        // from the beam's centre. Gravity swings the beam down until the limit of -30 stops it.
        var hinge = beam.Owner.Add(new Hinge { Anchor = new(-2, 0), Limits = (60, -30) });
        Run(3);
        Assert.Equal(-30, beam.Owner.Angle, 2.5f);
        Assert.Equal(2, beam.Owner.Position.Length(), 0.02f);

        hinge.Enabled = false;
        Run(2);
        Assert.True(beam.Owner.Y < -10);
    }

    [Theory]
    [InlineData(30)]
    [InlineData(60)]
    [InlineData(144)]
    public void AFlyingBodyAdvancesEvenlyInEveryFrame(int framesPerSecond)
    {
        var ball = Ball(0, 0);
        ball.Velocity = new(5, 0);
        var frame = 1f / framesPerSecond;
        Run(0.2f, frame);
        for (var i = 0; i < 30; i++)
        {
            var before = ball.Owner.X;
            World.Step(frame);
            // Each single frame must move the ball by its share, such as 5 / 144 = 0.035, so
            // standing still in one frame and catching up in the next fails. Only x is compared,
            // as gravity changes y.
            Assert.Equal(5 * frame, ball.Owner.X - before, 0.001f);
        }
    }

    [Fact]
    public void APileStaysInItsBowlAndSettlesTheSameAtAnyFrameRate()
    {
        List<Vector2> Pour(float frame)
        {
            // Starts each pour afresh, so nothing from the first pile can touch the second.
            Relaunch();
            new SceneObject("bowl").Add(new OutlineCollider { Closed = false, Points = [new(-2, 9), new(-2, 0), new(2, 0), new(2, 9)] });
            var balls = Enumerable.Range(0, 60).Select(i => Ball(i % 7 * 0.45f - 1.4f, 1 + i * 0.1f, 0.2f)).ToList();
            balls.ForEach(ball => ball.SpinDrag = 5);
            Run(20, frame);
            return balls.ConvertAll(ball => ball.Owner.Position);
        }

        var pile = Pour(1f / 60);
        Assert.All(pile, point => Assert.True(new Rect(-2, 0, 4, 4).Contains(point)));
        // Compared without a tolerance: the frame length must not change the outcome at all.
        Assert.Equal(pile, Pour(1f / 25));
    }
}
