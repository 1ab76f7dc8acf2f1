namespace Marrowvale.Data;

/// <summary>One row of the spare block table.</summary>
public sealed class BlockResourceInfo
{
    public int id;
    public List<ItemInfo> listItemInfor = [];
}
