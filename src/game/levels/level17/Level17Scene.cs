namespace _Marrowvale.Scripts.Levels.Level17;

[Scene("Level 17")]
public sealed class Level17Scene : RescueScene
{
    // He runs in at the bottom-left corner and climbs the piles that the player leaves him; the zombie smashes each one it reaches.
    // The first column ahead of him always holds a match that opens its top, for a cascade can leave it whole and matchless. The
    // last column is short, so that a king on the top of the one before it is never held there by gems that no swap can match.
    private const string Board = """
        _ 0 . . . _
        _ 0 . . . _
        _ 1 0 . . _
        _ . . . . .
        _ . . . . .
        _ . . . . .
        _ . . . . .
        _ . . . . .
        """;

    protected override Tip[] Tips => HouseTips.Chase;

    protected override void Build(Stage stage)
    {
        var board = stage.AddChaseBoard(Board, Zombie2Rig.Emblem);
        var zombie = stage.AddChaser("zombie", Zombie2Rig.Rig, zombie2_SkeletonData.Eat_anim, behind: 0.4f, reach: 1.7f);
        var groans = zombie.Owner.AddAudio(loop: true);
        stage["sky"].SetParent(stage.Camera.Owner);

        stage.Add(new Level17Controller
        {
            board = board,
            king = AddKing(stage, board, groans),
            countDown = stage.AddClosenessBar(Zombie2Rig.Emblem),
            zombie = stage["zombie"].Add(new Level17Zombie
            {
                spineAnimationController = zombie.WithController(),
                boardController = board,
                chaserAudio = groans,
                transPointLeft = stage.AddPaceMarker(lead: 1f),
                transPointOutDoor = stage["stair-foot"],
                transMoveEnd2 = stage["door"],
                timeMoveEnd2 = 2.5f,
                speedMove = 1.5f,
                speedMin = 0.1f,
                speedMax = 1.5f,
            }),
        });

        stage["far"].Add(new Parallax { Distance = 0.7f });
        stage.Series("torch").ForEach(torch => torch.AddTorch());
        stage.Series("bat").ForEach(bat => bat.Bob(0.3f, period: 1.3f));
        stage.AddWeather(ParticlePresets.Motes with { Size = (0.2f, 0.45f), Colors = [Color.Hex(0xa8ffd0)] });
    }

    private static Level17King AddKing(Stage stage, BoardController board, AudioObjectController groans)
    {
        // The view holds the whole board, so the camera keeps to it.
        var camera = stage.Follow(stage["view"], y: false);
        return stage.AddChasedKing(board, colAt: 0, stage["door"], exit: stage["doorstep"], secondsToExit: 1.2f, figure => new Level17King
        {
            spineAnimationController = figure,
            board = board,
            timeKingMove = 1.7f,
            cam = camera,
            transMoveEnd2 = stage["door"],
            timeMoveEnd2 = 1.4f,
            kingAudio = stage["king"].AddAudio(),
            kingBgr = stage.Root.AddChild("chase music").AddAudio(),
            chaserAudio = groans,
        });
    }
}
