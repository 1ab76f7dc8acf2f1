namespace Marrowvale.Data;

/// <summary>A spare table of block looks; the game itself reads them from the skin table.</summary>
public sealed class BlockResourceData
{
    public List<BlockResourceInfo> listBlockResourceInfo = [];

    /// <summary>The row with that id; a negative id asks for the first row.</summary>
    public BlockResourceInfo? GetBlockResourceInfo(int id) => listBlockResourceInfo.Find(row => id < 0 || row.id == id);
}
