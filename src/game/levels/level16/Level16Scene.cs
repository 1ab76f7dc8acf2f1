namespace _Marrowvale.Scripts.Levels.Level16;

[Scene("Level 16")]
public sealed class Level16Scene : RescueScene
{
    private const string Meat = "items/meat";

    // The meats come down one column, so the player need not guess where the next will be. Each lies deeper than the last: the
    // last so deep that a quick player feels its countdown, and one who takes 4 s over a move still has it in time.
    // The icons are set by hand, so that luck counts for less in the work between two meats.
    private static readonly BoardPlan Board = new("""
        1 0 2 C 0 3 3 1
        0 3 0 C 3 3 0 3
        1 2 3 0 1 2 3 0
        2 1 0 2 0 0 3 1
        3 0 1 3 3 1 2 1
        1 3 2 0 3 0 1 2
        0 2 3 1 2 2 3 3
        0 3 1 3 3 1 2 2
        3 0 1 3 2 3 0 3
        0 2 3 1 1 0 1 1
        3 2 2 3 2 0 3 1
        1 3 0 3 2 1 3 3
        2 3 2 0 3 0 1 1
        1 0 2 0 0 3 0 2
        1 2 0 1 2 2 0 1
        2 1 2 B 2 3 2 3
        3 0 0 B 3 2 3 1
        2 0 2 1 3 0 1 0
        3 1 0 1 1 3 1 0
        3 2 3 0 2 1 0 2
        0 0 2 2 1 3 2 1
        0 0 1 3 1 0 3 1
        2 1 3 1 3 0 3 2
        3 0 2 3 2 1 1 2
        1 2 3 1 2 0 3 3
        1 0 0 1 1 2 2 0
        2 1 3 A 1 0 2 0
        3 0 3 A 2 0 3 1
        0 2 2 0 3 2 0 0
        2 0 0 3 0 0 1 1
        3 1 0 3 1 1 0 3
        3 2 2 0 1 2 0 0
        0 2 2 3 3 2 3 0
        """)
    {
        Type = TypeGame.PullInfinity,
        PlayableRows = 7,
        SpareRows = 3,
        Items = [new("ABC", Meat)],
    };

    protected override void Build(Stage stage)
    {
        var board = stage.AddBoard("board", Board);
        var king = stage.AddKing();
        king.AddShadow().Order = -3;
        var zombie = stage.AddActor("zombie", Zombie2Rig.Rig, zombie2_SkeletonData.Idle_anim);
        zombie.Order = 3;
        stage.Camera.Owner.SetParent(stage["camera-lane"]);
        var gauge = stage.AddGauge(GaugeLook.Hunger, at: stage["patience"]);

        stage.Add(new Level16Controller
        {
            board = board,
            boardController = board,
            boardTrans = stage["board-root"],
            kingSke = king.WithController(),
            zombieSke = zombie.WithController(),
            cameraTrans = stage.Camera.Owner,
            heartController = gauge,
            enemyCanvas = stage["patience"],
            progress = stage.AddCounter(Meat, Level16Controller.MeatsNeeded, place: LevelPanels.TopRow),
            transPointMeat = stage["meat"],
            inGameFireLoop = stage["fire"].AddAudio(loop: true),
            inZombieLoop = zombie.Owner.AddAudio(loop: true),
            lstXMove = [0.3f, 4.6f, 15.5f],
            timePerUnit = 0.32f,
            timeGame = 30,
            timeRevive = 20,
        });

        stage["fire"].AddCampfire(size: 1.15f, order: 4);
        stage["lantern"].Sway(degrees: 7);
        stage["mist"].Bob(0.12f, period: 6);
        stage.AddWeather(ParticlePresets.Motes);
    }
}
