namespace Marrowvale.Playtest;

/// <summary>One level, played by one player on one seed.</summary>
/// <param name="Revive">Wait for the loss, take the revival, and only then play.</param>
/// <param name="Blocks">The block skin that the board wears; the one saved games start with when null.</param>
/// <param name="Pace">The seconds between the player's moves.</param>
public sealed record RunPlan(
    int Scene, string Player = Player.Good, int Seed = 1, bool Intro = true, bool Revive = false, int? Blocks = null,
    float Pace = Playtest.Player.DefaultPace)
{
    /// <summary>Reads the options that all playing verbs share. The scene is left to the verb.</summary>
    public static RunPlan Read(Arguments arguments, string defaultPlayer = Playtest.Player.Good) => new(
        Scene: 0,
        Player: arguments.Text("--player") ?? defaultPlayer,
        Seed: arguments.Integer("--seed") ?? 1,
        Intro: !arguments.Flag("--no-intro"),
        Revive: arguments.Flag("--revive"),
        Pace: arguments.Number("--pace") ?? Playtest.Player.DefaultPace);
}
