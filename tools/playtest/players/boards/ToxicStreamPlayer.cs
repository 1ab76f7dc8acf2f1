namespace Marrowvale.Playtest;

/// <summary>Level 49's good player: the ooze stands on the board, and the funnel under it takes it from every column.</summary>
public sealed class ToxicStreamPlayer() : WaterRouter(49);
