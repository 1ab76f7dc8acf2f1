namespace Sorvex.FirebaseService;

/// <summary>Prices and odds of the common, rare and epic chest, in that order.</summary>
public sealed class SkinChest
{
    public int[]? ListPriceChest;
    public int[]? ListAdsBuyChest;

    /// <summary>Percent; epic takes what common and rare leave.</summary>
    public int[]? CommonDropRate;

    public int[]? RareDropRate;
    public int[]? EpicDropRate;
}
