namespace _Marrowvale.Scripts;

/// <summary>A table for game-wide definitions; it holds none so far.</summary>
public sealed class GameDefines;
