namespace Marrowvale.Data;

/// <summary>A price in one currency.</summary>
public sealed class PriceItemConfig
{
    public CurrencyType currencyType;
    public int priceValue;
}
