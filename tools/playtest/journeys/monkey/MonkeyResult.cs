namespace Marrowvale.Playtest;

/// <summary>What came of a <see cref="Monkey"/>'s run.</summary>
/// <param name="Locked">A sober player found no way home, or could not reach and win a level afterwards.</param>
/// <param name="Errors">Logged by the game or by the <see cref="Audit"/>.</param>
/// <param name="From">The save that it began with.</param>
/// <param name="Buttons">How many differently named buttons it pressed.</param>
public sealed record MonkeyResult(int Seed, bool Locked, int Errors, string From, int Actions, int Buttons);
