namespace Sorvex.FirebaseService;

/// <summary>What the store products grant.</summary>
public sealed class IAPConfig
{
    public int coinPackAmount;
    public int diamondPackAmount;
    public int coinAdsAmount;
    public int diamondAdsAmount;

    /// <summary>Hours of the special offer's countdown.</summary>
    public int specialOfferTime;

    public int specialOfferCoin;

    /// <summary>Coins of the small, medium, big, huge and special packs, from index 1.</summary>
    public int[]? coinFollowPack;

    public int moreCoinsPack;
    public int oneTimeOfferCoin;
    public int oneTimeOfferTime;

    /// <summary>The coins of one pack; none when the configuration leaves it out.</summary>
    public int PackCoins(int pack) => coinFollowPack?.ElementAtOrDefault(pack) ?? 0;
}
