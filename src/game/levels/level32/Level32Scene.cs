namespace _Marrowvale.Scripts.Levels.Level32;

[Scene("Level 32")]
public sealed class Level32Scene : RescueScene
{
    /// <summary>
    /// With 13 coins every coin decides something: when the box is empty, either 8 are in the basket or 6 are in the springs.
    /// Some counts, such as 12, can end with 7 caught and 5 lost, and the level would wait for ever.
    /// </summary>
    public const int Coins = 13;

    public const float CoinRadius = 0.45f;

    /// <summary>The gates' angles before they are turned: the top one tips the gold right, the lower one into the spring.</summary>
    private static readonly float[] RestAngles = [-30, 35];

    private static readonly float[] GateLengths = [3.76f, 3.36f];

    // Between the boards and the king's crown, inside the two lanes: the counter, the box and the gold's way down stay in sight.
    private static readonly At HintPlace = At.Top(0, -1125, 700, 180);

    private static readonly ParticleStyle Steam = ParticlePresets.Smoke with
    {
        Rate = 3,
        Size = (0.2f, 0.3f),
        Speed = (0.5f, 0.9f),
        Colors = [Color.Hex(0xffffff, 0.55f)],
    };

    // Small boards that two deliberate moves empty, so that a player who takes a while still turns both gates in time.
    private static readonly string[] Layouts =
    [
        """
        1 2 0
        0 1 2
        1 0 2
        """,
        """
        2 0 0
        1 2 2
        0 1 1
        """,
    ];

    protected override void Build(Stage stage)
    {
        var figure = stage.AddKing(startsWith: King_SkeletonData.idle_anim);
        figure.AddShadow();
        List<BoardController> boards = [.. Layouts.Select((layout, i) => stage.AddBoard($"board-{i}", new BoardPlan(layout) { Icons = 3 }))];
        List<SceneObject> gates = [.. Enumerable.Range(0, 2).Select(i => AddGate(stage[$"gate-{i}"], RestAngles[i], GateLengths[i]))];
        var trap = stage.Add(new Level32Trap { lstTrap = gates, lstBoard = boards });

        stage.Add(new Level32Controller
        {
            board = boards[0],
            numCoin = Coins,
            lstTraps = [trap],
            spineAnimationController = figure.WithController(),
            coinImage = stage["purse"],
            coinTxt = AddCounter(stage),
        });
        stage.Add(new Level32Hint { hint = stage.AddHint("level32.hint", place: HintPlace) });
        stage.Add(new StrandedBoard { Boards = boards, Hint = stage.AddHint("Tip.Stranded", place: HintPlace) });

        stage.AddSlipperyWalls("ridge", "lane-1", "lane-2", "wall-1", "wall-2", "basket-rim", "basket-floor", "ground");
        stage["basket"].AddTrigger().Owner.Add(new Lervel32Trigger { triggerWin = true });
        foreach (var spring in stage.Series("spring"))
        {
            spring.AddTrigger().Owner.Add(new Lervel32Trigger { triggerWin = false });
            spring.AddAmbience(eSoundName.Level10_Water_Flow, 0.4f);
        }
        foreach (var steam in stage.Series("steam"))
            steam.AddParticles(Steam, SortingLayer.Default, 3);

        var vent = stage["vent"];
        vent.Add(new Level32Magma { particleMagma = vent.AddParticles(ParticlePresets.Embers, SortingLayer.Background, 2, playing: false) });
        vent.AddParticles(ParticlePresets.Smoke, SortingLayer.Background, 1);

        stage["hopper"].Add(new Level32Hopper
        {
            coins = PourCoins(stage["hopper"]),
            mouth = stage["mouth"],
            firstDelay = 3,
            interval = 3,
        });
    }

    private static SceneObject AddGate(SceneObject gate, float rest, float length)
    {
        gate.LocalAngle = rest;
        gate.Add(new BoxCollider { Size = new Vector2(length, 0.4f), Material = PhysicsMaterial.Slippery });
        return gate;
    }

    /// <summary>The coins lie heaped in the box, held until the box lets each one out.</summary>
    private static List<Body> PourCoins(SceneObject hopper)
    {
        var size = hopper.Get<Marker>().Size;
        int[] rows = [5, 4, 4];
        List<Body> coins = [];
        for (var row = 0; row < rows.Length; row++)
        {
            for (var column = 0; column < rows[row]; column++)
            {
                var x = (column - (rows[row] - 1) / 2f) * (size.X - 2 * CoinRadius) / 4;
                var y = -size.Y / 2 + CoinRadius + row * (size.Y - 2 * CoinRadius) / 2;
                coins.Add(AddCoin(hopper, new Vector2(x, y), order: 3 - row));
            }
        }
        return coins;
    }

    private static Body AddCoin(SceneObject hopper, Vector2 at, int order)
    {
        var coin = hopper.AddChild("coin", at);
        coin.Tag = Lervel32Trigger.CoinTag;
        coin.Add(new Sprite("effects/bits#coin") { Order = order });
        coin.Add(new CircleCollider { Radius = CoinRadius, Material = PhysicsMaterial.Slippery });
        return coin.Add(new Body { Kind = BodyKind.Kinematic, Frozen = Freeze.Rotation });
    }

    private static Label AddCounter(Stage stage)
    {
        var panel = stage.AddPanel("coins", null, LevelPanels.SecondRow);
        var track = panel.Show("hud/gauges#track", At.Centre(36, 0, 280, 92), stretch: true).Rect;
        panel.Show("ui/icons#coin", At.Centre(-106, 0, 120));
        return track.Child("count", At.Centre(16, 2, 200, 76)).Add(new Label { FontSize = 56, Color = Color.Hex(0xffe24a) });
    }
}
