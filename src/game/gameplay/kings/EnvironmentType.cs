namespace Marrowvale.Gameplay;

/// <summary>Which way a level leads, which decides what the diagonal directions mean.</summary>
public enum EnvironmentType
{
    MoveStraight,
    MoveTop,
    MoveBottom,
}
