namespace _Marrowvale.Scripts.Levels.Level31;

[Scene("Level 31")]
public sealed class Level31Scene : RescueScene
{
    /// <summary>The wind's push on the hanging king, in units a second for each unit of his mass.</summary>
    private const float Wind = 5;

    /// <summary>Units a second by which the raft's winch lifts the board into his boots, and for how many seconds of play.</summary>
    private const float Rise = 0.04f;

    private const float RiseSeconds = 200;

    /// <summary>How hard a column that reaches into his boots turns him, for each unit that it reaches in and stands from his hands.</summary>
    private const float Stiffness = 900;

    /// <summary>How far below his hands his weight hangs.</summary>
    private const float Middle = 1.7f;

    private const float RaftThickness = 0.34f;

    private const float FallSeconds = 1.1f, FishSwim = 1.6f;

    /// <summary>How far the river's surface lies below his hands when he has plunged in.</summary>
    private const float PlungeDepth = 2.04f;

    // The columns under his right boot push him toward the water, those under his left toward the bank.
    private static readonly BoardPlan Board = new("""
        1 0 3 2 4 1
        2 1 4 0 4 3
        1 2 0 1 3 4
        0 1 2 4 1 3
        1 4 2 0 1 2
        4 0 3 2 0 1
        """)
    {
        Icons = 5,
        Style = BoardStyle.Bare,
    };

    /// <summary>The rule in what the player sees: the lit stacks under him, and the bank that the others swing him to.</summary>
    protected override Tip[] Tips => [new("Tip.Branch", "ui/icons#crown"), .. HouseTips.Push[1..]];

    protected override void Build(Stage stage)
    {
        var board = stage.AddBoard("board", Board);
        var pillars = board.AddPillars("props/pillar#log");
        stage["raft"].SetParent(board.Owner);
        var lift = stage["lift"].AddCarrier(new Vector2(0, Rise), RiseSeconds);

        // The columns push his boots by springs; his weight hangs at his middle, out of their reach.
        var hanger = stage["hanger"];
        var plan = new PropPlan
        {
            Mass = 4,
            GravityScale = 1,
            SpinDrag = 4,
            Limits = (-55, 40),
            Target = -30,
            Tolerance = 15,
            StartsHeld = true,
        };
        var hold = hanger.AddHangingProp(stage["boots"], plan, Middle, [.. pillars.rockColider, RaftTop(stage["raft"])], Stiffness).prop;
        var figure = stage.AddKing(startsWith: King_SkeletonData.anim_beta2cling_anim);
        figure.Layer = SortingLayer.Player;

        var branch = stage["branch-end"];
        branch.Add(new BoxCollider { Size = new Vector2(2.6f, 0.3f), IsTrigger = true });
        var wood = branch.Add(new Body { Kind = BodyKind.Kinematic, GravityScale = 1.4f });

        var king = hanger.Add(new Level31King
        {
            spineAnimationController = figure.WithController(),
            transPointFly = stage["fly"],
            transPointPerch = stage["perch"],
            myRb = hold,
            force = Wind,
            cam = stage.Follow(hanger, x: false),
            boardMove = lift,
            objTree = stage["treetop"],
            lstTransPointFish = stage.Series("bite"),
            transPointFall = stage["plunge"],
            timeFall = FallSeconds,
            particleWater = Surface(stage["plunge"]).AddParticles(ParticlePresets.Splash with { Burst = 36, Speed = (5, 10) }, playing: false),
            rbWood = wood,
            lstObjWood = stage.Series("splinter"),
            transPointUp = stage["surface"],
            transPointDie = stage["sink"],
            lstParticleWaterSmall = [.. stage.Series("ripple").Select(ripple =>
                ripple.AddParticles(ParticlePresets.Splash with { Burst = 0, Rate = 10, Speed = (1.5f, 3) }, playing: false))],
            objWoodWin = stage["twig"],
            transPointWin = stage["bank"],
            shadow = figure.AddCastShadow(stage["water-from"], stage["water-to"]),
        });

        var lean = stage.AddClosenessBar("cast/piranha#emblem");
        lean.Owner.Add(new Level31LeanBar { king = king, bar = lean });

        stage.Add(new Level31Controller
        {
            board = board,
            king = king,
            lstFish = [.. stage.Series("fish").Select((place, i) => AddFish(stage, place, i, hanger))],
        });

        stage.AddWeather(ParticlePresets.Leaves with { Rate = 5, Direction = (-20, 10), Speed = (2, 3.5f) });
        stage["river"].AddAmbience(eSoundName.WaterFlow, 0.4f);
        stage.Series("reed").ForEach(reed => reed.Sway(6, 2.2f));
    }

    /// <summary>Where he plunges in is his hands' mark; the water that splashes is at the river's surface below them.</summary>
    private static SceneObject Surface(SceneObject plunge)
    {
        var splash = plunge.AddChild("splash");
        splash.LocalPosition = new Vector2(0, -PlungeDepth);
        return splash;
    }

    /// <summary>Once the board under him is bare, the raft itself comes up into his boots.</summary>
    private static BoxCollider RaftTop(SceneObject raft)
    {
        var top = raft.AddChild("top");
        top.LocalPosition = new Vector2(0, -RaftThickness / 2);
        return top.Add(new BoxCollider { Size = new Vector2(6.4f, RaftThickness), IsTrigger = true });
    }

    private static Level31Fish AddFish(Stage stage, SceneObject place, int i, SceneObject prey)
    {
        var figure = place.AddChild("figure").Add(new Skeleton { Rig = PiranhaRig.Rig, StartsWith = piranha_SkeletonData.idle_anim });
        figure.Layer = SortingLayer.Player;
        return place.Add(new Level31Fish
        {
            spineAnimationController = figure.WithController(),
            lstTransChase = stage.Series($"fish-{i + 1}-to"),
            timeMove = FishSwim,
            transKing = prey,
        });
    }
}
