namespace _Marrowvale.Scripts.Levels.Level26;

[Scene("Level 26")]
public sealed class Level26Scene : RescueScene
{
    // The pier fixes the height at which he leaves the board, so that he always steps off onto the wall.
    private static readonly BoardPlan Board = new("""
        _ _ _ . . . . . . . . . . . . _ _ _ _
        _ _ . . . . . . . . . . . . . _ _ _ _
        _ _ . . . . . . . . . . . . . . _ _ _
        _ . . . . . . . . . . . . . . . . _ _
        _ . . . . . . . . . . . . . . . . _ _
        _ . . . . . . . . . . . . . . . . _ _
        . . . . . . . . . . . . . . . . . A A
        . . . . . . . . . . . . . . . . . A A
        . . . . . . . . . . . . . . . . . A A
        . . . . . . . . . . . . . . . . . A A
        . . . . . . . . . . . . . . . . . A A
        """)
    {
        Icons = 5,
        Style = BoardStyle.Glass,
        Colliders = ItemColliders.Triggers,
        Items = [new("A", "scenery/ruins#pier") { IsObstacle = true }],
    };

    protected override Tip[] Tips => HouseTips.Chase;

    protected override void Build(Stage stage)
    {
        var board = stage.AddBoard("board", Board);
        var king = AddKing(stage, board);
        var boar = stage.AddActor("boar", BoarRig.Rig, wildboar_SkeletonData.Walk_anim);
        boar.Layer = SortingLayer.Player;
        boar.AddChaserReach(BoarRig.SnoutAhead + 0.1f);

        stage["sky"].SetParent(stage.Camera.Owner);
        var follow = stage.Follow(king.Owner, y: false);
        (follow.Offset, follow.Smoothness) = (new Vector2(0.9f, 0), new Vector2(0.7f));

        stage.Add(new Level26Controller
        {
            board = board,
            king = king,
            pig = boar.Owner.Add(new Level26Pig
            {
                mySke = boar,
                boardController = board,
                transPointLeft = stage.AddPaceMarker(lead: 3f),
                isCanRun = true,
                speedMove = 1,
                speedMin = 0.25f,
                speedMax = 2,
                pigAudio = boar.Owner.AddAudio(loop: true),
            }),
            countDown = stage.AddClosenessBar(BoarRig.Emblem),
            audioChasingLoop = stage.Root.AddChild("chase music").AddAudio(),
            kingAudio = king.Owner.AddAudio(),
        });

        stage["far"].Add(new Parallax { Distance = 0.7f });
        stage["banner"].Sway();
        stage.AddWeather(ParticlePresets.Leaves with
        {
            Rate = 7,
            Size = (0.4f, 0.65f),
            Colors = [Color.Hex(0xffb02e), Color.Hex(0xf0652e), Color.Hex(0xc93a3a)],
        });
    }

    private static Level26King AddKing(Stage stage, BoardController board)
    {
        var king = stage.AddKing();
        (king.Layer, king.Order) = (SortingLayer.Player, 2);
        king.Owner.SetParent(board.Owner);
        var shadow = king.AddCastShadow(stage["path-start"], stage["path-end"]);
        return king.Owner.Add(new Level26King
        {
            spineAnimationController = king.WithController(),
            board = board,
            width = 2,
            height = 3,
            rowAt = board.rowsCount - 1,
            transKingMove = stage["king-stop"],
            timeKingMove = 1.4f,
            transMoveEnd = stage["rampart"],
            timeMoveEnd = 1.8f,
            myCol = king.AddPreyBody(),
            shadow = shadow,
            objShadow = shadow.CastersArray[0].ShadowTransform,
        });
    }
}
