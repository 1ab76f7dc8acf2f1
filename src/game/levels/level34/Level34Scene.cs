namespace _Marrowvale.Scripts.Levels.Level34;

[Scene("Level 34")]
public sealed class Level34Scene : RescueScene
{
    private const float Thermometer = 24;

    /// <summary>Units a second by which the lift pushes the board up into the bridge, for the first seconds of play.</summary>
    private const float Rise = 0.07f;

    /// <summary>The lift stops once it has raised the board this long, so that after a revival the work left is no more than before.</summary>
    private const float RiseSeconds = 16;

    // The columns climb away from the gate like the raised bridge above them. Everything above the bank's height holds it up.
    /// <summary>How far right of the running king the opening's camera looks, so that he has the bank before him.</summary>
    private const float KingLeftOfMiddle = 2.5f;

    private static readonly BoardPlan Board = new("""
        0 0 _ _ _ _
        2 2 1 _ _ _
        2 4 1 2 2 _
        3 4 0 3 4 4
        3 2 3 0 2 1
        0 2 4 2 1 3
        4 0 4 3 3 1
        1 3 0 2 4 3
        2 3 3 1 1 4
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
        var thermometer = stage.AddThermometer(place: At.Right(-110, 440));
        thermometer.Fold();
        var (breeze, gale) = stage.AddSnowWind(
            ParticlePresets.Snow with { Rate = 14 },
            ParticlePresets.Snow with { Prewarmed = false, Direction = (195, 215), Speed = (2.5f, 5), Life = (2, 3), Rate = 34 });
        stage.Follow(king.Owner, y: false).Offset = new Vector2(KingLeftOfMiddle, 0);
        var night = Sprites(stage, "night");
        night.ForEach(sprite => sprite.Alpha = 0);

        stage.Add(new Level34Controller
        {
            board = board,
            transBridge = bridge,
            spineAnimationController = king.WithController(),
            transKing = king.Owner,
            transPointMove = stage["gate-end"],
            transPointMoveEnd = stage["inside"],
            transPointGameStart = stage["king-start"],
            transLevel = stage.Root,
            doorSprRen = stage["door-shut"].Get<Sprite>(),
            doorSpr = stage["door-open"].Get<Sprite>().Picture!,
            rendererCold = stage.AddFrost(),
            timeLose = Thermometer,
            transHealth = thermometer.Owner,
            themometer = thermometer,
            boardMove = lift,
            followCamera = stage.CameraRig().follow,
            cam = stage.Camera.Owner,
            lstRendererDay = Sprites(stage, "day"),
            lstRendererNight = night,
            particleWind = breeze,
            particleWindHard = gale,
            posCam1 = stage["cam-sky"],
            posCam2 = stage["cam-play"],
            audioGearMoving = stage["lift"].AddSound(eSoundName.Level14_Gear_Movement_SLOW, loop: true),
            shadow = king.AddCastShadow(stage["path"], stage["gate-end"]),
        });

        stage["torch"].AddTorch(SortingLayer.Player, 2);
    }

    private static List<Sprite> Sprites(Stage stage, string series) =>
        [.. stage.Series(series).SelectMany(layer => layer.FindAllBelow<Sprite>(includeInactive: true))];
}
