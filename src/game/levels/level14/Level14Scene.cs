namespace _Marrowvale.Scripts.Levels.Level14;

[Scene("Level 14")]
public sealed class Level14Scene : RescueScene
{
    /// <summary>Units a second by which the ram pushes the board up. Left alone, it tips the king off in about 15 seconds.</summary>
    private const float Rise = 0.18f;

    private const float RiseSeconds = 80;
    private const float DollyTravel = 14;

    /// <summary>How far the view looks back when he falls to the snake.</summary>
    private const float FallenTravel = 2;

    private static readonly PhysicsMaterial Grip = new(Friction: 4);

    // Set by hand, so that no lucky cascade does the whole job, and careless matches can leave a pillar too tall.
    private static readonly BoardPlan Board = new("""
        _ _ _ 2 1
        _ 3 0 4 3
        2 0 4 0 0
        4 2 4 4 3
        4 0 3 3 2
        2 0 0 3 4
        0 2 4 4 1
        1 4 1 2 1
        3 4 2 3 2
        3 3 0 2 4
        """)
    {
        Icons = 5,
        Style = BoardStyle.Bare,
    };

    protected override Tip[] Tips => HouseTips.Tilt;

    protected override void Build(Stage stage)
    {
        var board = stage.AddBoard("board", Board);
        var (pillars, pillarColliders) = board.AddPillarRow();
        stage["ram"].Add(new BoardMove { moveSpeedQuick = new Vector2(0, Rise), timeMission = RiseSeconds });
        stage["ground"].AddSolid();
        stage["far-end"].AddTrigger().Owner.Add(new Level14TriggerWin());

        var king = AddWalker(stage);
        var snake = stage.AddActor("snake", SnakeRig.Rig, snake_SkeletonData.run_anim);
        snake.Order = 1;
        var snakeShadow = snake.AddShadow().Owner;
        (snakeShadow.LocalX, snakeShadow.LocalScale) = (-2, new Vector2(1.6f, 1));
        stage.CameraRig().follow.Offset = new Vector2(0, stage.Camera.Owner.Y);

        // The view stands still in play. A dolly carries it on to the temple once he is across.
        var dolly = stage.Root.AddChild("dolly");
        stage.Camera.Owner.SetParent(dolly);
        dolly.Add(new Level14Dolly
        {
            king = king.Owner,
            from = stage["far-end"].X,
            to = stage["beyond"].X,
            travel = DollyTravel,
            fallenX = stage["ground"].X + stage["ground"].Get<Marker>().Size.X / 2,
            fallenTravel = FallenTravel,
        });

        stage.Add(new Level14Controller
        {
            board = board,
            boardController = board,
            speed = 0.45f,
            rockRenderer = pillars,
            rockColider = pillarColliders,
            level = stage["lift"],
            platfTrans = AddPlatform(stage),
            transPointJump = stage["foothold"],
            _shadowObject = king.AddShadow().Owner,
            _shadowSnake = snakeShadow,
            kingSke = king.WithController(),
            snakeSke = snake.WithController(),
            cameraTrans = stage.Camera.Owner,
            posWin = stage["ledge"],
            posWin2 = stage["beyond"],
        });

        stage.Series("torch").ForEach(torch => torch.AddTorch());
        stage.Series("vine").ForEach(vine => vine.Sway());
        stage["cog-1"].Animate(new Clip().Turn(stage["cog-1"], (0, 0), (14, 360)).Looping(), Clock.Scaled);
        stage["cog-2"].Animate(new Clip().Turn(stage["cog-2"], (0, 360), (14, 0)).Looping(), Clock.Scaled);
        stage.AddWeather(ParticlePresets.Leaves with { Size = (0.5f, 0.8f) });
    }

    private static Body AddPlatform(Stage stage)
    {
        var platform = stage["platform"];

        // With no pillar left it still slopes only gently, so that he has a walk to make.
        var plan = new PropPlan { Mass = 30, GravityScale = 2.5f, Limits = (-9, 80), HungFrom = stage["lift"], Material = Grip };
        return platform.AddPressedProp(stage["deck"], plan).body;
    }

    private static Skeleton AddWalker(Stage stage)
    {
        var king = stage.AddKing(startsWith: King_SkeletonData.walk_anim);
        king.Layer = SortingLayer.Player;
        king.Owner.Tag = TagName.Player;
        king.Owner.Add(new Body { Kind = BodyKind.Kinematic, GravityScale = 3, Frozen = Freeze.Rotation });
        king.Owner.Add(new CircleCollider { Radius = 0.5f, Offset = new Vector2(0, 0.5f), Material = Grip });
        return king;
    }
}
