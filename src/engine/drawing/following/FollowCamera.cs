namespace Marrowvale.Engine;

/// <summary>Something the camera follows, and how much it counts along each axis against the other targets.</summary>
public sealed record FollowTarget(SceneObject Subject, Vector2 Offset, Vector2 Influence);

/// <summary>When a <see cref="FollowCamera"/> moves.</summary>
public enum FollowTiming { LateFrame, PhysicsStep, Manual }

/// <summary>Eases its camera after the weighted middle of its targets. With no target, or disabled, it leaves the camera alone.</summary>
public sealed class FollowCamera : Component
{
    public List<FollowTarget> Targets { get; } = [];

    public bool FollowsX { get; set; } = true;

    public bool FollowsY { get; set; } = true;

    /// <summary>Seconds in which two thirds of the way is made up, for each axis; 0 sticks to the target.</summary>
    public Vector2 Smoothness { get; set; } = new(0.15f);

    /// <summary>Where the view's centre lies from the targets.</summary>
    public Vector2 Offset { get; set; }

    public FollowTiming Timing { get; set; }

    public CameraBounds? Bounds { get; set; }

    /// <summary>While this holds, the camera stays where it is and catches up afterwards; <see cref="Snap"/> still moves it.</summary>
    public Func<bool>? HoldsWhile { get; set; }

    // Before the canvases, which hang on the camera.
    protected internal override int StepOrder => -100;

    private Camera Camera => field ??= Owner.Get<Camera>();

    public void Follow(SceneObject subject, Vector2 offset = default, float influenceX = 1, float influenceY = 1) =>
        Targets.Add(new FollowTarget(subject, offset, new Vector2(influenceX, influenceY)));

    /// <summary>Drops every other target for this one.</summary>
    public void FollowOnly(SceneObject subject, Vector2 offset = default)
    {
        Targets.Clear();
        Follow(subject, offset);
    }

    public void Release(SceneObject subject) => Targets.RemoveAll(target => target.Subject == subject);

    /// <summary>Goes straight to where it is heading.</summary>
    public void Snap() => Move(float.PositiveInfinity);

    public void Move(float seconds)
    {
        var (sum, weight) = (Vector2.Zero, Vector2.Zero);
        foreach (var target in Targets)
        {
            if (target.Subject.IsAlive)
                (sum, weight) = (sum + (target.Subject.Position + target.Offset) * target.Influence, weight + target.Influence);
        }
        if (weight == Vector2.Zero)
            return;

        var halfView = Camera.View.Size / 2;
        var goal = sum / Vector2.Max(weight, new Vector2(1e-6f)) + Offset;
        if (Bounds is { Enabled: true })
            goal = Bounds.Confine(goal, halfView);
        Owner.Position = new Vector2(
            FollowsX && weight.X > 0 ? Approach(Owner.X, goal.X, Smoothness.X, seconds) : Owner.X,
            FollowsY && weight.Y > 0 ? Approach(Owner.Y, goal.Y, Smoothness.Y, seconds) : Owner.Y);
    }

    protected override void OnPhysicsStep()
    {
        if (Timing == FollowTiming.PhysicsStep && HoldsWhile?.Invoke() != true)
            Move(Time.Delta);
    }

    protected override void OnSettle()
    {
        if (Timing == FollowTiming.LateFrame && HoldsWhile?.Invoke() != true)
            Move(Time.Delta);
    }

    private static float Approach(float from, float to, float smoothness, float seconds) =>
        smoothness <= 0 ? to : float.Lerp(to, from, MathF.Exp(-seconds / smoothness));
}
