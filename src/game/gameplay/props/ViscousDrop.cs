namespace Marrowvale.Gameplay;

/// <summary>
/// A drop of a thick liquid: however hard a board's items squeeze it as they swap, it never moves faster than its limit, so that
/// it cannot be flung out of the place that it must drain from.
/// </summary>
public sealed class ViscousDrop : Component
{
    public required Body rb;

    /// <summary>Units a second.</summary>
    public required float topSpeed;

    protected override void OnPhysicsStep()
    {
        var speed = rb.Velocity.Length();
        if (speed > topSpeed)
            rb.Velocity *= topSpeed / speed;
    }
}
