namespace Marrowvale.Data;

/// <summary>The building pictures of one city.</summary>
public sealed class CityResourcesItem
{
    /// <summary>For each slot, the pictures of levels 1 to 4.</summary>
    public Dict<int, List<string>> dictPathBuilding = [];
}
