namespace Marrowvale.Data;

/// <summary>Rewarded adverts watched towards one skin.</summary>
public sealed class SkinAdsProgress(int id = -1, int currentProgress = 0)
{
    public int id = id;
    public int currentProgress = currentProgress;
}
