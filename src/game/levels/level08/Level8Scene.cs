/*
 * Sets up a raft threatened by a shark, with three hammers to bring down the board. Build hands
 * one Level8Controller the board, the king, the gauge, the shark's parts and the picture sets it
 * works with, then starts the scenery's own motion, which needs no controller. The particles on
 * the nose and brow are created stopped, so they stay dark until something plays them.
 */
namespace _Marrowvale.Scripts.Levels.Level8;

[Scene("Level 8")]
public sealed class Level8Scene : RescueScene
{
    /// <summary>
    /// Feeds both the controller's numHammer and the goal of the badge counter. It has to agree
    /// with the board plan, where A, B and C are one hammer each, drawn over two cells of a column.
    /// </summary>
    private const int Hammers = 3;

    // Set by hand, so that the plain matches bring the hammers down and luck counts for little.
    private static readonly BoardPlan Board = new("""
        1 A 1 0 B 1 3 C 3
        0 A 1 0 B 0 0 C 1
        3 2 0 1 2 3 0 1 1
        1 3 0 0 2 2 3 0 2
        0 1 1 2 3 1 0 1 2
        2 3 0 2 0 1 2 0 1
        1 3 2 0 3 3 2 2 1
        """)
    {
        Type = TypeGame.PullInfinity,
        SpareRows = 5,
        Items = [new("ABC", "items/castaway#hammer") { Scale = 0.8f }],
    };

    private static readonly ParticleStyle Daze = new(Signs.Star)
    {
        Rate = 7,
        Life = (0.6f, 0.9f),
        Direction = (20, 160),
        Speed = (1, 2),
        Size = (0.45f, 0.7f),
        Spin = (-200, 200),
    };

    protected override Tip[] Tips => HouseTips.Hammers;

    protected override void Build(Stage stage)
    {
        stage.Add(new Level8Controller
        {
            board = stage.AddBoard("board", Board),
            king = stage.AddKing(),
            heart = stage.AddGauge(),
            timeLose = 50,
            numHammer = Hammers,
            wave = stage.Series("wave"),
            ambient = stage["raft"].AddAudio(loop: true),
            fish = stage["shark"].Add(new Skeleton { Rig = SharkRig.Rig, Order = -1 }),
            fishAnim = stage["fin"],
            transPointItem = stage["grip"],
            boom = stage["nose"].AddParticles(ParticlePresets.Sparks with { Burst = 26, Speed = (5, 12) }, playing: false),
            stun = stage["brow"].AddParticles(Daze, SortingLayer.Default, order: 1, playing: false),
            enemyCanvas = stage.AddCounter("cast/shark#badge", Hammers),
            listWoodStatus = Raft.Pictures,
            wood = stage["logs"].Get<Sprite>(),
            day = [.. stage.Series("day").Select(layer => layer.Get<Sprite>())],
            night = [.. stage.Series("night").Select(layer => layer.Get<Sprite>())],
        });

        // Sway returns the motion it adds, so the vertical reach is set on that same motion and
        // the raft rocks and rises together.
        stage["raft"].Sway(degrees: 2.5f, period: 2.2f).Reach = new Vector2(0, 0.06f);
        stage["prowl"].Add(new Oscillation { Reach = new Vector2(0.7f, 0), Degrees = -4, Period = 2.4f });
        stage["mist"].Add(new Oscillation { Reach = new Vector2(0.8f, 0), Period = 13 });
        stage["rags"].Sway(degrees: 4, period: 2);
    }
}
