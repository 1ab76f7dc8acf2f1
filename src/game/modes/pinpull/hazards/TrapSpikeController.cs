namespace PinPullMode;

/// <summary>A toothed trap that kills once.</summary>
public sealed class TrapSpikeController : Component
{
    public required BoxCollider myCollider;

    /// <summary>For the look of its snapping shut.</summary>
    public Action? closed;

    public void CloseTrap()
    {
        myCollider.Enabled = false;
        closed?.Invoke();
    }

    protected override void OnTriggerEnter(Collider other)
    {
        if (Harm.Kill(other))
            CloseTrap();
    }
}
