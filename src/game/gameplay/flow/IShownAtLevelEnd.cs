namespace Marrowvale.Gameplay;

/// <summary>Marks a component whose canvas stays up when a level hides its interface.</summary>
public interface IShownAtLevelEnd;
