namespace _Marrowvale.Scripts.Levels.Level62;

[Scene("Level 62")]
public sealed class Level62Scene : RescueScene
{
    // The mummy smashes each pile it reaches, on the board of the shared stair of piles.
    protected override Tip[] Tips => HouseTips.Mummy;

    protected override void Build(Stage stage)
    {
        var board = stage.AddChaseBoard(ChaseBoards.StairOfPiles, MummyRig.Emblem);
        var mummy = stage.AddChaser("mummy", MummyRig.Rig, Mummy_SkeletonData.idle_anim, behind: 0.4f, reach: 1.8f);
        var groans = mummy.Owner.AddAudio(loop: true);

        // The view holds the whole board, so the camera keeps to it but for a look back at the sarcophagus.
        var camera = stage.Follow(stage["view"], y: false);
        stage.Add(new Level62Controller
        {
            board = board,
            king = AddKing(stage, board, camera, groans),
            proCamera = camera,
            countDown = stage.AddClosenessBar(MummyRig.Emblem),
            mummy = stage["mummy"].Add(new Level62Mummy
            {
                spineAnimationController = mummy.WithController(),
                boardController = board,
                chaserAudio = groans,
                lid = stage["lid"],
                transCam = stage["mummy-view"],
                transPointLeft = stage.AddPaceMarker(lead: 6.7f),
                transPointOutDoor = stage["mummy-stops"],
                transMoveEnd2 = stage["mummy-stops"],
                timeMoveEnd2 = 1,
                speedMove = 1.5f,
                speedMin = 0.1f,
                speedMax = 1.6f,
            }),
        });

        stage.Series("torch").ForEach(torch => torch.AddTorch());
        stage.AddWeather(ParticlePresets.Motes with { Size = (0.15f, 0.35f), Colors = [Color.Hex(0xffe0a0)] });
    }

    private static Level62King AddKing(Stage stage, BoardController board, FollowCamera camera, AudioObjectController groans)
    {
        var king = stage.AddChasedKing(board, colAt: 0, stage["stair-foot"], exit: stage["stair-foot"], secondsToExit: 1.6f, figure => new Level62King
        {
            spineAnimationController = figure,
            board = board,
            timeKingMove = 1.7f,
            cam = camera,
            transKingLand = stage["king-land"],
            audioSlide = stage.Root.AddChild("slide").AddAudio(),
            kingAudio = stage["king"].AddAudio(),
            kingBgr = stage.Root.AddChild("chase music").AddAudio(),
            chaserAudio = groans,
        });

        // He is in the board's space from the start: his place is always one of its cells.
        king.Owner.SetParent(board.Owner);
        return king;
    }
}
