namespace PinPullMode;

/// <summary>Takes away whatever has fallen out of the level, so that nothing falls for ever.</summary>
public sealed class Drain : Component
{
    protected override void OnTriggerEnter(Collider other)
    {
        if (other.Body is { } body && body.Owner.Tag != TagName.Player)
            body.Owner.SetActive(false);
    }
}
