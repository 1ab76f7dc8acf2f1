namespace Marrowvale.Data;

/// <summary>The name and picture of one kind of reward.</summary>
public sealed class ItemResourceInfo
{
    public string nameItem = "";
    public ItemResourceType type;
    public string icon = "";
    public string detail = "";
}
