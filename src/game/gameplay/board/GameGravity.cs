namespace Marrowvale.Gameplay;

/// <summary>The way a board's items are pulled. Only <see cref="Down"/> makes them fall.</summary>
public enum GameGravity
{
    Down,
    Up,
    Left,
    Right,
    None,
}
