namespace Marrowvale.Data;

/// <summary>A look of the board items.</summary>
public class BlockNormal : SkinResourceInfo
{
    public List<ItemInfo> listIconGameItem = [];
}
