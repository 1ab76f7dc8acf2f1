namespace _Marrowvale.Scripts.Levels.Level74;

[Scene("Level 74")]
public sealed class Level74Scene : RescueScene
{
    private const float Thermometer = 26;

    /// <summary>Units a second by which the lift pushes the board up into the bridge, for the first seconds of play.</summary>
    private const float Rise = 0.07f;

    /// <summary>The lift stops once it has raised the board this long, so that the work left cannot outgrow the thermometer.</summary>
    private const float RiseSeconds = 16;

    /// <summary>How far right of the running king the opening's camera looks, so that he has the crag before him.</summary>
    private const float KingLeftOfMiddle = 2.5f;

    // The columns climb towards the king, like the raised bridge above them; the storm has piled the tallest at the crag's lip.
    // Everything above the crag's height holds the bridge up.
    private static readonly BoardPlan Board = new("""
        1 _ _ _ _ _
        0 4 0 _ _ _
        3 3 0 1 _ _
        2 0 4 1 3 _
        3 3 4 0 0 2
        4 2 1 0 0 2
        0 1 3 4 3 0
        3 0 2 1 4 1
        2 4 3 0 1 2
        """)
    {
        Icons = 5,
        Style = BoardStyle.Bare,
    };

    protected override Tip[] Tips => HouseTips.Bridge;

    protected override void Build(Stage stage)
    {
        var (board, lift, bridge) = stage.AddDrawbridge(Board, Rise, RiseSeconds);

        var king = stage.AddKing(startsWith: King_SkeletonData.run_anim);
        king.Layer = SortingLayer.Player;
        // In the sky left of the belfry, so that the bell and the warm gate stay in sight.
        var thermometer = stage.AddThermometer(place: At.Right(-330, 500));
        thermometer.Fold();
        var (breeze, gale) = stage.AddSnowWind(
            ParticlePresets.Snow with { Rate = 20 },
            ParticlePresets.Snow with { Prewarmed = false, Direction = (190, 205), Speed = (4, 7), Life = (1.5f, 2.5f), Rate = 48 });
        stage.Follow(king.Owner, y: false).Offset = new Vector2(KingLeftOfMiddle, 0);

        stage.Add(new Level74Controller
        {
            board = board,
            transBridge = bridge,
            spineAnimationController = king.WithController(),
            transKing = king.Owner,
            transPointMove = stage["gate-end"],
            transPointMoveEnd = stage["inside"],
            transPointGameStart = stage["king-start"],
            transLevel = stage.Root,
            rendererCold = stage.AddFrost(),
            _doorObject = stage["door-front"],
            timeLose = Thermometer,
            transHealth = thermometer.Owner,
            themometer = thermometer,
            boardMove = lift,
            proCam = stage.CameraRig().follow,
            cam = stage.Camera.Owner,
            particleWind = breeze,
            particleWindHard = gale,
            posCam1 = stage["cam-sky"],
            posCam2 = stage["cam-play"],
            audioGearMoving = stage["lift"].AddSound(eSoundName.Level14_Gear_Movement_SLOW, loop: true),
            shadow = king.AddCastShadow(stage["path"], stage["gate-end"]),
        });

        stage["lamp"].AddTorch(SortingLayer.Player, 2);
        var bell = stage["bell"];
        bell.Animate(new Clip().Turn(bell, (0, -7), (1.6f, 7), (3.2f, -7)).Looping(), Clock.Scaled);
    }
}
