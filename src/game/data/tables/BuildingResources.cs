namespace Marrowvale.Data;

/// <summary>The building pictures of every city, and the prices and loot bounds that follow from the configured base price.</summary>
public sealed class BuildingResources
{
    /// <summary>Keyed by the city's number as text.</summary>
    public Dict<string, CityResourcesItem> dictCityResourcesItem = [];

    /// <summary>The share of the loot that a raid on the player takes.</summary>
    public float AttackCoefficient => FirebaseRemote.Instance.GetGameRemote().AttackCoefficient;

    /// <summary>The price of raising a building from <paramref name="level"/> to the next.</summary>
    public int GetPrice(int city, int building, int level)
    {
        double coefficient = level switch { 0 => 1f, 1 => 1.2f, 2 => 1.7f, _ => 2.7f };
        var tens = coefficient * (Math.Pow(1.2, city + building) * FirebaseRemote.Instance.GetGameRemote().CoinBuild) / 10;
        return (int)(Math.Round(tens, MidpointRounding.ToEven) * 10) * 3;
    }

    public int GetPriceMin(int city) => MeanPrice(city, level: 0);

    public int GetPriceMax(int city) => MeanPrice(city, BuildingData.TopLevel);

    /// <summary>The picture of a building at level 1 to 4.</summary>
    public string GetPath(string city, int idBuilding, int level) => dictCityResourcesItem[city].dictPathBuilding[idBuilding][level - 1];

    private int MeanPrice(int city, int level) => (int)Enumerable.Range(0, CityData.SlotCount).Average(slot => GetPrice(city, slot, level));
}
