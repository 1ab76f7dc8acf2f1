using static Sorvex.Analytics.AnalyticID;

namespace Marrowvale.UI;

/// <summary>For the buttons that pay after a rewarded advert, and change nothing when it fails or is left.</summary>
public static class RewardedAdvert
{
    public static void Then(LocationTracking location, Action pay) => API.Instance.ShowReward(watched =>
    {
        if (watched)
            pay();
    }, location);
}
