namespace Marrowvale.Meta;

/// <summary>What one hit on a city is worth, whoever raids whom.</summary>
public readonly record struct LootBounds(int City)
{
    public int Min => GameData.Instance.BuildingResources.GetPriceMin(City);

    /// <summary>Never drawn itself.</summary>
    public int Max => GameData.Instance.BuildingResources.GetPriceMax(City);

    /// <summary>The fixed loot of a hit on a shield.</summary>
    public int Shielded => (int)(Min * 1.2f);

    public int Draw() => Rng.Range(Min, Max);
}
