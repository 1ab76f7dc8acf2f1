namespace Marrowvale.Gameplay;

/// <summary>The shapes that make a match through a cell: lines of three and 2 x 2 squares.</summary>
public static class MatchPatterns
{
    /// <summary>Each shape's other cells, as steps from that cell. The order decides the order in which items burst.</summary>
    public static readonly (int Row, int Column)[][] All =
    [
        .. Towards((-1, 0), side: (0, 1)),
        .. Towards((1, 0), side: (0, 1)),
        .. Towards((0, 1), side: (-1, 0)),
        .. Towards((0, -1), side: (-1, 0)),
    ];

    private static (int Row, int Column)[][] Towards((int Row, int Column) next, (int Row, int Column) side) =>
    [
        [next, (next.Row * 2, next.Column * 2)],
        [next, (next.Row + side.Row, next.Column + side.Column), side],
        [next, (next.Row - side.Row, next.Column - side.Column), (-side.Row, -side.Column)],
        [next, (-next.Row, -next.Column)],
    ];
}
