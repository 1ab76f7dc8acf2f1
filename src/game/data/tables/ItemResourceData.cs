/*
 * Finds reward rows by linear search, the first row of a type winning.
 */
namespace Marrowvale.Data;

/// <summary>The table of reward items.</summary>
public sealed class ItemResourceData
{
    public ItemResourceInfo[] listItemResource = [];

    /// <summary>
    /// Null when no row has the type.
    /// </summary>
    public ItemResourceInfo? GetItemResourceInfo(ItemResourceType type) => Array.Find(listItemResource, row => row.type == type);

    /// <summary>
    /// -1 when no row has the type.
    /// </summary>
    public int GetIndexItemByType(ItemResourceType type) => Array.FindIndex(listItemResource, row => row.type == type);
}
