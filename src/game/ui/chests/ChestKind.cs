/*
 * Describes the skin chests as three fixed records, so that the shop item and the opening popup
 * share one source for animations, analytics events, prices and odds. Prices and odds are read
 * from the remote configuration at each call, with the record's index picking the entry. The popup
 * finds its record by resource type and then asks it to turn a roll into a rarity.
 */
using static Sorvex.Analytics.AnalyticID;

namespace Marrowvale.UI;

/// <summary>What tells the three skin chests apart.</summary>
/// <param name="Index">Its place in the configured lists of prices and odds.</param>
public sealed record ChestKind(
    int Index, ItemResourceType Type, ChestTypeOpen BoughtEvent, ChestTypeOpen WatchedEvent,
    string ClosedAnimation, string OpeningAnimation, string OpenAnimation)
{
    public static readonly ChestKind Common = new(
        0, ItemResourceType.CommonChest, ChestTypeOpen.com_chest_buy, ChestTypeOpen.com_chest_ads,
        chest_SkeletonData.idle_common_close_anim, chest_SkeletonData.open_common_anim, chest_SkeletonData.idle_common_anim);

    public static readonly ChestKind Rare = new(
        1, ItemResourceType.RareChest, ChestTypeOpen.rare_chest_buy, ChestTypeOpen.rare_chest_ads,
        chest_SkeletonData.idle_rare_close_anim, chest_SkeletonData.open_rare_anim, chest_SkeletonData.idle_rare_anim);

    public static readonly ChestKind Epic = new(
        2, ItemResourceType.EpicChest, ChestTypeOpen.epic_chest_buy, ChestTypeOpen.epic_chest_ads,
        chest_SkeletonData.idle_legendary_close_anim, chest_SkeletonData.open_legendary_anim, chest_SkeletonData.idle_legendary_anim);

    /// <summary>
    /// Must stay below the three records, as static fields are set in the order they are written. A
    /// chest's position here must equal its Index, since InitChest looks it up by position.
    /// </summary>
    public static readonly IReadOnlyList<ChestKind> All = [Common, Rare, Epic];

    public string NameTerm => ((SkinRarity)Index).Term();

    public int Price => Entry(Config.ListPriceChest);

    public int AdvertsNeeded => Entry(Config.ListAdsBuyChest);

    private static SkinChest Config => FirebaseRemote.Instance.GetSkinChest();

    /// <summary>
    /// Null for a resource that is no skin chest.
    /// </summary>
    public static ChestKind? Of(ItemResourceType type) => All.FirstOrDefault(kind => kind.Type == type);

    /// <summary>The rarity of the skin in this chest for a roll of 1 to 100.</summary>
    public SkinRarity RarityOf(int roll)
    {
        // The rates are widths laid end to end, and Epic takes what they leave: with 70 and 25, a
        // roll of 70 is common, 71 to 95 rare, and 96 to 100 epic.
        var common = Entry(Config.CommonDropRate);
        return roll <= common ? SkinRarity.Common : roll <= common + Entry(Config.RareDropRate) ? SkinRarity.Rare : SkinRarity.Epic;
    }

    /// <summary>
    /// A list that is missing or too short counts as 0.
    /// </summary>
    private int Entry(int[]? configured) => configured?.ElementAtOrDefault(Index) ?? 0;
}
