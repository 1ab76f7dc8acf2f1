namespace _Marrowvale.Scripts.Levels.Level37;

[Scene("Level 37")]
public sealed class Level37Scene : RescueScene
{
    /// <summary>Cistern water: greener in its shallows than the sea's.</summary>
    public static readonly LiquidLook Cistern =
        new(Color.Hex(0x0e4652), Color.Hex(0xeafff4), Color.Hex(0x5fe0cc), Color.Hex(0x1f86a4)) { Depth = 2.4f };

    // Nothing falls or refills, so the icons are set by hand. This set was picked from random ones played by the good player at
    // both paces and by the random one: it takes a few deliberate moves, and careless matches seldom open a way down in time.
    private static readonly BoardPlan Board = WetStages.Sieve("""
        2 1 0 3 1 0 1 0
        0 0 1 2 0 3 3 2
        0 0 3 1 3 2 0 3
        1 3 0 0 3 3 1 0
        2 1 1 0 2 3 3 1
        0 3 2 1 1 0 1 2
        2 2 3 1 0 3 0 3
        """);

    protected override Tip[] Tips => HouseTips.Drain;

    protected override void Build(Stage stage)
    {
        var figure = stage.AddKingInTheWet(King_SkeletonData.idle_anim);
        var king = figure.WithController();
        var rbKing = AddBody(figure.Owner);
        var water = stage["water"].Add(new Liquid { Look = Cistern, Ripple = 0.06f });
        List<WaterController> streams =
            [AddStream(stage["spout-1"], water, heading: -12, speed: 7), AddStream(stage["spout-2"], water, heading: 270, speed: 2)];

        stage.Add(new Level37Controller
        {
            board = stage.AddBoard("board", Board),
            timeDelay = 7.5f,
            lstWaterController = streams,
            listWater = streams,
            spineAnimationController = king,
            transKing = figure.Owner,
            transPointKingMove = stage["way-out"],
            transPointJump = stage["landing"],
            transPointStart = stage["start"],
            transPointOpenDoor = stage["kick-at"],
            PointDoorEnd = stage["door-lands"],
            cam = stage.Camera.Owner,
            transPointCam = stage["view-out"],
            rbKing = rbKing,
            transMaxHeight = stage["apex"],
            audioWaterFall = stage["spout-2"].AddLoadedAudio(eSoundName.Level30_Waterfall_LOOP, loop: true),
            objDoor1 = stage["door"],
            objDoor2 = stage["door-off"],
        });

        AddBreath(stage, figure, king);
        foreach (var stream in streams)
            AddSpray(stream);
        stage["limit"].AddTrigger().Owner.Add(new Level37LimitWater { lstWaterController = streams });
        stage["drain"].AddTrigger().Owner.Add(new Level37TriggerWin
        {
            audioWaterRipple = stage["drain"].AddLoadedAudio(eSoundName.Level10_Water_Flow, loop: true),
        });
        stage["floor"].AddSolid(Level37King.Floor).Material = PhysicsMaterial.Slippery;
        stage["wall-1"].AddSolid();
        stage["wall-2"].AddSolid();
    }

    private static void AddSpray(WaterController stream)
    {
        // Its directions turn with the spout, whose up is the way it pours.
        var style = ParticlePresets.Splash with
        {
            Burst = 0,
            Rate = 16,
            Area = new(0.4f, 0.4f),
            Direction = (60, 120),
            Speed = (2, 5),
            Colors = [Cistern.Rim, Cistern.Shallow],
        };
        var spray = stream.Owner.AddParticles(style, SortingLayer.Player, order: 1, playing: false);
        stream.Owner.Add(new Level37Spray { stream = stream, spray = spray });
    }

    /// <summary>Heavy and upright, so that the water laps round him rather than carrying him off.</summary>
    private static Body AddBody(SceneObject king)
    {
        // Flat-footed, so that no drop can wedge itself under him.
        king.Add(new BoxCollider { Size = new Vector2(1.2f, 4.4f), Offset = new Vector2(0, 2.2f), Material = PhysicsMaterial.Slippery });
        king.Add(new Level37King());
        return king.Add(new Body { Kind = BodyKind.Kinematic, Mass = 40, Frozen = Freeze.X | Freeze.Rotation });
    }

    private static void AddBreath(Stage stage, Skeleton figure, SpineAnimationController king)
    {
        var gauge = stage.AddGauge(GaugeLook.Air);
        var panel = gauge.Owner.Add(new AlphaGroup { Alpha = 0 });
        var zone = figure.Owner.AddChild("breath", new Vector2(0, 3.1f));
        zone.Add(new BoxCollider { Size = new Vector2(3.6f, 3), Offset = new Vector2(-0.4f, 0), IsTrigger = true });
        zone.Add(new Body { Kind = BodyKind.Kinematic });
        zone.Add(new Level37Trigger
        {
            imgHealth = gauge.oxi,
            canvasGroup = panel,
            timeLose = 28,
            spineKing = king,
            audioCryUnderWater = zone.AddLoadedAudio(eSoundName.Level3_King_Grunt_Underwater_Voice),
            audioUnderWaterAmbience = figure.Owner.AddLoadedAudio(eSoundName.Level3_Underwater_Ambience_LOOP, loop: true),
        });
    }

    // Every drop is new: the drain destroys what reaches it, and the escape counts what was poured.
    private static WaterController AddStream(SceneObject spout, Liquid water, float heading, float speed)
    {
        spout.Angle = heading - 90;
        return spout.Add(new WaterController
        {
            bodyTemplate = MakeDrop,
            quad = water,
            transParentWater = water.Owner,
            startScale = 0.42f,
            endScale = 0.42f,
            duration = 0.1f,
            isScaleDown = false,
            speed = speed,
            isPoolInterval = true,
            TimeDelay = 0.07f,
        });

        ItemWater MakeDrop(SceneObject owner)
        {
            var drop = ItemWater.AddTo(owner, water);
            (drop.rb.GravityScale, drop.rb.Mass, drop.rb.Frozen) = (2.2f, 0.5f, Freeze.Rotation);
            owner.Get<Drop>().Radius = 1.45f;
            return drop;
        }
    }
}
