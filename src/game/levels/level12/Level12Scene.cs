namespace _Marrowvale.Scripts.Levels.Level12;

[Scene("Level 12")]
public sealed class Level12Scene : RescueScene
{
    // He enters the board by the empty shaft and climbs the piles that the player leaves him. A column cleared down to the ground
    // drops him into the bottom row, the boar's reach. The first column ahead of him always holds a match that opens its top, for a
    // cascade can leave it whole and matchless; the last is short, so that he is never held on the top of the one before it.
    private const string Board = """
        . . _ _ 0 . . . _
        . . _ _ 1 0 . . _
        . . _ _ 0 . . . _
        . . _ _ . . . . .
        . . _ _ . . . . .
        . . _ _ . . . . .
        . . _ _ . . . . .
        . . _ _ . . . . .
        """;

    protected override Tip[] Tips => HouseTips.Climb;

    protected override void Build(Stage stage)
    {
        var board = stage.AddChaseBoard(Board, BoarRig.Emblem);
        var king = AddKing(stage, board);
        var boar = stage.AddChaser("boar", BoarRig.Rig, wildboar_SkeletonData.Sleep_anim, behind: 0.6f, BoarRig.SnoutAhead + 0.15f);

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
            pig = stage["boar"].Add(new Level12Drill
            {
                mySke = boar,
                boardController = board,
                transPointLeft = stage.AddPaceMarker(lead: 1f),
                speedMove = 1,
                speedMin = 0.15f,
                speedMax = 1.6f,
            }),
            mainCamera = camera,
            cam = camera.Add(new Level12Cam { transTarget = stage["view"] }),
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

    private static Level12_King AddKing(Stage stage, BoardController board) =>
        stage.AddChasedKing(board, colAt: 3, stage["bank"], exit: stage["bank"], secondsToExit: 1.2f, figure => new Level12_King
        {
            Enabled = false,
            spineAnimationController = figure,
            board = board,
        });
}
