namespace _Marrowvale.Scripts.Levels.Level28;

[Scene("Level 28")]
public sealed class Level28Scene : RescueScene
{
    private const float RockRadius = 0.8f;

    private const int BoarOrder = 4;

    /// <summary>The boar's walk from the first frame, opening included: a person who takes 4 s over a move still beats him.</summary>
    private const float BoarSeconds = 52;

    // Its own fills, lowest first, each of which nearly any run of matches empties: a slip costs a move, not the board, and the
    // race is with the boar alone.
    private static readonly string[] Layouts =
    [
        """
        2 0 2 1 0
        2 0 1 2 0
        0 2 1 0 2
        """,
        """
        2 1 0 2 1
        1 2 0 1 2
        1 2 1 0 2
        """,
        """
        1 0 1 2 0
        1 0 2 1 0
        0 1 2 0 1
        """,
    ];

    protected override Tip[] Tips => HouseTips.Emptying;

    protected override void Build(Stage stage)
    {
        var shaft = stage.AddRockShaft(Layouts, RockRadius);
        shaft.Body.Kind = BodyKind.Dynamic;
        stage["ground"].AddSolid();
        stage["scarry"].AddTrigger("Scarry");

        var figure = stage.AddKing(startsWith: King_SkeletonData.run6_anim);
        figure.Layer = SortingLayer.Player;
        figure.Owner.Add(new BoxCollider { Size = new Vector2(1.2f, 3.2f), Offset = new Vector2(0, 1.6f) });
        var body = figure.Owner.Add(new Body { Kind = BodyKind.Kinematic, Frozen = Freeze.Rotation, GravityScale = 2 });
        var run = RunWay(stage);
        var king = figure.Owner.Add(new Level28King
        {
            spineAnimationController = figure.WithController(),
            mySpline = figure.Owner.Add(new SplinePositioner { Spline = run }),
            transPointEnd = stage["top"],
            transPointPerch = stage["perch"],
            distanceStartMax = run.Length,
            distanceRotate = run.Length - 0.4f,
            timeRotate = 0.25f,
            speedMove = 4.5f,
            myRb = body,
            lstScaleG = [1.6f, 1.2f, 1.4f],
            lstTransMaxHeight = [stage["apex-0"], stage["apex-1"], stage["apex-2"]],
            lstTransEndPos = [stage["branch"], stage["short"], stage["far"]],
            timePerUnit = 0.35f,
            camera = stage.Camera,
            shadow = figure.AddCastShadow(stage["shadow-left"], stage["shadow-right"]),
        });

        // The boar ends the attempt; a board left with no swap only says so.
        var hint = stage.AddShaftHints(shaft, "level28.hint", endsAttempt: false);
        var catapult = stage["catapult"];
        catapult.Add(new BoxCollider { Size = new Vector2(6, 0.32f) });
        stage.Add(new Level28Controller
        {
            board = shaft.Boards[0],
            king = king,
            pig = AddBoar(stage),
            shaft = shaft,
            lstObjTrigger = [stage["latch-0"], stage["latch-1"], stage["latch-2"]],
            rock = shaft.Rock.Add(new Level28Rock()),
            cam = stage.Camera.Owner,
            transCam = stage["camera"],
            catapult = catapult,
            hint = hint,
        });
        // Rammed, he falls against the boar: drawn in front of it, so that his face is not lost under its snout.
        stage.AddMeshLayers(figure, (King_SkeletonData.get_hit_boar_anim, [(figure, BoarOrder + 1)]));
        stage.AddWeather(ParticlePresets.Motes with { Size = (0.1f, 0.22f) });
    }

    /// <summary>His opening run, in straight legs from off the stage onto the catapult.</summary>
    private static Spline RunWay(Stage stage) =>
        stage.Root.AddChild("run").Add(new Spline(new Route([stage["run-0"].Position, stage["run-1"].Position, stage["run-2"].Position])));

    private static Level28Pig AddBoar(Stage stage)
    {
        var boar = stage.AddActor("boar", BoarRig.Rig, wildboar_SkeletonData.Walk_anim);
        (boar.Layer, boar.Order, boar.FigureScale) = (SortingLayer.Player, BoarOrder, new Vector2(-1, 1));
        var breath = boar.Owner.AddChild("breath");
        breath.AddSound(eSoundName.Level27_Boar_Chasing_Breathing, loop: true);
        return boar.Owner.Add(new Level28Pig
        {
            transPointMove = stage["boar-attack"],
            timeMove = BoarSeconds,
            spineAnimationController = boar.WithController(),
            countDown = stage.AddClosenessBar(BoarRig.Emblem),
            audioPigBreath = breath.Components.OfType<AudioObjectController>().Last(),
        });
    }
}
