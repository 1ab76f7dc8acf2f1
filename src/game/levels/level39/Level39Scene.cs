namespace _Marrowvale.Scripts.Levels.Level39;

[Scene("Level 39")]
public sealed class Level39Scene : RescueScene
{
    /// <summary>His figure, a little smaller than his two columns and three rows, so that his hands keep off the gems beside him.</summary>
    private const float FigureScale = 0.67f;

    /// <summary>His start: the bottom row and the right column of his body in the upper board.</summary>
    private const int StartRow = 2, StartColumn = 1;

    /// <summary>Where the ram waits drawn back below the rail, and how far down it slams on its first pass and on its second.</summary>
    private const float RamUp = -2.5f, FirstReach = -5.0f, SecondReach = -10.1f;

    /// <summary>The strokes that the carriage rests at the right end between its passes, building up pressure.</summary>
    private const int RestingStrokes = 3;

    /// <summary>The beams' length once grown: across the machine, from the left wall to the right.</summary>
    private const float BeamLength = 9.6f;

    // He starts in the empty top of the left-hand columns. Nothing refills, so each column's gems only ever sink, and its clear
    // cells stay on top: he climbs down as the player empties his columns. Three icons cascade far, and a finite board of random
    // ones could be left with gems and no match under him, so every gem is set (the colours still change): of a score of random fills,
    // these two got him out for a quick player and a slow one alike, and asked them the most moves.
    private const string Upper = """
        _ _ 1 2 0 0 1 2
        _ _ 0 1 0 2 1 2
        _ _ 1 1 2 2 0 0
        1 2 1 0 2 1 2 2
        0 1 0 0 1 1 2 0
        2 0 2 1 2 0 1 2
        0 1 1 2 1 0 0 2
        """;

    // He leaps in at the top, in whatever column he left the upper board by, so its top rows are clear from end to end.
    private const string Lower = """
        _ _ _ _ _ _ _ _
        _ _ _ _ _ _ _ _
        _ _ _ _ _ _ _ _
        1 0 2 2 0 2 0 2
        2 2 1 1 0 1 0 2
        2 0 2 0 1 0 1 0
        1 2 1 0 2 0 1 1
        """;

    protected override Tip[] Tips => HouseTips.Machine;

    protected override void Build(Stage stage)
    {
        var upper = AddBoard(stage, "board-1", Upper);
        var lower = AddBoard(stage, "board-2", Lower);
        var king = AddKing(stage, upper, lower);
        var turn1 = AddPresses(stage, upper);
        var turn2 = AddLasers(stage, lower);

        stage.Add(new Level39Controller
        {
            board = upper,
            kingSke = king.spineAnimationController,
            turn1 = turn1,
            turn2 = turn2,
            king = king,
            soundDrill = stage["carriage"].AddAudio(loop: true),
            soundLazer = stage["lasers"].AddAudio(loop: true),
        });

        foreach (var (gear, i) in stage.Series("gear").Select((gear, i) => (gear, i)))
            gear.TurnBy(i % 2 == 0 ? -360 : 360, 9 + 3 * (i % 3), Ease.Linear).Looping();
        stage["steam"].AddParticles(ParticlePresets.Smoke with { Rate = 2, Area = new(0.4f, 0.2f) }, SortingLayer.Background, 8);
    }

    private static BoardController AddBoard(Stage stage, string name, string layout)
    {
        var board = stage.AddBoard(name, new BoardPlan(layout) { Colliders = ItemColliders.Triggers, Icons = 3 });
        board.isCanSwip = false;
        // He climbs down inside the board, so its rim is drawn over him: he is seen behind the frame, never on it.
        board.DrawRimOverTheKing();
        return board;
    }

    private static Level39King AddKing(Stage stage, BoardController upper, BoardController lower)
    {
        var body = stage["king"];
        body.Tag = TagName.Player;
        body.Add(new Body { Kind = BodyKind.Kinematic });
        // His body fills his three rows but for a little at his feet and over his crown.
        var collider = body.Add(new CapsuleCollider { Size = new(1.3f, 2.3f), Offset = new(0, 1.25f), IsTrigger = true });
        body.SetParent(upper.Owner);

        body.AddChild("figure").LocalScale = new Vector2(FigureScale);
        var figure = stage.AddKing("figure", King_SkeletonData.idle_anim);
        figure.Layer = SortingLayer.Player;

        var end = stage["way-out"];
        end.SetParent(lower.Owner);
        return body.Add(new Level39King
        {
            spineAnimationController = figure.WithController(),
            figure = figure,
            myCol = collider,
            board = upper,
            board1 = upper,
            board2 = lower,
            width = 2,
            height = 3,
            rowAt = StartRow,
            colAt = StartColumn,
            _environmentType = EnvironmentType.MoveBottom,
            lstMoveDirection = [MoveDirection.Bottom, MoveDirection.BottomRight, MoveDirection.BottomLeft],
            transPointEnd = end,
            timeRunPerUnit = 0.25f,
            timeJumpPerUnit = 0.12f,
            transCamBoard1 = stage["view-1"],
            transCamBoard2 = stage["view-2"],
            cam = stage.Camera.Owner,
        });
    }

    // The carriage rolls along its rail over one pair of columns after another, from the left, and slams its ram into each.
    private static Level39Turn1 AddPresses(Stage stage, BoardController upper)
    {
        var carriage = stage["carriage"];
        var ram = stage["ram"];
        var plate = ram.AddChild("plate", new Vector2(0, 0.18f));
        plate.Add(new Body { Kind = BodyKind.Kinematic });
        plate.Add(new BoxCollider { Size = new(1.8f, 0.36f), IsTrigger = true });
        plate.Add(new Level39Stamp { board1 = upper });
        // The drill bit under the right-hand end of the plate, a little below it.
        var bit = ram.AddChild("bit", new Vector2(0.5f, -0.15f));
        bit.Add(new Body { Kind = BodyKind.Kinematic });
        bit.Add(new BoxCollider { Size = new(0.3f, 0.3f), IsTrigger = true });
        bit.Add(new Level39DeadCheck { boardController = upper });

        var exhaust = carriage.AddChild("exhaust", new Vector2(0, -0.6f)).AddParticles(
            ParticlePresets.Dust with { Burst = 10, Rate = 0, Area = new(1.8f, 0.2f), Colors = [Color.Hex(0xd8e4e0)] },
            SortingLayer.Foreground, 2, playing: false);
        var press = ram.Add(new Level39Ram { carriage = carriage, upY = RamUp, exhaust = exhaust });
        ram.LocalY = RamUp;

        // The first pass, from the right, reaches into the top rows, where he starts; after a rest the second, back from the left,
        // crushes all that is left of the board, so that a board with no match left in it cannot hold him for good.
        var left = upper.Owner.X;
        var pairs = Enumerable.Range(0, upper.columnsCount - 1).Select(k => left + k + 1).ToList();
        List<Action[]> strokes =
        [
            .. pairs.AsEnumerable().Reverse().Select(x => new Action[] { () => press.RollTo(x), () => press.Strike(FirstReach) }),
            .. Enumerable.Repeat(Array.Empty<Action>(), RestingStrokes),
            .. pairs.Select(x => new Action[] { () => press.RollTo(x), () => press.Strike(SecondReach) }),
        ];
        var drills = strokes.Select((stroke, k) => stage.Root.AddChild($"stroke {k + 1}").Add(new Level39Drill { lstAnim = [.. stroke] }));
        return stage.Add(new Level39Turn1 { lstDrill = [.. drills] });
    }

    // Two beams on a carrier that hangs between the boards, which sinks over the lower board once he is on it.
    private static Level39Turn2 AddLasers(Stage stage, BoardController lower)
    {
        var carrier = stage["lasers"];
        var beams = stage.Series("beam");
        var heads = stage.Series("emitter").Select((emitter, i) =>
        {
            var impact = stage.Root.AddChild($"impact {i + 1}").AddParticles(
                ParticlePresets.Sparks with { Burst = 0, Rate = 26, Colors = [Color.Hex(0xfff6c0)], EndColor = Color.Hex(0xff4060) },
                SortingLayer.Foreground, 4, playing: false);
            beams[i].LocalScale = new Vector2(0.01f, 1);
            return emitter.Add(new Level39Lze { board2 = lower, particleBeamImpact = impact, line = beams[i] });
        }).ToList();
        var glows = stage.Series("emitter").Select(emitter => emitter.AddChild("glow", new Vector2(0.15f, 0)).AddParticles(
            ParticlePresets.Glitter with { Rate = 6, Area = new(0.2f, 0.2f), Colors = [Color.Hex(0xff8aa0)] },
            SortingLayer.Foreground, 3, playing: false)).ToList();

        return stage.Add(new Level39Turn2
        {
            lstLineLaze = beams,
            particleBeamStart = glows,
            lstLaze = heads,
            distanceLaze = BeamLength,
            transLaze = carrier,
            floor = stage["lasers-floor"],
            board = lower,
        });
    }
}
