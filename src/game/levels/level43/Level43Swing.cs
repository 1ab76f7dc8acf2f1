namespace _Marrowvale.Scripts.Levels.Level43;

/// <summary>
/// The king's chain, hung from the jib's end: it swings as the hoist carries the jib along and the jib tips, a pendulum as long as
/// from the hook to his feet. Whatever hangs in it (the king, the chain's lower end) goes with it.
/// </summary>
public sealed class Level43Swing : Component
{
    private const float Gravity = 9.81f;

    /// <summary>The point that it hangs from, on the jib.</summary>
    public required SceneObject anchor;

    /// <summary>Units from the hook to the king's feet.</summary>
    public float length = 5.5f;

    /// <summary>How quickly a swing dies away, a second.</summary>
    public float damping = 1.2f;

    /// <summary>Degrees from straight down, counter-clockwise.</summary>
    public float Angle => float.RadiansToDegrees(angle);

    /// <summary>While set it hangs still where it is, as when the king has let go.</summary>
    public bool IsStatic { get; private set; }

    private float angle, spin;
    private Vector2 lastAnchor, lastVelocity;
    private bool started;

    public void MakeStatic() => IsStatic = true;

    protected override void OnFirstFrame() => Follow();

    protected override void OnPhysicsStep()
    {
        if (IsStatic)
            return;
        var step = Time.Delta;
        var velocity = (anchor.Position - lastAnchor) / step;
        var push = started ? (velocity - lastVelocity) / step : Vector2.Zero;
        (lastVelocity, started) = (velocity, true);

        // The hook's own acceleration swings the weight the other way, as a jolted lamp does.
        var pull = -Gravity * MathF.Sin(angle) - (push.X * MathF.Cos(angle) + push.Y * MathF.Sin(angle));
        spin += (pull / length - damping * spin) * step;
        angle += spin * step;
        Follow();
    }

    private void Follow()
    {
        lastAnchor = anchor.Position;
        Owner.Position = anchor.Position;
        Owner.Angle = Angle;
    }
}
