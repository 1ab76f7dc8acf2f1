/*
 * Builds a shaft with three boards beside a glass tube, down which a king slides with a snake
 * behind him on the same spline. Build goes in order of need: boards and tube, the stops measured
 * along the tube, the king's start, the snake and the view, then the rider and the controller, and
 * after them the pins, which ask the rider when to open. The stage's "stop" series needs two
 * markers for each board and its "view" series one, both in the boards' order.
 */
namespace _Marrowvale.Scripts.Levels.Level23;

[Scene("Level 23")]
public sealed class Level23Scene : RescueScene
{
    /// <summary>
    /// A distance along the tube. The snake starts at 4.5, so the king's lead is 5.36.
    /// </summary>
    private const float SlideStart = 9.86f;

    /// <summary>The reach of the snake's bite, about as far as its head and frill stand out from its centre.</summary>
    private const float SnakeHead = 1.7f;

    // Filled so that they can be emptied by nearly any run of matches: a slip costs a move, not the board, and the race is with the
    // snake alone.
    private static readonly BoardPlan[] Boards =
    [
        new("""
            3 0 2 3 1 1
            2 3 0 1 2 0
            1 2 1 3 0 2
            3 1 0 3 2 0
            """),
        new("""
            2 2 0 3 1 3
            2 0 3 2 0 0
            1 0 2 1 1 3
            2 1 3 0 1 3
            """),
        new("""
            1 3 1 0 3 1
            1 0 1 3 2 1
            0 3 0 3 2 0
            1 3 2 1 0 1
            """),
    ];

    protected override Tip[] Tips => HouseTips.Emptying;

    protected override void Build(Stage stage)
    {
        var boards = stage.AddPlugs(Boards);
        boards.ForEach(board => board.isShufferRandomId = false);
        stage.Add(new StrandedBoard { Boards = boards, Hint = stage.AddHint("Tip.Stranded") });
        var tube = stage["tube"].AddTube(glass: Color.Hex(0xc8b0ff));

        // Each board has two stops beside it, each over a pin: one at its top, and one at its bottom.
        var (stopMarkers, pins) = (stage.Series("stop"), stage.Series("pin"));
        // Two stops for each board and then the tube's end: with three boards, indices 0 to 5 are
        // stops and 6 is the end. Level23King takes the last entry as the way out, so tube.Length
        // must stay last.
        List<float> stops = [.. stopMarkers.Select(tube.DistanceOf), tube.Length];
        // Coins lie on the slide to the first stop, between one board's bottom and the next one's
        // top, and after the last board. The stretches beside the boards, such as stop 0 to stop
        // 1, get none.
        tube.AddCoins(SlideStart + 4, stops[0] - 3, count: 8);
        tube.AddCoins(stops[1] + 2, stops[2], count: 2);
        tube.AddCoins(stops[3] + 2, stops[4], count: 2);
        tube.AddCoins(stops[5] + 2, stops[6] - 2, count: 5);

        var figure = stage.AddRider(King_SkeletonData.tube_slide_anim);
        var (king, (shares, tilts)) = (stage["king"], tube.TiltTable(SlideStart, Lean));
        // He must be at his start before the view is made, since that is created at his position.
        king.Position = tube.PointAt(SlideStart);
        var snake = AddSnake(stage, tube, boards);
        var view = stage.Root.AddChild("view", king.Position);
        var camera = stage.Follow(view, x: false);
        (camera.Offset, camera.Smoothness) = (Vector2.Zero, Vector2.Zero);
        view.Add(new Level23View
        {
            King = king,
            Stops = stopMarkers,
            Rests = stage.Series("view"),
            Landing = stage["view-foot"],
            End = tube.PointAt(tube.Length).Y,
            Roof = Roof(stage),
            Snake = snake.Owner,
            SnakeReach = SnakeHead * snake.Owner.LocalScale.Y + 0.6f,
            Follower = camera,
        });

        // Each board begins with 2 stops to give. Emptying its top-left corner spends one, and
        // clearing it slides him on by what is left, so a board cleared outright gives both at
        // once. Three boards give 6, just enough to go from stop 0 to the tube's end.
        var rider = king.Add(new Level23King
        {
            lstNumDistance = [.. boards.Select(_ => 2)],
            board = boards,
            distance = SlideStart,
            isCanMove = false,
            Rig = new TubeRig
            {
                Stops = stops,
                Shares = shares,
                Tilts = tilts,
                Speed = StageTubes.SlideSpeed,
                Positioner = king.Add(new SplinePositioner { Spline = tube }),
                Camera = camera,
                Body = stage["body"],
                Motions = figure.WithController(),
                SlideAudio = king.AddAudio(),
            },
        });
        stage.Add(new Level23Controller
        {
            board = boards[0],
            levelDesignRes = boards[0].levelDesignRes,
            lstBoard = boards,
            snake = snake,
            countDown = stage.AddClosenessBar(BigSnakeFrontRig.Emblem),
            king = rider,
        });
        // Pin i opens once the king's stop index is above i, so the "pin" series must run in the
        // same order as the "stop" series.
        for (var i = 0; i < pins.Count; i++)
            pins[i].Add(new Level23Pin { King = rider, Stop = i });

        stage.Series("lantern").ForEach(lantern => lantern.Sway());
        stage.AddWeather(ParticlePresets.Embers);
    }

    /// <summary>
    /// Hung on the camera, because Level23View sets the roof's local position and scale to fit the
    /// size of the picture.
    /// </summary>
    private static SceneObject Roof(Stage stage)
    {
        var roof = stage["roof"];
        roof.SetParent(stage.Camera.Owner);
        return roof;
    }

    // He leans with a slope either way, and sits upright where the tube drops straight down.
    private static float Lean(float heading) => 30 * MathF.Sin(float.DegreesToRadians(2 * heading));

    private static Level23Snake AddSnake(Stage stage, Spline tube, List<BoardController> boards)
    {
        var head = stage.AddActor("snake", BigSnakeFrontRig.Rig);
        (head.Layer, head.Order) = (SortingLayer.Player, 20);
        // It has to be a trigger, as OnTriggerEnter is what starts the bite.
        head.Owner.Add(new CircleCollider { Radius = SnakeHead, IsTrigger = true });
        return head.Owner.Add(new Level23Snake
        {
            spineAnimationController = head.WithController(),
            speedMove = 4,
            speedMin = 0.25f,
            distance = Level23Snake.StartDistance,
            splineTarget = head.Owner.Add(new SplinePositioner { Spline = tube }),
            audioChase = head.Owner.AddAudio(),
            lstBoard = boards,
            back = tube.Owner.Add(new Ribbon(tube.Route, BigSnakeFrontRig.Back) { Layer = SortingLayer.Player, Order = 6 }),
        });
    }
}
