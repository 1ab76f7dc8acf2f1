namespace _Marrowvale.Scripts.Levels.Level59;

[Scene("Level 59")]
public sealed class Level59Scene : RescueScene
{
    /// <summary>The bar's length, from the moment the board is in place.</summary>
    private const float TimeLose = 50;

    /// <summary>Picture pixels from the top of the view to the foot of the goal banner, which the board stands under.</summary>
    private const float GoalFoot = 312;

    /// <summary>How far above its place the board waits through the opening.</summary>
    private const float BoardHiddenBy = 12;

    // The plank waits over the second column and the wedge over the sixth, both just above the top edge, so that each comes into
    // view with the first clearing under it and the player can work them down one at a time.
    private static readonly BoardPlan Board = new("""
        . . . . . . .
        . B . . . . .
        . B . . . A .
        . . . . . . .
        . . . . . . .
        . . . . . . .
        . . . . . . .
        . . . . . . .
        . . . . . . .
        . . . . . . .
        """)
    {
        Type = TypeGame.PullInfinity,
        SpareRows = 4,
        PlayableRows = 6,
        Items = [new("A", "items/quarry#wedge"), new("B", "items/quarry#plank")],
    };

    protected override Tip[] Tips => HouseTips.With(new("level59.tip", "items/quarry#icon"));

    protected override void Build(Stage stage)
    {
        var board = stage.AddBoard("board", Board);
        stage.AddHint("level59.hint", place: At.Top(0, -(GoalFoot - 55), 900, 110)).ShowsByItself = true;
        var boardPlay = stage.Root.AddChild("board-play", board.Owner.Position);
        board.Owner.Y += BoardHiddenBy;

        var figure = stage.AddKing(startsWith: King_SkeletonData.run6_anim);
        figure.AddShadow();
        var king = figure.Owner.Add(new Level59King { spineAnimationController = figure.WithController() });

        var anchor = stage["chain-anchor"];
        var chain = anchor.AddChain(stage["ram"], order: -3);

        // The view follows the king, and the boulder at the end, only across: it never shows past the scenery's ends.
        var rig = stage.CameraRig();
        rig.follow.Follow(figure.Owner, influenceX: 0, influenceY: 0);
        rig.follow.Offset = stage.Camera.Owner.Position - stage["king-stand"].Position;
        stage.BoundCamera(Rect.Between(new(-5.4f, -9.6f), new(7.2f, 9.6f)));
        var offset = stage.Root.Add(new CameraOffset { level = stage.Root, boundBot = stage.Camera.Size, follow = rig.follow });

        stage.Add(new Level59Controller
        {
            board = board,
            _camera = rig,
            _kingTransform = figure.Owner,
            _king = king,
            _kingAnim = figure,
            _chain = chain,
            _cameraOffset = offset,
            _localTransformGame = stage.Root,
            _items = [stage["piece-1"], stage["piece-2"]],
            _progressController = stage.AddClosenessBar("items/quarry#boulder"),
            _timeLose = TimeLose,
            _start1Transform = stage["king-start"],
            _start2Transform = stage["king-stand"],
            _boardMovePos = boardPlay,
            _posDie = stage["smoke-king"],
            _posBall = stage["smoke-rock"],
            _posChain = stage["smoke-chain"],
            _rock = stage["rock"],
            _rock2 = stage["rock-end"],
            _rockPosEnd1 = stage["rock-1"],
            _rockPosEnd2 = stage["rock-2"],
            _rockPosEnd3 = stage["rock-3"],
            _rockPosEnd4 = stage["rock-4"],
            _rockPosEnd5 = stage["rock-5"],
            _rockPosEnd5Lose = stage["rock-5-lose"],
            _mainRock = stage["rock-picture"],
            _mainRock2 = stage["rock-end-picture"],
            _chainDown = stage["chain-down"],
            _chainUp = stage["chain-up"],
            _shadow = stage["ram-shadow"].Get<Sprite>(),
            _wreck = stage["wreck"],
        });

        stage.AddWeather(ParticlePresets.Motes with { Size = (0.06f, 0.14f), Colors = [Color.Hex(0xfff4d8), Color.Hex(0xe8dcc0)] });
    }
}
