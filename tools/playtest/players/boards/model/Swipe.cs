namespace Marrowvale.Playtest;

/// <summary>One move on a board: the item of a cell, dragged onto a neighbouring cell.</summary>
public readonly record struct Swipe(int Row, int Column, int ToRow, int ToColumn)
{
    public Swipe Lowered(int rows) => this with { Row = Row + rows, ToRow = ToRow + rows };

    public override string ToString() => $"new({Row}, {Column}, {ToRow}, {ToColumn})";
}
