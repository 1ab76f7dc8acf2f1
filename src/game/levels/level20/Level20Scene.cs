namespace _Marrowvale.Scripts.Levels.Level20;

[Scene("Level 20")]
public sealed class Level20Scene : RescueScene
{
    private const string Shield = "items/keep#shield";
    private const float WalkSeconds = 5.5f;
    private const float ShieldScale = 0.74f;

    // One shield at a time. The first stands in view a row down, so that a player who takes their time has it before the first
    // shot (the countdowns are set for 4 s a move), and each of the others falls in with a board of its own as the archer draws
    // again, so that nothing can bring it down before its countdown. Every board is set by hand, so that the moves decide how long a
    // shield takes and the luck of the refill does not. The last, against the shortest countdown, lands two rows down.
    private static readonly BoardLayout[] Drops =
    [
        new("""
        1 3 3 0 A 0 3 2 3
        2 2 3 2 A 2 1 0 1
        0 1 0 1 3 2 1 2 3
        2 1 1 3 0 0 2 0 1
        0 2 3 2 1 2 3 2 2
        1 3 0 2 0 1 2 0 0
        0 2 0 3 2 0 3 1 2
        """),
        new("""
        1 2 3 2 0 0 2 0 3
        2 1 0 1 2 3 1 2 2
        1 1 3 3 A 2 2 0 2
        2 2 0 0 A 2 1 0 1
        1 0 3 2 1 1 0 3 2
        2 3 2 3 2 0 0 2 3
        1 0 1 0 3 3 2 0 0
        """),
    ];

    private static readonly BoardPlan Board = new("""
        1 2 0 0 2 1 1 2 3
        2 2 0 3 A 0 2 0 2
        0 0 2 2 A 0 1 2 2
        0 2 3 2 2 1 0 1 3
        3 3 2 3 3 1 2 3 2
        3 0 3 0 1 2 2 0 1
        1 3 0 3 0 0 3 0 3
        """)
    {
        Type = TypeGame.PullInfinity,
        SpareRows = 11,
        Items = [new("A", Shield) { Scale = ShieldScale }],
    };

    protected override void Build(Stage stage)
    {
        var board = stage.AddBoard("board", Board);
        var king = stage.AddKing();
        king.Layer = SortingLayer.Player;
        var gauge = stage.AddGauge(GaugeLook.Hourglass);
        gauge.Owner.SetActive(false);

        var onBody = PointOn(king, KingRig.Body, new Vector2(0.5f, 0.5f));
        onBody.AddChild("wound");
        var script = stage.Add(new Level20_Controller
        {
            board = board,
            boardController = board,
            healthTime = 39,
            animator = stage.Add(new Animator { Clock = Clock.Scaled }),
            king = king.WithController(),
            kingAudio = king.Owner.AddAudio(),
            bg = stage["sky"],
            arrow = stage["bow"],
            archer = stage.Add(new Level20Archer
            {
                Figure = stage.AddActor("archer", GoblinRig.Rig, ArcherMotions.Aim),
                Bow = stage["bow"],
                DrawnString = stage["string-drawn"],
                SlackString = stage["string-slack"],
            }),
            level = stage["set"],
            levelParent = stage.Root,
            posTarget = [PointOn(king, KingRig.Loose, new Vector2(0.1f, 0)), onBody],
            posCatch = stage["catch"],
            progress = stage.AddCounter(Shield, goal: 3, at: stage["shields-counter"]),
            arrowImg = stage.AddCounter("props/archery#badge", goal: 3, at: stage["arrows-counter"]),
            transProgress = stage["counters"],
            heartController = gauge,
            bringShield = blocked => DropShield(board, Drops[blocked - 1]),
        });
        script.animator.State(Level20_Controller.Start1, Opening(stage, script));

        stage.Series("torch").ForEach(torch => torch.AddTorch());
        stage["chandelier"].Sway(degrees: 1.2f, period: 4);
        stage.Series("pennant").ForEach(pennant => pennant.Sway(degrees: 5, period: 1.7f));
    }

    private static void DropShield(BoardController board, BoardLayout view)
    {
        var shield = board.DropItemIn(view, Picture.Named(Shield), new Vector2(ShieldScale));
        shield.Owner.Name = "item-shield";
    }

    private static SceneObject PointOn(Skeleton figure, Bone bone, Vector2 offset) => figure.Owner.AddChild(bone.Name)
        .Add(new BoneFollower { Skeleton = figure, Bone = bone, FollowsAngle = true }).Owner.AddChild("target", offset);

    /// <summary>He strolls along the battlements and onto a trapdoor. The set slides by, and will rise as he falls.</summary>
    private static Clip Opening(Stage stage, Level20_Controller script)
    {
        const float dropped = WalkSeconds + 0.35f;
        var (king, set, trapdoor) = (script.king.Owner, script.level, stage["trapdoor"]);
        var lands = king.LocalPosition;
        var trapped = lands with { Y = -4 };
        var onTheWall = set.LocalPosition + new Vector2(0, trapped.Y - trapdoor.Y);

        return new Clip()
            .Move(king, (0, trapped with { X = -4.4f }), (WalkSeconds, trapped, Ease.Linear), (dropped, lands, Ease.InQuad))
            .Move(set, (0, onTheWall + new Vector2(8, 0)), (WalkSeconds, onTheWall, Ease.Linear))
            .Move(script.bg, (0, 0, 0), (WalkSeconds, Level20_Controller.BackdropInPlay, Ease.Linear))
            .Turn(trapdoor, (WalkSeconds - 0.05f, 0), (WalkSeconds + 0.2f, -92, Ease.OutBack))
            .At(WalkSeconds, () => ParticlePresets.Dust.BurstAt(king.Position))
            .At(dropped, script.Action1);
    }
}
