namespace Marrowvale.Gameplay;

/// <summary>One row of a board: its cells, from left to right.</summary>
public sealed class RowData
{
    public string name = "RowData";
    public List<GameItemData> items = [];
}
