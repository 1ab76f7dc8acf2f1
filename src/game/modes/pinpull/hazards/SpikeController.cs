namespace PinPullMode;

/// <summary>Spikes, which kill whoever touches them.</summary>
public sealed class SpikeController : Component
{
    protected override void OnTriggerEnter(Collider other) => Harm.Kill(other);
}
