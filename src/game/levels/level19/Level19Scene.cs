/*
 * Builds the pit level: a board of solid items, the hinged rope that rests on them, the cage, the
 * gauge and the king. The controller is made first, because both clips are built from its fields
 * and call back into it. A trigger at the king's reach reports the win to the same controller.
 */
namespace _Marrowvale.Scripts.Levels.Level19;

[Scene("Level 19")]
public sealed class Level19Scene : RescueScene
{
    /// <summary>
    /// Shared by the king's strength and the cage's mission time, so that both run out together.
    /// </summary>
    private const float Seconds = 34;

    // How far the cage drifts while the king sinks, however long that takes.
    private const float CageDrift = 0.63f;

    // Set by hand, so that careless play seldom leaves a column standing in the way with nothing to match.
    private static readonly BoardPlan Board = new("""
        3 0 4 1 4 2 _
        1 4 1 3 4 0 0
        3 4 1 2 2 3 4
        0 3 4 4 2 2 1
        2 4 3 0 4 0 4
        2 4 1 2 1 3 1
        1 2 1 0 3 3 1
        4 0 3 1 0 0 2
        1 0 2 4 4 1 3
        1 1 4 3 2 2 4
        3 3 2 1 1 4 1
        """)
    {
        Icons = 5,
        Colliders = ItemColliders.Solid,
        Style = BoardStyle.Glass,
    };

    protected override void Build(Stage stage)
    {
        var board = stage.AddBoard("board", Board);
        var king = stage.AddKing();
        king.Floor = stage["set"];
        var heart = stage.AddGauge();
        // Hidden until the opening clip calls Action5, when he catches the rope.
        heart.Fold();

        // The rope is held fast until the set has stopped moving.
        var swing = stage["swing"].Add(new Body { Kind = BodyKind.Kinematic, GravityScale = 2, Material = PhysicsMaterial.Slippery });
        // The tag must match the one Level19_TriggerWin looks for, or the rope's end would never
        // count as caught.
        stage["rope-end"].AddSolid("Finish");
        // The hinge ties the swinging rope to a kinematic body, which gives it a fixed point to
        // turn about.
        swing.Owner.Add(new Hinge { Connected = stage["joint"].Add(new Body { Kind = BodyKind.Kinematic }) });

        // The cage's speed is the drift shared out over the time: 0.63 / 34 is about 0.019 units a
        // second.
        var script = stage.Add(new Level19_Controller
        {
            board = board,
            heart = heart,
            healthTime = Seconds,
            boardMove = stage["cage"].Add(new BoardMove { moveSpeedQuick = new Vector2(0, CageDrift / Seconds), timeMission = Seconds, canMove = false }),
            animStartGame = stage.Add(new Animator { Clock = Clock.Scaled }),
            king = king.WithController(),
            bg = stage["backdrop"],
            level = stage["set"],
            levelParent = stage["set-holder"],
            rope = stage["grip"],
            ropeLayer = swing,
            joint = stage["joint"],
            listItem = [.. board.Owner.FindAllBelow<GameItem>().Select(item => item.Owner)],
            listSquare = [board.Frame!],
            _shadow = king.AddCastShadow(stage.Series("floor")),
        });
        // The state names must be the ones the controller passes to SetTrigger. The ending is
        // worked out here, before play, which is why it adds WinShift for the slide the set makes
        // later.
        script.animStartGame
            .State(Level19_Controller.Start1, Level19Clips.Opening(stage, script))
            .State(Level19_Controller.Win, Level19Clips.Ending(stage, script));
        stage["reach"].AddTrigger();
        stage["reach"].Add(new Level19_TriggerWin { level19_Controller = script });

        stage.Series("torch").ForEach(torch => torch.AddTorch().Owner.Parent!.LocalScale = new Vector2(1.6f));
        stage["pulley"].Sway(degrees: 14, period: 3);
        stage.Series("flotsam").ForEach(flotsam => flotsam.Sway(degrees: 6).Reach = new Vector2(0, 0.1f));
        stage["far-swell"].Bob(height: 0.08f, period: 3.1f);
        stage["swell"].Bob(height: 0.05f, period: 2.3f);
        var fumes = ParticlePresets.Bubbles with { Area = new(16, 5), Rate = 4, Life = (1, 2), Size = (0.5f, 1.1f) };
        stage["bog"].AddParticles(fumes with { Colors = [Color.Hex(0xc4ff70)] }, SortingLayer.Background, 5);
    }
}
