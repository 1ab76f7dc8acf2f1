namespace PinPullMode;

/// <summary>A boulder: deadly while it falls, harmless at rest.</summary>
public sealed class FallObstaclePinPullController : Component
{
    public required Body myBody;
    public bool isFalling;

    protected override void OnPhysicsStep() => isFalling = myBody.Velocity.Y <= -1;

    protected override void OnTriggerEnter(Collider other)
    {
        if (isFalling)
            Harm.Kill(other);
    }
}
