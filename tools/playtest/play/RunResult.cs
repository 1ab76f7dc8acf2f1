namespace Marrowvale.Playtest;

/// <summary>How a run ended. It stays open when the level reached no ending in time.</summary>
public enum Outcome { Open, Won, Lost }

/// <summary>What came of a <see cref="RunPlan"/>.</summary>
/// <param name="Seconds">From the scene's opening to its ending.</param>
/// <param name="PlaySeconds">The part of that in which the level took moves: no intro, tutorial or closing scene.</param>
/// <param name="ClockUsed">How far the countdown gauge had drained at the end, from 0 to 1; null in a level without one.</param>
/// <param name="Revived">Whether a revival was offered and taken; null unless one was asked for.</param>
/// <param name="Countdowns">How far each countdown drained, where the gauge was refilled during play; else null.</param>
/// <param name="Closest">The fullest that a chase's closeness bar grew during play, 1 being caught; null in a level without one.</param>
public sealed record RunResult(
    int Scene, int Seed, string Player, Outcome Outcome, double Seconds, int Moves, int Errors,
    double PlaySeconds, double? ClockUsed, bool? Revived, double[]? Countdowns = null, double? Closest = null);
