namespace _Marrowvale.Scripts;

/// <summary>The look of one board item.</summary>
public sealed class ItemInfo
{
    /// <summary>The name of the item's picture.</summary>
    public string sprite = "";

    /// <summary>The member name of the pool kind that bursts when the item is matched.</summary>
    public string namePool = "";
}
