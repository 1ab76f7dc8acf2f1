namespace Sorvex.FirebaseService;

/// <summary>Which offers may be shown.</summary>
public sealed class ShowPopupIAPConfig
{
    public bool IsShowRemoveAds;
    public bool IsShowMoreCoins;
    public bool IsShowOneTimeSpecial;
}
