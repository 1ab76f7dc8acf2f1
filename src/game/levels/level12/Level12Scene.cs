namespace _Marrowvale.Scripts.Levels.Level12;

[Scene("Level 12")]
public sealed class Level12Scene : RescueScene
{
    // The stump fixes the height at which he leaves the board, so that he always steps off onto the bank.
    private static readonly BoardPlan Board = new("""
        _ _ _ . . _ . . . _ . . _ _ _ _
        _ _ _ . . . . . . . . . _ _ _ _
        _ _ . . . . . . . . . . . _ _ _
        _ _ . . . . . . . . . . . . _ _
        _ _ . . . . . . . . . . . . _ _
        _ . . . . . . . . . . . . . _ _
        _ . . . . . . . . . . . . . A A
        . . . . . . . . . . . . . . A A
        . . . . . . . . . . . . . . A A
        . . . . . . . . . . . . . . A A
        . . . . . . . . . . . . . . A A
        """)
    {
        Style = BoardStyle.Glass,
        Colliders = ItemColliders.Triggers,
        Items = [new("A", "scenery/woods#stump") { IsObstacle = true }],
    };

    protected override Tip[] Tips => HouseTips.Chase;

    protected override void Build(Stage stage)
    {
        var board = stage.AddBoard("board", Board);
        var king = AddKing(stage, board);
        var boar = stage.AddActor("boar", BoarRig.Rig, wildboar_SkeletonData.Sleep_anim);
        boar.Layer = SortingLayer.Player;
        boar.AddChaserReach(BoarRig.SnoutAhead + 0.15f);

        var camera = stage.Camera.Owner;
        stage["sky"].SetParent(camera);
        camera.X = king.Owner.X;
        camera.SetParent(king.Owner);

        var bar = stage.AddClosenessBar(BoarRig.Emblem);
        bar.Owner.LocalScale = Vector2.Zero;
        var splinters = ParticlePresets.Rubble with { Colors = [Color.Hex(0xe8b878), Color.Hex(0x94552b)] };
        stage.Add(new Level12Controller
        {
            board = board,
            boardController = board,
            king = king,
            kingCols = king.mycol,
            pigSkeController = boar.WithController(),
            pig = boar.Owner.Add(new Level12Drill
            {
                mySke = boar,
                boardController = board,
                transPointLeft = stage.AddPaceMarker(lead: 3f),
                speedMove = 1,
                speedMin = 0.6f,
                speedMax = 1.6f,
            }),
            mainCamera = camera,
            cam = camera.Add(new Level12Cam { transTarget = king.Owner.AddChild("view", new Vector2(0.9f, 0)) }),
            wood = stage["branch"],
            woodBroken = stage["branch-broken"],
            particleCrack = stage["crack"].AddParticles(splinters, SortingLayer.Foreground, playing: false),
            countDown = bar,
            transProgress = bar.Owner,
            pigAudio = boar.Owner.AddAudio(loop: true),
            kingAudio = king.Owner.AddAudio(loop: true),
            kingAudioBgr = stage.Root.AddChild("chase music").AddAudio(loop: true),
        });

        stage["far"].Add(new Parallax { Distance = 0.7f });
        stage.AddWeather(ParticlePresets.Leaves);
        stage.AddWeather(ParticlePresets.Motes with { Size = (0.15f, 0.35f) });
    }

    private static Level12_King AddKing(Stage stage, BoardController board)
    {
        var king = stage.AddKing();
        (king.Layer, king.Order) = (SortingLayer.Player, 2);
        var shadow = king.AddCastShadow(stage["path-start"], stage["path-end"]);
        return king.Owner.Add(new Level12_King
        {
            Enabled = false,
            spineAnimationController = king.WithController(),
            board = board,
            width = 2,
            height = 3,
            rowAt = board.rowsCount - 1,
            transMoveEnd = stage["bank"],
            timeMoveEnd = 1.8f,
            mycol = king.AddPreyBody(),
            shadow = shadow,
            spriteShadow = shadow.CastersArray[0].ShadowRenderer,
        });
    }
}
