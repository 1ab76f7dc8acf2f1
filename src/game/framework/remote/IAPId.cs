namespace Sorvex.FirebaseService;

/// <summary>Store product ids; each one present replaces the built-in id.</summary>
public sealed class IAPId
{
    public string? removeAds_ID;
    public string? smallPack_ID;
    public string? mediumPack_ID;
    public string? bigPack_ID;
    public string? hugePack_ID;
    public string? specialOfferPack_ID;
    public string? moreCoins_ID;
    public string? oneTimeOffer_ID;
}
