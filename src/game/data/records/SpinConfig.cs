/// <summary>The spin wheel's slices and the wait for its free spin.</summary>
public sealed class SpinConfig
{
    /// <summary>Seconds until the free spin returns.</summary>
    public float timeResetSpin;

    public List<SpinItem> listSpinItems = [];
}

/// <summary>One configured slice of the spin wheel.</summary>
public sealed class SpinItem
{
    public float percent;
    public ItemResourceType typeSpinReward;
    public int valueSpin;
}
