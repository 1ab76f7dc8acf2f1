namespace _Marrowvale.Scripts.Levels.Level26;

[Scene("Level 26")]
public sealed class Level26Scene : RescueScene
{
    // He comes in by the empty shaft and climbs the piles that the player leaves him, and the boar smashes each one that it reaches.
    // Every gem ahead of him is set (the colours still change), for loose gems there let a cascade leave the board with no match
    // while he waits. The first column ahead holds a match that opens its top; the rest were kept because played through many
    // times they never stranded. The last column is short, so that he is never held on the top of the one before it. Only the
    // gems behind him are loose.
    private const string Board = """
        _ _ _ _ 0 0 1 0 _
        . . _ _ 0 2 1 2 _
        . . _ _ 1 0 2 1 _
        . . _ _ 0 1 3 3 2
        . . _ _ 2 3 2 0 0
        . . _ _ 2 3 2 3 3
        . . _ _ 3 0 3 1 1
        . . _ _ 1 0 1 2 1
        """;

    protected override Tip[] Tips => HouseTips.Chase;

    protected override void Build(Stage stage)
    {
        var board = stage.AddChaseBoard(Board, BoarRig.Emblem);
        var king = AddKing(stage, board);
        var boar = stage.AddChaser("boar", BoarRig.Rig, wildboar_SkeletonData.Walk_anim, behind: 0.6f, BoarRig.SnoutAhead + 0.1f);

        stage["sky"].SetParent(stage.Camera.Owner);

        stage.Add(new Level26Controller
        {
            board = board,
            king = king,
            pig = stage["boar"].Add(new Level26Pig
            {
                mySke = boar,
                boardController = board,
                transPointLeft = stage.AddPaceMarker(lead: 1.1f),
                isCanRun = true,
                speedMove = 1,
                speedMin = 0.12f,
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
        stage["king"].SetParent(board.Owner);
        return stage.AddChasedKing(board, colAt: 3, stage["rampart"], exit: stage["rampart"], secondsToExit: 1.2f, figure => new Level26King
        {
            spineAnimationController = figure,
            board = board,
            transKingMove = stage["king-stop"],
            timeKingMove = 1.4f,
        });
    }
}
