namespace Marrowvale.Data;

/// <summary>How a slice of the spin wheel is drawn and paid.</summary>
public enum RewardType
{
    None,
    Skin,
    Item,
    Chest,
}
