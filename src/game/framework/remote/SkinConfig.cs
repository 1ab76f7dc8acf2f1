namespace Sorvex.FirebaseService;

/// <summary>Configuration of the outfits that can be won.</summary>
public sealed class SkinConfig
{
    /// <summary>The outfits that count as obtainable.</summary>
    public int[]? ListTotalSkin;

    public int[]? Cost;
    public int[]? TypeSkinResource;

    /// <summary>What a chest pays when it has no skin left to give.</summary>
    public int AlternativeCoin;
}
