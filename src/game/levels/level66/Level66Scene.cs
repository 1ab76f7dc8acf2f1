namespace _Marrowvale.Scripts.Levels.Level66;

[Scene("Level 66")]
public sealed class Level66Scene : RescueScene
{
    // He runs in at the bottom-left corner and climbs the piles that the player leaves him, while the rift eats the columns behind
    // him. Every gem ahead of him is set (the colours still change), for loose gems let a cascade leave the board with no match
    // while he waits. The first column ahead holds a match that opens its top, and the last is short, so that he is never held on
    // the top of the one before it.
    private const string Board = """
        _ 0 0 1 3 0 _
        _ 0 2 1 0 2 _
        _ 1 0 2 3 1 _
        _ 0 1 3 2 3 2
        _ 2 3 2 1 0 0
        _ 2 3 2 0 3 3
        _ 3 0 3 2 1 1
        _ 1 0 1 3 2 1
        """;

    /// <summary>The rift's reach before it opens: narrow, and far behind its lip, so that it takes nothing in view.</summary>
    private const float ClosedWidth = 2;

    /// <summary>How deep the chasm is drawn before it opens, as a share of its depth.</summary>
    private const float ClosedDepth = 0.45f;

    /// <summary>How far the lip runs ahead of the rift's body, which keeps to the view's left edge through the opening.</summary>
    private const float LipAhead = 1.1f;

    protected override Tip[] Tips => HouseTips.Rift;

    protected override void Build(Stage stage)
    {
        var board = stage.AddBoard("board", new BoardPlan(Board) { Style = BoardStyle.Glass, Colliders = ItemColliders.Triggers });
        var rig = stage.CameraRig();
        rig.shake.ConstantPresets.Add(new ShakePreset(Level66Controller.QuakeShake, new Vector2(0.07f, 0.1f), 11));
        stage.Follow(stage["view"], y: false);

        var (rift, reach) = AddRift(stage, board);
        var king = AddKing(stage, board);
        stage.Add(new Level66Controller
        {
            board = board,
            _proCamera = rig,
            _particleSystemStone = stage.AddWeather(ParticlePresets.Rubble with
            {
                Burst = 0,
                Rate = 7,
                Direction = (265, 275),
                Speed = (0.5f, 1.5f),
                Gravity = 7,
                Life = (1.2f, 1.8f),
                Size = (0.08f, 0.22f),
                Colors = [Color.Hex(0xb08a6a), Color.Hex(0x8a6a56)],
            }, SortingLayer.Background, order: 8),
            _enemyRunner = rift,
            _king = king,
            _boxEnemy = reach,
            _ambientAudio = stage.Root.AddChild("rumble").AddAudio(),
            _chasm = stage["chasm"],
            _winPos1 = stage["gate"],
        });
        stage["far"].Add(new Parallax { Distance = 0.6f });
    }

    /// <summary>
    /// The rift: its body runs level with the board, its reach ending at the lip and, once open, stretching back far behind the view;
    /// the picture of it runs along the road below.
    /// </summary>
    private static (Level66EnemyRunner rift, BoxCollider reach) AddRift(Stage stage, BoardController board)
    {
        var body = stage["rift"];
        var height = board.Owner.Y - body.Y + 1;
        body.Add(new Body { Kind = BodyKind.Kinematic });
        var reach = body.Add(new BoxCollider
        {
            Size = new Vector2(ClosedWidth, height),
            Offset = new Vector2(LipAhead - Level66Controller.OpenWidth / 2, height / 2 - 0.5f),
            IsTrigger = true,
        });
        body.Add(new Level66EnemyDestroyer { _boardController = board });
        stage["rift-figure"].Add(new Abreast { body = body, lead = LipAhead });
        stage["chasm"].LocalScale = new Vector2(1, ClosedDepth);
        stage["lip"].AddParticles(ParticlePresets.Dust with
        {
            Burst = 0,
            Rate = 6,
            Area = new(0.6f, 0.2f),
            Direction = (80, 110),
            Speed = (0.8f, 1.8f),
            Drag = 0.6f,
            Life = (1.4f, 2.2f),
            Size = (0.4f, 0.8f),
            Colors = [Color.Hex(0xd9bf98)],
        }, SortingLayer.Default, order: 4);
        var rift = body.Add(new Level66EnemyRunner
        {
            transPointLeftLimitCam = stage.Camera.Owner.AddChild("rift limit"),
            speedMin = 0.16f,
            speedMax = 1,
        });
        return (rift, reach);
    }

    private static Level66King AddKing(Stage stage, BoardController board) =>
        stage.AddChasedKing(board, colAt: 0, [stage["gate"]], exit: stage["gate"], secondsToExit: 5, figure => new Level66King
        {
            spineAnimationController = figure,
            board = board,
        });
}
