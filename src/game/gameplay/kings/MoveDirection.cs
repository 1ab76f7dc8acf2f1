namespace Marrowvale.Gameplay;

/// <summary>A way that a king may try across the board.</summary>
public enum MoveDirection
{
    Right,
    Left,
    Top,
    Bottom,
    TopRight,
    BottomRight,
    TopLeft,
    BottomLeft,
}
