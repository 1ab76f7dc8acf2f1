/*
 * Builds the wreck and hands the same king and fish to the classes that run it. The controller
 * brings the king in, shows the hint and starts the countdown of his air; Level3_King moves him on
 * as cells are cleared; the net holds the fish back until one gets loose. Some values depend on
 * each other: the net's opening is set from Air, and the king's steps from the board's cells.
 */
namespace _Marrowvale.Scripts.Levels.Level3;

[Scene("Level 3")]
public sealed class Level3Scene : RescueScene
{
    private const float Air = 42;

    // The columns sink as they are matched, and he swims over them. Set by hand, so that careless play rarely runs out of moves.
    // The run in a real window (.ci/window) knows a solution to it.
    private static readonly BoardPlan Board = new("""
        0 0 2 1 2 2 0 2
        1 3 0 0 1 1 2 2
        3 1 2 3 2 0 3 3
        1 3 2 3 1 1 3 2
        1 2 0 0 2 1 0 2
        2 3 0 3 0 0 3 0
        2 3 1 1 2 1 0 2
        3 1 2 1 0 1 1 0
        0 0 3 3 0 2 2 0
        """)
    {
        Style = BoardStyle.Glass,
    };

    protected override Tip[] Tips => HouseTips.Tunnel;

    protected override void Build(Stage stage)
    {
        var board = stage.AddBoard("board", Board);
        var king = AddSwimmer(stage, board);
        // The fish aim at this point, level with the middle of his collider at 1.7, rather than at
        // his object's origin.
        var heart = king.Owner.AddChild("heart", new Vector2(0.3f, 1.7f));
        // Made into a list at once, because the controller and the net must share the same fish; a
        // query run twice would add them twice.
        List<Level3Fish> fish = [.. stage.Series("fish").Select(place => AddFish(place, heart))];
        var hint = stage.AddHint("level3.hint", stage["hint"]);
        hint.ShowsByItself = true;
        hint.Owner.SetActive(false);

        var camera = stage.CameraRig().follow;
        camera.Follow(king.Owner, influenceY: 0);
        camera.Offset = new Vector2(-0.5f, 0);
        stage.BoundCamera(Rect.Between(new(-5.4f, -9.6f), new(8.7f, 9.6f)));

        stage.Add(new Level3Controller
        {
            board = board,
            king = king.Owner,
            kingSke = king.mySke,
            pointGo = stage["start"],
            pointWin = stage["open-water"],
            path = [.. stage["way-out"].Get<Marker>().Points.Select(stage["open-water"].ToLocal)],
            cam = camera,
            timeLose = Air,
            timeRevive = 20,
            ambient = stage["board"].AddAudio(loop: true),
            loop = heart.AddAudio(loop: true),
            Tut = hint.Owner,
            objArrow = stage["arrow"],
            objArrowBlock = stage["arrow-block"],
            heartController = stage.AddGauge(GaugeLook.Air),
            lstFish = fish,
        });
        // The net counts from the first frame, the air only after about 6 seconds (3 to swim in, 3
        // of grace), so at normal speed the net tears at 46 seconds, some 2 before the air is
        // gone.
        stage["net"].Add(new Level3Net { Fish = fish, Tear = stage["tear"], TearsAfter = Air + 4 });

        stage["net"].Sway(degrees: 2, period: 1.1f);
        stage.Series("kelp").ForEach(kelp => kelp.Sway());
        foreach (var floating in (string[])["shoal", "jelly", "arrow", "arrow-block"])
            stage[floating].Bob(0.15f);
        stage.AddWeather(ParticlePresets.Bubbles);
    }

    private static Level3_King AddSwimmer(Stage stage, BoardController board)
    {
        var body = stage["king"];
        // His steps are set in the board's space: with width 2 and rowAt 3, column 2 puts him at
        // (2, -3.75).
        body.SetParent(board.Owner);
        body.Add(new BoxCollider { Size = new Vector2(1.8f, 2.6f), Offset = new Vector2(0, 1.7f), IsTrigger = true });
        body.AddChild("figure").LocalScale = new Vector2(0.86f);
        var figure = stage.AddKing("figure", King_SkeletonData.water_run_anim);
        figure.Layer = SortingLayer.Player;
        return body.Add(new Level3_King
        {
            spineAnimationController = figure.WithController(),
            board = board,
            width = 2,
            height = 4,
            rowAt = 3,
            lstMoveDirection = [MoveDirection.Right, MoveDirection.BottomRight, MoveDirection.TopRight],
            objArrow = stage["arrow"],
        });
    }

    private static Level3Fish AddFish(SceneObject place, SceneObject prey)
    {
        // The figure is a child of its own so that it can be flipped about X while its parent
        // turns to face the king.
        var figure = place.AddChild("fish").Add(new Skeleton { Rig = PiranhaRig.Rig });
        place.Add(new CircleCollider { Radius = 0.6f, IsTrigger = true });
        return place.Add(new Level3Fish { transKing = prey, rot = figure.Owner, ske = figure });
    }
}
