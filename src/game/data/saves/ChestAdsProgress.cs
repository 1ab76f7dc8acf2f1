namespace Marrowvale.Data;

/// <summary>Rewarded adverts watched towards one skin chest.</summary>
public sealed class ChestAdsProgress
{
    public int id = -1;
    public int count;
    public int currentProgress;
}
