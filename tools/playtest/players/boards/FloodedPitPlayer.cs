namespace Marrowvale.Playtest;

/// <summary>Level 37's good player: the water stands on the board, and drains out under every column of it.</summary>
public sealed class FloodedPitPlayer() : WaterRouter(37);
