namespace Marrowvale.Data;

/// <summary>What a price is paid in.</summary>
public enum CurrencyType
{
    None,
    Coin,
    Diamond,
}
