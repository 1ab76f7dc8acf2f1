namespace _Marrowvale.Scripts.Levels.Level36;

[Scene("Level 36")]
public sealed class Level36Scene : RescueScene
{
    /// <summary>Seconds that the saw takes to run its track to its end.</summary>
    private const float SawSeconds = 30;

    /// <summary>Where the saw's run ends, along its track.</summary>
    private const float SawRunsTo = 12.2f;

    /// <summary>Where the saw stands on its track as the level opens, out of sight to the left, and where it bites into the ledge.</summary>
    private const float SawStartsAt = -2.13f, SawStopsAt = 12.5f;

    /// <summary>The king's figure against his object, which is a stone's height below his feet.</summary>
    private const float FigureScale = 0.42f;

    /// <summary>He runs only onto piles this many stones high, or lower.</summary>
    private const int Climbs = 4;

    // The piles are the board's columns. The first two he runs over at once; the rest stand higher than he can climb, and the
    // player brings them down. Every gem is set (the colours still change), with one vertical swap that takes a stone off five
    // piles at once, and the rest in reach of a few more.
    private static readonly BoardPlan Board = new("""
        _ _ _ _ _ _ _
        _ _ 2 _ 0 _ 3
        _ _ 0 0 1 0 0
        _ 1 3 2 3 1 2
        2 3 1 1 2 3 1
        0 2 3 0 1 2 3
        1 0 2 3 0 1 0
        """)
    {
        Icons = 4,
        Style = BoardStyle.Bare,
        Colliders = ItemColliders.Triggers,
    };

    protected override Tip[] Tips => HouseTips.Saw;

    protected override void Build(Stage stage)
    {
        var board = stage.AddBoard("board", Board);
        // Each pile is a heap of slate behind its gems, as tall as they are. The heaps are only pictures: the rays find the gems.
        foreach (var heap in board.AddPillars("props/pillar#slate").rockColider)
            heap.Enabled = false;
        var cell = MathF.Abs(board.Owner.Scale.Y);
        var floor = stage["floor"].Y;

        // One ray under each pile, and one under the ledge beyond them; each finds a footing on the ground where a pile is gone.
        List<SceneObject> rays = [], waypoints = [];
        for (var col = 0; col < board.columnsCount; col++)
            AddFooting(board.Owner.ToWorld(board.GetLocalPosition(board.rowsCount - 1, col)).X, floor);
        AddFooting(stage["ledge"].X, stage["ledge"].Y);

        var track = stage["saw-track"];
        var saw = track.AddChild("saw", new Vector2(SawStartsAt, 0)).AddChainsaw(SortingLayer.Player);

        var body = stage["king"];
        body.Tag = TagName.Player;
        body.Add(new Body { Kind = BodyKind.Kinematic });
        body.Add(new BoxCollider { Size = new Vector2(0.7f, 2), Offset = new Vector2(0, cell / 2 + 1), IsTrigger = true });
        var figureAt = body.AddChild("figure", new Vector2(0, cell / 2));
        figureAt.LocalScale = new Vector2(FigureScale);
        var figure = stage.AddKing("figure", King_SkeletonData.run2_anim);
        // He is drawn behind the gems: on top of a pile, a hand or his cape that reaches over the next one goes behind it.
        (figure.Layer, figure.Order) = (SortingLayer.Default, 10);
        var feet = figure.Owner.Add(new KingOnThePiles { tops = waypoints, lift = cell / 2, halfTop = cell / 2, halfStance = 0.3f });
        var kingSke = figure.WithController();
        var cam = stage.CameraRig();
        var king = body.Add(new Level36King
        {
            kingSke = kingSke,
            posEndSaw = track.AddChild("saw-stop", new Vector2(SawStopsAt, 0)),
            posEndking = stage["landing"],
            posHeightMax = stage["leap-top"],
            cam = cam,
            feet = feet,
        });

        stage["finish"].AddTrigger("Finish");

        stage.Add(new Level36Controller
        {
            board = board,
            kingSke = kingSke,
            listRaycastUp = rays,
            listKingMove = waypoints,
            maxHeight = floor + Climbs * cell,
            timeMove = 0.8f,
            raycastDistance = 12,
            sawTrans = saw.Owner,
            saw = saw,
            camTrans = stage.Camera.Owner,
            posStartKing = stage["king-start"],
            king = king,
            sawSeconds = SawSeconds,
            sawEnd = track.AddChild("saw-end", new Vector2(SawRunsTo, 0)),
            audioEarthSquake = stage.Root.AddSound(eSoundName.level36_earthquake, loop: true),
            audioSaw = saw.Owner.AddSound(eSoundName.level36_chainsaw_loop, loop: true),
        });

        stage["dust"].AddParticles(ParticlePresets.Rubble with
        {
            Burst = 0,
            Rate = 3,
            Area = new(16, 0.2f),
            Direction = (260, 280),
            Speed = (0.5f, 1.5f),
            Gravity = 9,
            Life = (1.5f, 2.2f),
        }, SortingLayer.Background, 40);
        stage.AddWeather(ParticlePresets.Dust with { Burst = 0, Rate = 2, Area = new(16, 8), Life = (2, 3), Speed = (0.1f, 0.4f), FadeOut = 0.7f });
        // The winding wheel on the headframe rocks as the ground shakes.
        stage["wheel"].Sway(5, 2.2f);

        void AddFooting(float x, float surface)
        {
            var top = stage.Root.AddChild($"footing {rays.Count}", new Vector2(x, surface - cell / 2));
            top.Add(new BoxCollider { Size = new Vector2(0.3f), IsTrigger = true });
            rays.Add(stage.Root.AddChild($"ray {rays.Count}", new Vector2(x, surface - cell - 0.5f)));
            waypoints.Add(stage.Root.AddChild($"waypoint {waypoints.Count}", top.Position));
        }
    }
}
