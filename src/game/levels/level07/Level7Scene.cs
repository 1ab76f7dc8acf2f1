/*
 * Builds the ice level: a board with three towels, a cold gauge, a counter, and paired day and
 * night layers for the controller to fade between. The snow, the wind sound and the frost are made
 * ready here but driven by the controller. The raft, aurora and floe sway on their own.
 */
namespace _Marrowvale.Scripts.Levels.Level7;

[Scene("Level 7")]
public sealed class Level7Scene : RescueScene
{
    // Set by hand, so that the plain matches bring the towels down and luck counts for little.
    private static readonly BoardPlan Board = new("""
        3 A 2 3 B 0 2 C 0
        1 A 0 0 B 1 1 C 0
        1 1 2 2 0 0 2 3 3
        0 2 3 3 1 2 1 1 2
        1 0 2 0 1 3 0 2 1
        2 0 1 0 3 0 1 3 0
        3 2 2 3 0 1 2 3 0
        """)
    {
        Type = TypeGame.PullInfinity,
        SpareRows = 5,
        Items = [Towel("A", "rose"), Towel("B", "butter"), Towel("C", "mint")],
    };

    protected override Tip[] Tips => HouseTips.Towels;

    protected override void Build(Stage stage)
    {
        // The snow is parented to this object and the cold sound is attached to it, so the
        // controller's single SetActive call on it covers the whole gale. The snow is not
        // prewarmed, so it gathers from nothing when the wind rises.
        var wind = stage["wind"];
        var gale = ParticlePresets.Snow with { Prewarmed = false, Direction = (195, 215), Speed = (2.5f, 5), Life = (2, 3), Rate = 34 };
        stage.AddWeather(gale).Owner.SetParent(wind);
        var ice = stage["ice"].Get<Sprite>();
        // The frost starts dissolved. The controller gets this same sprite as fade, and covers the
        // picture with FreezeOver and clears it with Thaw.
        ice.Dissolve = 1;

        // The counter's goal of 3 must match Towels in the controller and the three letters on the
        // board, each of which fills two cells of one column.
        stage.Add(new Level7Controller
        {
            board = stage.AddBoard("board", Board),
            king = stage.AddKing(),
            heart = stage.AddGauge(GaugeLook.Cold),
            timeLose = 50,
            wave = stage.Series("wave"),
            ambient = stage["raft"].AddAudio(loop: true),
            ambientCold = wind.AddAudio(loop: true),
            kingSFX = stage["king"].AddAudio(),
            fade = ice,
            progress = stage.AddCounter("items/castaway#towels-badge", goal: 3),
            windObject = wind,
            day = [.. stage.Series("day").Select(layer => layer.Get<Sprite>())],
            night = [.. stage.Series("night").Select(layer => layer.Get<Sprite>())],
        });

        stage["raft"].Sway(degrees: 2, period: 3).Reach = new Vector2(0, 0.06f);
        stage["aurora"].Add(new Oscillation { Reach = new Vector2(0.4f, 0.1f), Period = 8 });
        stage["floe"].Sway(degrees: 3, period: 2.4f).Reach = new Vector2(0, 0.05f);
    }

    /// <summary>
    /// The three towels differ only in letter and picture: "A" with "rose" gives
    /// items/castaway#towel-rose. The scale of 1.08 is shared.
    /// </summary>
    private static ItemPlan Towel(string letter, string colour) => new(letter, $"items/castaway#towel-{colour}") { Scale = 1.08f };
}
