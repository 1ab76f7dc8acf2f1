namespace Marrowvale.Data;

/// <summary>What a reward can be. Stored by number in the configuration.</summary>
public enum ItemResourceType
{
    None,
    Coin,
    Diamond,
    Skin,
    CommonChest,
    RareChest,
    EpicChest,
    Bomb,
    Shield,
    Block,
}
