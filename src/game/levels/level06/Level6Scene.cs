/*
 * Builds the islet level: a board with one spear, a hunger gauge, a hint line and the fish to be
 * caught. Build passes the controller its scene objects and then sets the clouds, steam, crab and
 * foam moving. Leap adds a second fish that only decorates the sea and loops independently of
 * play.
 */
namespace _Marrowvale.Scripts.Levels.Level6;

[Scene("Level 6")]
public sealed class Level6Scene : RescueScene
{
    // Set by hand, so that the plain matches bring the spear down and luck counts for little.
    private static readonly BoardPlan Board = new("""
        0 2 0 A 2 0 3 1 2
        0 2 0 A 0 1 2 0 3
        1 1 3 2 3 3 1 2 0
        3 1 2 0 1 2 0 3 2
        1 0 1 2 0 0 3 2 2
        2 0 3 3 2 3 2 3 3
        3 1 2 0 0 3 1 0 1
        1 3 3 1 2 1 2 1 0
        """)
    {
        Type = TypeGame.PullInfinity,
        SpareRows = 5,
        Items = [new("A", "items/castaway#spear")],
    };

    protected override Tip[] Tips => HouseTips.Spear;

    protected override void Build(Stage stage)
    {
        // Kept in a local because the shadow and the looping sound are both attached to the same
        // king that the controller gets.
        var king = stage.AddKing();
        king.AddShadow();
        // The spear is parented to the stage root as it leaves the board and flies to the "grip"
        // object. A timeLose of 38 also sets the collapse, at 19 seconds.
        stage.Add(new Level6Controller
        {
            board = stage.AddBoard("board", Board),
            king = king,
            heart = stage.AddGauge(GaugeLook.Hunger),
            timeLose = 38,
            wave = stage.Series("wave"),
            ambient = king.Owner.AddAudio(loop: true),
            tutTxt = stage.AddHint("level6.hint", place: At.Top(0, -1696, 940, 140)),
            transPointSpear = stage["grip"],
            transHouse = stage.Root,
            fish = stage["fish"],
        });

        stage.AddClouds(lowest: -1.8f, highest: 8.5f, count: 5);
        stage["fronds"].Sway();
        var steam = ParticlePresets.Smoke with { Colors = [Color.White.WithAlpha(0.7f)] };
        stage["crater"].AddParticles(steam, SortingLayer.Background, order: 2);
        // Moves along x only, by 0.35, with a slight tilt, so the crab sidles and does not bob.
        stage["crab"].Add(new Oscillation { Reach = new Vector2(0.35f, 0), Degrees = 5, Period = 3.1f });
        stage["foam"].Bob(height: 0.05f);
        Leap(stage["leaper"]);
    }

    /// <summary>
    /// One loop lasts 2.6 seconds. Each move key is a time followed by x and y: the fish rises from
    /// x 0.7 to a height of 1.3 at 0.4 seconds, is down at x -0.5 by 0.8, stays there until 1.4 and
    /// returns. The first and last keys of both move and turn are equal, so the loop has no jump.
    /// The splash at 0.75 comes just before it lands.
    /// </summary>
    private static void Leap(SceneObject fish)
    {
        var leap = new Clip()
            .Move(fish, (0, 0.7f, 0), (0.4f, 0.1f, 1.3f, Ease.OutQuad), (0.8f, -0.5f, 0, Ease.InQuad), (1.4f, -0.5f, 0), (2.6f, 0.7f, 0))
            .Turn(fish, (0, -60), (0.8f, 60), (1.1f, 0), (2.4f, 0), (2.6f, -60))
            .At(0.75f, () => (ParticlePresets.Splash with { Burst = 7, Speed = (2, 4) }).BurstAt(fish.Position));
        fish.Animate(leap.Looping(), Clock.Scaled);
    }
}
