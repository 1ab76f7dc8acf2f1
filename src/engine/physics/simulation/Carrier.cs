using nkast.Aether.Physics2D.Dynamics;
using nkast.Aether.Physics2D.Dynamics.Joints;
using SolverBody = nkast.Aether.Physics2D.Dynamics.Body;
using SolverJoint = nkast.Aether.Physics2D.Dynamics.Joints.Joint;

namespace Marrowvale.Engine;

/// <summary>
/// An object's stand-in in the solver. A dynamic one leads its object. Any other follows its object by velocity rather than by
/// position, which is what makes a tweened collider push and carry.
/// </summary>
internal sealed class Carrier
{
    /// <summary>A longer move within one step is a jump to a new place and sweeps nothing along.</summary>
    private const float LongestSweep = 1.5f;
    private const float LongestTurn = MathF.PI / 4;

    /// <summary>Frames and steps do not keep time with each other; closing only part of the gap evens out the follower's speed.</summary>
    private const float FollowShare = 0.6f;

    private readonly Simulation simulation;
    private SolverJoint? rail;
    private bool needsTuning;
    private int lastPrepared = -1;

    /// <summary>A dynamic body's pose before the last step, for showing it between steps; a follower's goal.</summary>
    private (Vector2 Position, float Radians) previous;

    /// <summary>What was last written to the object: any difference is a script's doing.</summary>
    private (Vector2 Position, float Angle, Vector2 LocalPosition, float LocalAngle) shown;

    public Carrier(Simulation simulation, SceneObject owner, Body? body)
    {
        (this.simulation, Owner, Body) = (simulation, owner, body);
        previous = OwnerPose;
        Native = simulation.Solver.CreateBody(previous.Position.ToSolver(), previous.Radians, BodyType.Static);
    }

    public SceneObject Owner { get; }

    /// <summary>Null for the carrier of a collider that has no body of its own.</summary>
    public Body? Body { get; }

    public SolverBody Native { get; }

    public bool IsDynamic => Native.BodyType == BodyType.Dynamic;

    public bool IsRemoved { get; private set; }

    /// <summary>How many ancestors its object had when last measured.</summary>
    public int Depth { get; private set; }

    public Vector2 Velocity
    {
        get => Native.LinearVelocity.ToEngine();
        set => Native.LinearVelocity = value.ToSolver();
    }

    public float Spin
    {
        get => float.RadiansToDegrees(Native.AngularVelocity);
        set => Native.AngularVelocity = Body!.Frozen.HasFlag(Freeze.Rotation) ? 0 : float.DegreesToRadians(value);
    }

    private (Vector2 Position, float Radians) OwnerPose => (Owner.Position, float.DegreesToRadians(Owner.Angle));

    public void Become(bool dynamic, Vector2 velocity, float spin)
    {
        WakeNeighbours();
        Native.BodyType = dynamic ? BodyType.Dynamic : BodyType.Static;
        Jump(OwnerPose.Position, OwnerPose.Radians);
        RememberShown();
        if (dynamic)
            (Velocity, Spin) = (velocity, spin);
    }

    /// <summary>Has the body's settings and mass applied before the next step.</summary>
    public void Retune() => needsTuning = true;

    public void Remove()
    {
        WakeNeighbours();
        IsRemoved = true;
        if (Owner.Carrier == this)
            Owner.Carrier = null;
    }

    /// <summary>A sleeping body would otherwise hang in mid-air when its support goes.</summary>
    public void WakeNeighbours()
    {
        for (var edge = Native.ContactList; edge is not null; edge = edge.Next)
            edge.Other.Awake = true;

        for (var edge = Native.JointList; edge is not null; edge = edge.Next)
            edge.Other.Awake = true;
    }

    /// <summary>Takes over what scripts did to a dynamic body's object since it was last written.</summary>
    public void AdoptScriptedPose()
    {
        var (position, angle) = (Owner.Position, Owner.Angle);
        if (position == shown.Position && angle == shown.Angle)
            return;

        // The object trails the solver by part of a step, so what was not set outright is applied as a difference.
        var placed = position != shown.Position && Owner.LocalPosition != shown.LocalPosition;
        var turned = angle != shown.Angle && Owner.LocalAngle != shown.LocalAngle;
        Jump(
            placed ? position : Native.Position.ToEngine() + position - shown.Position,
            Native.Rotation + Shortest(float.DegreesToRadians(angle) - (turned ? Native.Rotation : float.DegreesToRadians(shown.Angle))));
        RememberShown();
    }

    public void MeasureDepth()
    {
        Depth = 0;
        for (var above = Owner.Parent; above is not null; above = above.Parent)
            Depth++;
    }

    /// <summary>Readies the stand-in for a step.</summary>
    public void Prepare()
    {
        if (!IsDynamic && lastPrepared != simulation.StepCount - 1)
            CatchUp();
        lastPrepared = simulation.StepCount;
        if (needsTuning)
            Tune();

        if (!IsDynamic)
        {
            Follow();
            return;
        }

        previous = (Native.Position.ToEngine(), Native.Rotation);
        if (Native.Awake && Body!.GravityScale is not (0 or 1))
            Native.ApplyForce((Physics.Gravity * (Body.GravityScale - 1) * Native.Mass).ToSolver(), Native.WorldCenter);
    }

    /// <summary>Puts the object at a fraction of the way through the last step.</summary>
    public void Show(float fraction)
    {
        var position = previous.Position + (Native.Position.ToEngine() - previous.Position) * fraction;
        var angle = float.RadiansToDegrees(previous.Radians + (Native.Rotation - previous.Radians) * fraction);
        (Owner.Position, Owner.Angle) = (position, angle);
        RememberShown();
    }

    /// <summary>Puts a follower where its object is, without sweeping.</summary>
    private void CatchUp() => Jump(OwnerPose.Position, OwnerPose.Radians);

    private static float Shortest(float radians) => MathF.IEEERemainder(radians, MathF.Tau);

    private void RememberShown() => shown = (Owner.Position, Owner.Angle, Owner.LocalPosition, Owner.LocalAngle);

    private void Follow()
    {
        var goal = OwnerPose;
        var moving = Native.LinearVelocity.LengthSquared() > 0 || Native.AngularVelocity != 0;
        if (goal == previous && !moving)
            return;

        if (Vector2.Distance(goal.Position, previous.Position) > LongestSweep
            || MathF.Abs(Shortest(goal.Radians - previous.Radians)) > LongestTurn)
            CatchUp();

        previous = goal;
        var move = (goal.Position - Native.Position.ToEngine()) * FollowShare;
        var turn = Shortest(goal.Radians - Native.Rotation) * FollowShare;
        const float Arrived = 1e-4f;
        Native.BodyType = BodyType.Kinematic;
        Native.LinearVelocity = (move.Length() < Arrived ? default : move / Time.PhysicsStep).ToSolver();
        Native.AngularVelocity = MathF.Abs(turn) < Arrived ? 0 : turn / Time.PhysicsStep;
        WakeNeighbours();
    }

    private void Jump(Vector2 position, float radians)
    {
        WakeNeighbours();
        Native.SetTransform(position.ToSolver(), radians);
        previous = (position, radians);
        Retune();
    }

    private void Tune()
    {
        needsTuning = false;
        if (rail?.World is not null)
            simulation.Solver.Remove(rail);

        rail = null;
        if (Body is null || !IsDynamic)
            return;

        (Native.LinearDamping, Native.AngularDamping, Native.IgnoreGravity) = (Body.Drag, Body.SpinDrag, Body.GravityScale == 0);
        Native.FixedRotation = Body.Frozen.HasFlag(Freeze.Rotation);
        Native.Awake = true;
        float area = 0;
        foreach (var fixture in Native.FixtureList)
            area += fixture.Shape.MassData.Area;

        foreach (var fixture in Native.FixtureList)
        {
            fixture.Shape.Density = Body.Mass / area;
        }

        Native.ResetMassData();
        Native.Mass = Body.Mass;
        LayRail(Body.Frozen & (Freeze.X | Freeze.Y));
    }

    /// <summary>The solver has no frozen axes: a joint to the ground holds the body on a line or a point instead.</summary>
    private void LayRail(Freeze axes)
    {
        if (axes == Freeze.None)
            return;

        var free = axes == Freeze.X ? Vector2.UnitY : Vector2.UnitX;
        rail = axes == (Freeze.X | Freeze.Y)
            ? new RevoluteJoint(simulation.Ground, Native, Native.WorldCenter, true)
            : new WheelJoint(simulation.Ground, Native, Native.WorldCenter, free.ToSolver(), true) { Frequency = 0 };
        simulation.Solver.Add(rail);
    }
}
