/*
 * Builds the sandstorm level: the chase board, the tornado, the king, the camera that follows, and
 * the weather. Build wires them in order of need, since the tornado takes the board, and the king
 * takes the board, the camera and the tornado's sound. Nothing chases yet when it returns:
 * Level55Controller starts the storm, and Level55Tornado.Init sets the tornado going, at once
 * without the opening or midway through it. The king and the tornado hold no reference to each
 * other and meet through Level55Controller.I.
 */
namespace _Marrowvale.Scripts.Levels.Level55;

[Scene("Level 55")]
public sealed class Level55Scene : RescueScene
{
    // The tornado carries off the gems of the bottom row that its foot meets, from the board of the shared stair of piles.
    protected override Tip[] Tips => HouseTips.Storm;

    protected override void Build(Stage stage)
    {
        var board = stage.AddChaseBoard(ChaseBoards.StairOfPiles, "hud/gauges#whirlwind");
        stage["sky"].SetParent(stage.Camera.Owner);
        var camera = stage.Follow(stage["view"], y: false);

        // The drawn column is kept apart from the object that drifts: Level55Funnel sways and
        // tilts it, and what is carried off circles it. The debris is its child, so it shrinks and
        // goes with the column when the tornado blows out.
        var figure = stage["tornado-figure"];
        figure.Add(new Level55Funnel { bands = stage.Series("funnel") });
        figure.Add(new Abreast { body = stage["tornado"] });
        figure.AddChild("debris", new Vector2(0, 3)).AddParticles(Debris, SortingLayer.Default, 6);
        stage["tornado"].AddChaserReach(Reach);
        var storm = stage["tornado"].AddAudio(loop: true);

        // speedMove is only the starting pace; each frame it is adjusted with speedMin and
        // speedMax, and a win sets it to speedMax. A gem rises to 8.5 above the figure, the king,
        // at tight 0.6, to 5.1.
        var tornado = stage["tornado"].Add(new Level55Tornado
        {
            boardController = board,
            transPointLeftLimitCam = stage.AddPaceMarker(lead: 6),
            figure = figure,
            swing = 1.3f,
            lift = 8.5f,
            audioSandStorm = storm,
            transPointSpent = stage["storm-spent"],
            speedMove = 1.2f,
            speedMin = 0.12f,
            speedMax = 1.8f,
        });
        // Off until Init turns it on, so that the tornado takes hold of nothing during the
        // opening.
        stage["tornado"].Get<BoxCollider>().Enabled = false;

        stage.Add(new Level55Controller
        {
            board = board,
            king = AddKing(stage, board, camera, storm),
            tornado = tornado,
            transSandStorm = stage["sky"],
            particleSandStorm = stage.AddWeather(BlowingSand),
            audioSandStormAmbience = stage.Root.AddChild("ambience").AddAudio(loop: true),
        });

        stage.AddWeather(SandPuffs, SortingLayer.Background, 30);
        stage["far"].Add(new Parallax { Distance = 0.7f });
    }

    private static readonly ParticleStyle SandPuffs = ParticlePresets.Dust with
    {
        Burst = 0,
        Rate = 5,
        Prewarmed = true,
        Life = (2.5f, 3.5f),
        Direction = (-4, 4),
        Speed = (4, 6),
        Drag = 0,
        Size = (0.8f, 1.6f),
        Growth = 1.6f,
        FadeIn = 0.3f,
        FadeOut = 0.5f,
        Colors = [Color.Hex(0xe8b878, 0.45f)],
    };

    /// <summary>How far ahead of its middle the tornado's foot takes hold.</summary>
    private const float Reach = 1.1f;

    // Sand blown in long streaks along the road, and puffs of it rolling past.
    private static readonly ParticleStyle BlowingSand = ParticlePresets.Rain with
    {
        Rate = 70,
        Life = (0.9f, 1.5f),
        Direction = (-6, 4),
        Speed = (9, 13),
        Size = (0.6f, 1.2f),
        Colors = [Color.Hex(0xf4d49a, 0.75f), Color.Hex(0xd8a060, 0.6f)],
    };

    private static readonly ParticleStyle Debris = ParticlePresets.Rubble with
    {
        Burst = 0,
        Rate = 10,
        Prewarmed = true,
        Area = new(2.2f, 6),
        Life = (1.2f, 2),
        Direction = (60, 120),
        Speed = (1, 2.5f),
        Gravity = -0.5f,
        Colors = [Color.Hex(0x6a3a1c), Color.Hex(0x9a6a3a), Color.Hex(0x4e5222)],
    };

    /// <summary>
    /// The storm passed in is the same audio that the tornado plays and stops, so a change to it
    /// here is heard there too.
    /// </summary>
    private static Level55King AddKing(Stage stage, BoardController board, FollowCamera camera, AudioObjectController storm)
    {
        var gate = stage["gate"];
        // The gate serves twice, as a stop handed to the chase and as the end of Onward, whose 1.6
        // s also time the sinking of the view.
        return stage.AddChasedKing(board, colAt: 0, [gate], exit: stage["path-end"], secondsToExit: 1.1f, figure => new Level55King
        {
            spineAnimationController = figure,
            figure = figure.spineSkeleton,
            board = board,
            timeKingMove = 1.7f,
            cam = camera,
            transKingWalk = stage["walk-end"],
            transMoveEnd2 = gate,
            timeMoveEnd2 = 1.6f,
            kingAudio = stage["king"].AddAudio(),
            kingBgr = stage.Root.AddChild("chase music").AddAudio(),
            chaserAudio = storm,
        });
    }
}
