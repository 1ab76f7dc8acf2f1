namespace Marrowvale.Gameplay;

/// <summary>What a board item is: an icon to match, or part of a special item that the level claims.</summary>
public enum TypeGameItem
{
    Normal,
    Item,
}
