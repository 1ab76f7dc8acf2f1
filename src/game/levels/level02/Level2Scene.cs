/*
 * Builds the level and wires its parts to each other. The boulder links them: MakeHeavy gives it
 * the tag, body and trigger that the slab's Level2ForeGround reacts to, and the controller lets it
 * fall when it is won. The slab then calls back to the controller, which sends the king through
 * the hole. The ambush runs beside all this, with the goblin and the spot he must reach.
 */
namespace _Marrowvale.Scripts.Levels.Level2;

[Scene("Level 2")]
public sealed class Level2Scene : RescueScene
{
    private const int SpareRows = 4;
    /// <summary>
    /// Three times hang on this: with the intro the king stops after 2.6 seconds, the goblin after
    /// 2.9, and the lesson shows after 3.6, when both have arrived.
    /// </summary>
    private const float RunInSeconds = 2.6f;

    // The taught swap clears the bottom row under the boulder and leaves a double match for the player to find.
    private static readonly BoardPlan Board = new("""
        0 1 2 3 0 A A
        2 3 0 1 2 A A
        1 0 3 2 0 3 3
        3 2 1 0 3 0 0
        1 3 0 1 2 1 1
        """)
    {
        Type = TypeGame.PullInfinity,
        SpareRows = SpareRows,
        Items = [new("A", "items/boulder") { Equip = MakeHeavy }],
    };

    protected override void Build(Stage stage)
    {
        var board = stage.AddBoard("board", Board);
        var king = stage.AddKing();
        var camera = stage.CameraRig().follow;
        camera.Follow(king.Owner, new Vector2(-0.81f, 0), influenceY: 0);
        camera.Snap();

        stage.Add(new Level2Controller
        {
            board = board,
            foreGround = AddSlab(stage),
            cam = camera,
            wave = stage.Series("wave"),
            king = king.Owner.Add(new Level2King
            {
                spineAnimationController = king.WithController(),
                transPointKingMove = stage["king-stop"],
                timeMove = RunInSeconds,
                followCamera = camera,
                transPointJump = stage["plunge"],
                transPointEnd = stage["deep"],
                _objShadow = stage["ripple"],
                shadow = king.AddCastShadow(stage["path-start"], stage["path-end"]),
            }),
        });

        var goblin = stage["goblin"].Add(new Level2Goblin
        {
            spineAnimationController = stage.AddActor("goblin", GoblinRig.Rig).WithController(),
            transPointGblinMove = stage["goblin-stop"],
            timeMove = RunInSeconds + 0.3f,
        });
        stage.Add(new Level2Ambush { Goblin = goblin, Reach = stage["goblin-reach"] });

        var lesson = stage.AddHint("level2.lesson", stage["lesson"], At.Sized(800, 150));
        // The 4 spare rows come first, so (8, 3) and (8, 4) are the bottom row's 1 and 2; swapped,
        // they leave 1 1 1 in the last three columns.
        stage.AddSwapTutorial(new Level2Tut { time = RunInSeconds + 1 }, board, from: (SpareRows + 4, 3), to: (SpareRows + 4, 4), lesson);
        stage["clouds"].Bob(period: 9);
    }

    private static void MakeHeavy(GameItem boulder)
    {
        boulder.Owner.Tag = GameItem.Tag;
        // Kinematic keeps gravity off the boulder while it lies on the board; WinItem makes it
        // dynamic, and only then does the gravity scale count.
        boulder.Owner.Add(new Body { Kind = BodyKind.Kinematic, GravityScale = 2.5f });
        boulder.Owner.Add(new CircleCollider { Radius = 0.85f, IsTrigger = true });
    }

    private static Level2ForeGround AddSlab(Stage stage)
    {
        var slab = stage["slab"];
        slab.Add(new BoxCollider { Size = new Vector2(2.5f, 0.8f), IsTrigger = true });
        return slab.Add(new Level2ForeGround
        {
            myChildRb = [.. stage.Series("debris").Select(piece => piece.Add(new Body { Spin = Rng.Cosmetic.Range(-400f, 400f) }))],
            fxWater = stage["splash"].AddParticles(ParticlePresets.Splash with { Burst = 40, Speed = (5, 11) }, playing: false),
        });
    }
}
