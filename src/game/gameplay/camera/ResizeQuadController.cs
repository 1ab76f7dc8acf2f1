namespace Marrowvale.Gameplay;

/// <summary>Marks the parent of backdrops that follow the camera's size. It has no behaviour of its own.</summary>
public sealed class ResizeQuadController : Component;
