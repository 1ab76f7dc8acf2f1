namespace _Marrowvale.Scripts.Levels.Level41;

[Scene("Level 41")]
public sealed class Level41Scene : RescueScene
{
    /// <summary>The rising fire's climb from the pit to above the board, in seconds of play.</summary>
    private const float FireSeconds = 55;

    /// <summary>The fire's depth, from its foot to its front, and its breadth across the forge.</summary>
    private const float FireDepth = 1.6f, FireBreadth = 15.2f;

    private const float ChainWidth = 0.37f, ChainScale = 0.7f, ChainLength = 20.2f;

    // He climbs the chain through columns 3 and 4. Nothing falls here, so the icons are set by hand: every row of his two columns
    // can be cleared by a match across it, and the columns beside them hold the pieces for it.
    private static readonly BoardPlan Board = new("""
        1 2 0 1 1 3 2 2
        1 1 0 3 3 1 0 2
        0 2 3 0 0 2 3 1
        0 1 0 2 2 1 1 0
        2 0 3 0 0 2 2 1
        3 1 1 2 2 0 0 2
        2 2 0 1 1 2 2 3
        3 2 1 2 2 1 2 1
        """)
    {
        Gravity = GameGravity.None,
        Style = BoardStyle.Glass,
    };

    protected override Tip[] Tips => HouseTips.ChainFire;

    protected override void Build(Stage stage)
    {
        var board = stage.AddBoard("board", Board);
        board.isCanSwip = false;
        // He climbs inside the board, so its rim is drawn over him: he is seen behind the frame, never on it.
        board.DrawRimOverTheKing();

        var chain = stage["chain"];
        var links = chain.AddChild("links", new Vector2(0, -ChainLength / 2)).Add(new Sprite("props/shared#chain")
        {
            Fit = SpriteFit.Tiled,
            Size = new Vector2(ChainWidth, ChainLength / ChainScale),
            Layer = SortingLayer.Background,
            Order = 20,
        });
        links.Owner.LocalScale = new Vector2(ChainScale);

        var king = AddKing(stage, board);
        var fire = stage["rising-fire"].AddFireFront(stage["fire-top"], FireSeconds, FireDepth, FireBreadth, rising: true);
        var blaze = stage["blaze"];
        for (var i = 0; i < 4; i++)
            blaze.AddChild($"flame {i}", new Vector2(-0.4f - 0.9f * i, 0.1f)).AddFlame(1.1f + 0.15f * i, SortingLayer.Foreground, 2);

        var follow = stage.CameraRig().follow;
        stage.Add(new Level41Controller
        {
            board = board,
            king = king,
            fireMoveToKingOnStartGame = blaze,
            targetOfFire = stage["blaze-stop"],
            jumpPositionOfKing = stage["take-off"],
            jumpPointTargetOfKing = stage["grip"],
            fireMoveUpToKing = fire,
            chain = chain,
            followCamera = follow,
            kingSke = king.spineAnimationController,
            soundFireLoop = fire.Owner.AddAudio(loop: true),
        });
        stage.AddWeather(ParticlePresets.Embers with { Rate = 4, Area = new(12, 2) });
    }

    private static Level41King AddKing(Stage stage, BoardController board)
    {
        var body = stage["king"];
        body.Tag = TagName.Player;
        var rgb2D = body.Add(new Body { Kind = BodyKind.Kinematic });
        body.Add(new CapsuleCollider { Size = new(1.2f, 2.6f), Offset = new(0, 1.3f), IsTrigger = true });

        // His hands close on the chain, which hangs to the right of his middle, so that he hangs in the middle of his two columns.
        body.AddChild("figure", new Vector2(0.8f, -0.75f)).LocalScale = new Vector2(0.7f);
        var figure = stage.AddKing("figure", King_SkeletonData.idle_anim);
        figure.Layer = SortingLayer.Player;
        return body.Add(new Level41King
        {
            spineAnimationController = figure.WithController(),
            figure = figure,
            rgb2D = rgb2D,
            board = board,
            width = 2,
            height = 3,
            rowAt = board.rowsCount,
            colAt = 4,
            _environmentType = EnvironmentType.MoveTop,
            lstMoveDirection = [MoveDirection.Top],
        });
    }
}
