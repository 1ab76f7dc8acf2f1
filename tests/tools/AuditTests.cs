/*
 * Breaks a healthy game on purpose, one fault per case, and checks that the watching Visitor
 * reports it exactly once.
 */
namespace Marrowvale.Tests;

/// <summary>A clean campaign or monkey means something only if these faults would have been noticed.</summary>
public sealed class AuditTests
{
    private static GameData Data => GameData.Instance;

    /// <summary>
    /// Each key is both the name of the case and a piece of the error text it must produce, so
    /// rewording a complaint means changing its key.
    /// </summary>
    private static readonly Dictionary<string, Action<Visitor>> Faults = new()
    {
        ["no button can be reached"] = _ => MainMenu.Instance.tutBtn.ShowOverlay(),
        ["time stands still"] = _ => Time.Scale = 0,
        ["shows 0 for 70"] = _ => Data.Coin = 70,
        ["Progress was lost"] = _ => Data.LevelUnlocked = 4,
        ["was opened at position 6"] = visitor => visitor.Game.Open("Level 5"),
        ["A restart turned Bomb = 2 into Bomb = 0"] = visitor =>
        {
            // Written to the inner Data object, not through GameData's own property; the restart
            // must then come back with 0.
            Data.Data.Bomb = 2;
            visitor.Restart(TimeSpan.Zero);
        },
    };

    public static TheoryData<string> Complaints => [.. Faults.Keys];

    [Theory]
    [MemberData(nameof(Complaints))]
    public void AFaultIsReportedOnce(string complaint)
    {
        using var game = new GameHost(
            new GameSetup { Scene = SceneLoadManager.nameSceneHome, Prepare = () => Data.CurrentLevel = 6, PrintErrors = false });
        var visitor = new Visitor(game, new JourneyPlan(Seed: 1));
        // Two seconds without a fault come first, so the visitor has seen the game in order; the
        // 50 s afterwards leave time for slow checks and for unwanted repeats.
        visitor.Wait(2);

        Faults[complaint](visitor);
        visitor.Wait(50);

        Assert.Single(game.Errors, error => error.Contains(complaint, StringComparison.Ordinal));
    }
}
