namespace Marrowvale.UI;

/// <summary>The wheel's own slices, for when the configuration gives none.</summary>
public sealed class ListSpinsConfig
{
    public List<RewardConfig> itemSpinDataInfo = [];
}
