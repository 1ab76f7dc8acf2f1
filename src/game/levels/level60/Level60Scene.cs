namespace _Marrowvale.Scripts.Levels.Level60;

[Scene("Level 60")]
public sealed class Level60Scene : RescueScene
{
    /// <summary>Seconds from the drills' play positions to the king.</summary>
    private const float TimeLose = 26;

    // Gems fall and nothing refills: the ball rides its column down as it empties. Nothing reshuffles the board either, so its
    // pattern is one that can be emptied whole (its colours change in every attempt); the ball's column takes a few careful moves.
    private static readonly BoardPlan Board = new("""
        1 1 3 0 1 2 3
        3 1 3 2 3 0 2
        2 3 0 0 1 0 3
        2 1 1 2 3 1 1
        3 3 0 2 3 3 0
        2 1 0 0 2 1 1
        """)
    {
        Icons = 4,
        Colliders = ItemColliders.Solid,
    };

    protected override void Build(Stage stage)
    {
        var figure = stage.AddKing(startsWith: King_SkeletonData.idle2_anim);
        figure.Layer = SortingLayer.Player;
        figure.AddShadow();
        var kingAnim = figure.WithController();
        figure.Owner.Add(new Level60King { spineAnimationController = kingAnim });

        var board = stage.AddBoard("board", Board);
        var boardPlay = stage.Root.AddChild("board-play", board.Owner.Position);
        var boardHidden = stage.Root.AddChild("board-hidden", board.Owner.Position + new Vector2(0, 12));

        foreach (var wall in new[] { "wall-left", "wall-right", "funnel-left", "funnel-right", "cup" })
            stage[wall].AddSolid();
        var ball = AddBall(stage["ball"], board.Owner);

        var cover = stage["cover"];
        var animator = cover.Add(new Animator { Clock = Clock.Scaled });
        animator.Default("shut", new Clip().Turn(cover, (0, 0)));
        animator.State(Level60Controller.OpenAnimHash, new Clip().Turn(cover, (0, 0), (0.35f, -80)));

        // The view may follow him down the tube under the floor, as far as the tube is drawn.
        var follow = stage.CameraRig().follow;
        stage.BoundCamera(Rect.Between(new(-9, stage["chute-floor"].Y), new(9, 11)));

        var drillLeft = stage["drill-left"];
        var drillRight = stage["drill-right"];
        var controller = stage.Add(new Level60Controller
        {
            board = board,
            _timeLose = TimeLose,
            _follow = follow,
            _kingAnim = kingAnim,
            _kingTransform = figure.Owner,
            _boardTransform = board.Owner,
            _drillLeft = drillLeft,
            _drillRight = drillRight,
            _drillAudio = stage.Root.AddChild("drill-noise").AddAudio(),
            _kingPosStart = stage["king-start"],
            _kingPos1 = stage["king-play"],
            _boardPosStart = boardHidden,
            _boardPos1 = boardPlay,
            _leftDrillPosStart = stage["left-start"],
            _rightDrillPosStart = stage["right-start"],
            _leftDrillPos1 = stage["left-play"],
            _rightDrillPos1 = stage["right-play"],
            _leftDrillPosLose = stage["left-meet"],
            _rightDrillPosLose = stage["right-meet"],
            _animatorCover = animator,
            _diePos = stage["die-at"],
            _ball = ball,
        });

        var button = stage["button"];
        button.Add(new BoxCollider { Size = new Vector2(1.2f, 0.6f), Offset = new Vector2(0, 0.3f), IsTrigger = true });
        button.Add(new Level60Button { _spriteOn = stage["button-on"], _controller = controller });

        var hint = stage.AddHint("level60.hint", place: At.Top(0, -236, 940, 116));
        hint.ShowsByItself = true;
        controller._goal = hint;
    }

    /// <summary>The salt ball: round and heavy, held on the board until play begins.</summary>
    private static Body AddBall(SceneObject ball, SceneObject board)
    {
        ball.SetParent(board);
        var look = ball.Get<Sprite>();
        (look.Layer, look.Order) = (SortingLayer.Item, 50);
        ball.Add(new CircleCollider { Radius = 0.48f });
        return ball.Add(new Body { Kind = BodyKind.Kinematic, Mass = 4, GravityScale = 1.6f });
    }
}
