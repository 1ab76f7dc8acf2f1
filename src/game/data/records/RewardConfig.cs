namespace Marrowvale.Data;

/// <summary>One reward segment of the spin wheel.</summary>
public sealed class RewardConfig
{
    public int id;

    /// <summary>The segment's chance.</summary>
    public float rate;

    public double weight;
    public ItemResourceType itemResourceType;

    /// <summary>The amounts, or the skin id.</summary>
    public List<int> listRewardValue = [];

    public RewardType rewardType;
}
