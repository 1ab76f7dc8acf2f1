/*
 * Describes one reward entry, where Type decides which of the two enums counts and Resource turns
 * that choice into the game's own resource type.
 */
namespace GameToolSample.DailyReward;

public enum Type { Currency, Item }

public enum CurrencyType { Gold, Diamond }

/// <summary>
/// Resource sends any member without an arm of its own to EpicChest, so a new item needs one there.
/// </summary>
public enum ItemTypes { Shield, Bomb, CommonSkinChest, RareSkinChest, EpicSkinChest }

/// <summary>One of the things that a day gives.</summary>
public sealed class DailyRewardItemConfig
{
    public Type Type { get; init; }

    /// <summary>
    /// Ignored when Type is Item.
    /// </summary>
    public CurrencyType CurrencyType { get; init; }

    /// <summary>
    /// Ignored when Type is Currency.
    /// </summary>
    public ItemTypes ItemTypes { get; init; }

    public int RewardValue { get; init; }

    /// <summary>The same thing as the rest of the game names it.</summary>
    public ItemResourceType Resource => (Type, CurrencyType, ItemTypes) switch
    {
        (Type.Currency, CurrencyType.Gold, _) => ItemResourceType.Coin,
        (Type.Currency, _, _) => ItemResourceType.Diamond,
        (_, _, ItemTypes.Shield) => ItemResourceType.Shield,
        (_, _, ItemTypes.Bomb) => ItemResourceType.Bomb,
        (_, _, ItemTypes.CommonSkinChest) => ItemResourceType.CommonChest,
        (_, _, ItemTypes.RareSkinChest) => ItemResourceType.RareChest,
        _ => ItemResourceType.EpicChest,
    };
}
