namespace _Marrowvale.Scripts.Levels.Level77;

[Scene("Level 77")]
public sealed class Level77Scene : RescueScene
{
    /// <summary>Seconds of the distance bar; the bear sets off 3 s before it is full.</summary>
    private const float TimeLose = 34;

    private const string Block = "items/ice-block#block";

    /// <summary>A block's picture on the board, to a cell; on the wall it is three times that.</summary>
    private const float BlockScale = 0.7f;

    /// <summary>The cube within its picture's box, to which its solid shape is cut.</summary>
    private const float CubeShare = 0.9f;

    private static readonly Vector2 PlankSize = new(0.36f, 2.92f);

    // Two blocks of ice, the second in the hidden rows above the first; the icons are set by hand so that bringing both down
    // takes about as many moves in every attempt.
    private static readonly BoardPlan Board = new("""
        1 0 2 3 1 0 1 3
        3 1 0 2 B 3 0 1
        2 3 1 0 2 2 3 2
        0 2 3 1 0 1 2 0
        1 0 2 3 3 0 1 3
        0 3 1 0 2 3 0 2
        2 1 0 2 0 1 3 1
        3 0 2 A 1 2 0 1
        1 2 3 1 3 0 2 0
        0 3 1 0 2 1 3 2
        2 1 0 2 0 3 1 3
        """)
    {
        Type = TypeGame.PullInfinity,
        PlayableRows = 6,
        Items = [new("AB", Block) { Scale = BlockScale, Equip = MakeSolid }],
    };

    protected override void Build(Stage stage)
    {
        var board = stage.AddBoard("board", Board);
        var playHeight = board.Owner.LocalY;
        board.Owner.LocalY = 2 * playHeight;
        // It leaves upwards, past the counter under the bar: it is gone before it reaches it.
        board.Owner.Add(new FadesAsItLeaves { Ceiling = 330 });

        var king = stage.AddKing(startsWith: King_SkeletonData.cold_warm_anim);
        king.Layer = SortingLayer.Player;
        king.AddShadow();
        var bear = stage.AddActor("bear", PolarBearRig.Rig, Polar_bear_SkeletonData.idle_anim);
        (bear.Layer, bear.Order) = (SortingLayer.Default, 10);

        stage["ground"].AddSolid();
        var bar = stage.AddClosenessBar(PolarBearRig.Emblem);
        bar.Owner.SetActive(false);
        var counter = stage.AddCounter("items/ice-block#icon", 2);
        counter.Owner.SetActive(false);
        var dim = stage["dim"];
        dim.SetParent(stage.Camera.Owner);
        var dimmer = dim.Get<Sprite>();
        dimmer.Alpha = 0;

        stage.Add(new Level77Controller
        {
            board = board,
            _skeKing = king,
            _skeBear = bear,
            _transKing = king.Owner,
            _transBear = bear.Owner,
            _spriteDim = dimmer,
            _objScene1 = stage["scene-inside"],
            _objScene2 = stage["scene-outside"],
            _transStartGame = stage["king-play"],
            _transCam = stage.Camera.Owner,
            _transCamStart = stage["cam-play"],
            _h = playHeight,
            _timeLose = TimeLose,
            _woodList = [.. stage.Series("plank").Select(AddPlank)],
            _houseObject = stage["house-broken"],
            _transLevel = stage["blocks"],
            _transDoor = stage["door-outside"],
            transDoorStart = stage["door-inside"],
            _transBearStart = stage["bear-away"],
            _transCastle = stage["hut"],
            _transVictory = stage["king-away"],
            _colIce1 = AddLedge(stage["footing"]),
            _colIce2 = AddLedge(stage["shelf"]),
            countDown = bar,
            uiDistance = bar.Owner,
            transIce1 = stage["ice-1"],
            transIce2 = stage["ice-2"],
            blocks = counter,
        });

        stage["chimney"].AddParticles(ParticlePresets.Smoke with { Rate = 3, Speed = (0.5f, 0.8f) }, SortingLayer.Background, order: 12);
        stage.AddWeather(ParticlePresets.Snow with { Rate = 9 });
    }

    /// <summary>A block rides the board with a body that is held still; claimed, it falls on its own, as one solid cube.</summary>
    private static void MakeSolid(GameItem block)
    {
        block.Owner.Add(new Body { Kind = BodyKind.Kinematic, Mass = 3 });
        block.Owner.Add(new BoxCollider { Size = new Vector2(BlockScale * CubeShare), Enabled = false });
    }

    /// <summary>A board of the front door, held in place until the bear knocks it loose.</summary>
    private static Body AddPlank(SceneObject plank)
    {
        plank.Add(new BoxCollider { Size = PlankSize });
        return plank.Add(new Body { Kind = BodyKind.Kinematic, Mass = 0.6f });
    }

    /// <summary>What a block of the wall settles on. Off until the opening turns it on.</summary>
    private static BoxCollider AddLedge(SceneObject marker)
    {
        var ledge = (BoxCollider)marker.AddSolid();
        ledge.Enabled = false;
        return ledge;
    }
}
