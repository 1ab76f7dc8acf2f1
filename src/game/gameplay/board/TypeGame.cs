namespace Marrowvale.Gameplay;

/// <summary>A board's mode. Only <see cref="PullInfinity"/> behaves differently: it refills, and its items slide diagonally.</summary>
public enum TypeGame
{
    Runner,
    Push,
    PullInfinity,
    Static,
}
