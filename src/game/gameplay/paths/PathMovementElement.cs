namespace Marrowvale.Gameplay;

/// <summary>A point of a path, as an offset from the base position, and the seconds to rest there.</summary>
public sealed record PathMovementElement(Vector2 PathElementPosition, float Delay = 0);
