namespace _Marrowvale.Scripts.Levels.Level65;

[Scene("Level 65")]
public sealed class Level65Scene : RescueScene
{
    /// <summary>Seconds on the gauge, the controller's own length: long enough for a first-timer who stops to look and slips now and then.</summary>
    private const float TimeLose = 60;

    private const string Cramps = "items/cramp#pair";

    /// <summary>Picture pixels from the top of the view to the foot of the goal banner, which the board stands under.</summary>
    private const float GoalFoot = 313;

    // The first pair starts in view over columns of set gems (their colours change in every attempt), so that the way down to it
    // is the same in every attempt and can be seen from the first glance; the second waits two cells over the top of its column
    // and comes in as that column is worked down. Of some two hundred fills played by a quick and a slow player, this one kept both
    // players' times the steadiest with both pairs in view, but a quick player then used an eighth of the minute; with the second
    // pair so high he uses a quarter, and his times spread more.
    private static readonly BoardPlan Board = new("""
        . . . . . . .
        . . . . . . .
        . . . . . . .
        . . . . . B .
        . . . . . . .
        2 0 2 3 2 2 3
        3 A 1 2 0 1 2
        2 1 2 3 0 2 3
        3 2 1 2 2 0 2
        0 1 3 1 2 1 1
        3 2 1 2 0 2 1
        """)
    {
        Type = TypeGame.PullInfinity,
        PlayableRows = 6,
        Icons = 4,
        Items = [new("AB", Cramps)],
    };

    protected override Tip[] Tips => HouseTips.With(new("level65.tip", "ui/icons#crown"));

    protected override void Build(Stage stage)
    {
        var figure = stage.AddKing();
        var shadow = figure.AddCastShadow(stage["ground-left"], stage["ground-right"]);
        var king = figure.Owner;
        king.Add(new Level65King { spineAnimationController = figure.WithController() });
        king.Add(new BoxCollider { Size = new Vector2(2, 3.6f), Offset = new Vector2(0, 1.8f), IsTrigger = true });
        stage["ground"].AddSolid().Owner.Add(new Level65Ground());

        // The view follows him only as he walks off once the gate is mended, and no further than the road is drawn.
        stage.BoundCamera(Rect.Between(new(-7, -11), new(26, 11)));

        var board = stage.AddBoard("board", Board);
        // It stands just under the goal, and leaves upwards: it is gone before it reaches it.
        board.Owner.Add(new FadesAsItLeaves { Ceiling = GoalFoot });
        var gauge = stage.AddGauge(GaugeLook.Hourglass);
        // The goal, between the gauge and the board, from the first sight of the board.
        stage.AddHint("level65.hint", place: At.Top(0, -(GoalFoot - 55), 900, 110)).ShowsByItself = true;
        var rocks = stage["rocks"];
        foreach (var rock in rocks.Children)
            MakeLoose(rock, rock.Name == "rock-1" ? 0.62f : 0.5f);

        stage.Add(new Level65Controller
        {
            board = board,
            _timeLose = TimeLose,
            _kingTransform = king,
            _kingAnimation = figure,
            _casterPosition2D = shadow,
            _proCamera = stage.CameraRig(),
            _boardTransform = board.Owner,
            _listItemPos = [.. stage.Series("fix")],
            _heartController = gauge,
            _earthquakeAudio = stage.Root.AddChild("rumble").AddAudio(),
            _earthquakeParticle = AddDust(stage["dust"]),
            _kingPosStart = stage["king-start"],
            _kingPosJump = stage["king-jump"],
            _kingPos1 = stage["king-play"],
            _boardPosStart = stage.Root.AddChild("board-hidden", board.Owner.Position + new Vector2(0, 12)),
            _boardPosPlay = stage.Root.AddChild("board-play", board.Owner.Position),
            _rocksParent = rocks,
            _rocksPerched = stage["perched"],
            _camPos1 = stage["cam-play"],
        });

        stage.AddClouds(lowest: 3, highest: 8.5f, count: 3, order: 1);

        // The loose rocks rock on the arch as the ground shakes.
        foreach (var (rock, i) in stage["perched"].Children.Select((rock, i) => (rock, i)))
            rock.Sway(degrees: 2.5f, period: 0.55f + 0.12f * i);
    }

    /// <param name="radius">In the rock's own units, which its scale enlarges.</param>
    private static void MakeLoose(SceneObject rock, float radius)
    {
        rock.Add(new CircleCollider { Radius = radius });
        rock.Add(new Body { Kind = BodyKind.Dynamic, GravityScale = 1.6f });
    }

    /// <summary>Grit and dust that the quake shakes out of the arch over the king.</summary>
    private static Particles AddDust(SceneObject arch)
    {
        var area = arch.Get<Marker>().Size;
        var grit = arch.AddParticles(ParticlePresets.Rubble with
        {
            Burst = 0,
            Rate = 9,
            Area = area,
            Direction = (265, 275),
            Speed = (0.2f, 0.8f),
            Gravity = 9,
            Life = (0.7f, 1.1f),
            Size = (0.08f, 0.2f),
        }, SortingLayer.Foreground, playing: false);
        arch.AddChild("haze").AddParticles(ParticlePresets.Dust with
        {
            Burst = 0,
            Rate = 5,
            Area = area,
            Direction = (260, 280),
            Speed = (0.3f, 0.7f),
            Life = (1.2f, 1.8f),
            Size = (0.3f, 0.6f),
            Colors = [Color.Hex(0xe8dcc4, 0.6f)],
        }, SortingLayer.Foreground, playing: false);
        return grit;
    }
}
