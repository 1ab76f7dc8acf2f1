/*
 * Sets up a chase in which a bear pursues the king over a board of piles. Build makes the board,
 * the bear's figure, his sound source and the camera first, because the controller, the king and
 * the bear component are then handed the same ones. AddKing makes the king while the controller is
 * being filled in, and he later reaches the bear through that controller.
 */
namespace _Marrowvale.Scripts.Levels.Level79;

[Scene("Level 79")]
public sealed class Level79Scene : RescueScene
{
    // The bear smashes each pile he reaches, on the board of the shared stair of piles.
    protected override Tip[] Tips => HouseTips.Bear;

    protected override void Build(Stage stage)
    {
        var board = stage.AddChaseBoard(ChaseBoards.StairOfPiles, PolarBearRig.Emblem);
        var bear = stage.AddChaser("bear", PolarBearRig.Rig, Polar_bear_SkeletonData.idle_anim, behind: 0.3f, reach: 3.6f);
        // One looping source serves both sides: the bear cries through it, and the king holds it
        // too as his chaserAudio.
        var growls = bear.Owner.AddAudio(loop: true);
        // Carried by the camera, the sky keeps its place on screen when the view turns to the bear
        // or to the ship.
        stage["sky"].SetParent(stage.Camera.Owner);

        // The view holds the whole board, so the camera keeps to it but for a look back at the bear.
        var camera = stage.Follow(stage["view"], y: false);
        stage.Add(new Level79Controller
        {
            board = board,
            king = AddKing(stage, board, camera, growls),
            proCamera = camera,
            countDown = stage.AddClosenessBar(PolarBearRig.Emblem),
            bear = stage["bear"].Add(new Level79Bear
            {
                spineAnimationController = bear.WithController(),
                boardController = board,
                chaserAudio = growls,
                transPointLeft = stage.AddPaceMarker(lead: 2.2f),
                transCutScene = stage["bear-start"],
                transPointOutDoor = stage["bear-gives-up"],
                transMoveEnd2 = stage["bear-away"],
                timeMoveEnd2 = 2.5f,
                speedMove = 1.5f,
                speedMin = 0.1f,
                speedMax = 1.8f,
            }),
        });

        stage["far"].Add(new Parallax { Distance = 0.7f });
        stage.AddWeather(ParticlePresets.Snow);
    }

    private static Level79King AddKing(Stage stage, BoardController board, FollowCamera camera, AudioObjectController growls)
    {
        // The king takes 0.9 s to the top and 1 s more to the deck, so his Onward lasts about 1.9
        // s.
        var (top, deck) = (stage["plank-top"], stage["deck"]);
        return stage.AddChasedKing(board, colAt: 0, [top, deck], exit: stage["path-end"], secondsToExit: 1.1f, figure => new Level79King
        {
            spineAnimationController = figure,
            board = board,
            timeKingMove = 1.7f,
            cam = camera,
            transMoveEnd2 = top,
            timeMoveEnd2 = 0.9f,
            transMoveEnd3 = deck,
            kingAudio = stage["king"].AddAudio(),
            kingBgr = stage.Root.AddChild("chase music").AddAudio(),
            chaserAudio = growls,
        });
    }
}
