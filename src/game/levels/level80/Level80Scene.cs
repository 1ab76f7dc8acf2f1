namespace _Marrowvale.Scripts.Levels.Level80;

[Scene("Level 80")]
public sealed class Level80Scene : RescueScene
{
    /// <summary>Seconds of the distance bar; the bear sets off 3 s before it is full.</summary>
    private const float TimeLose = 40;

    /// <summary>How far above its place in play the board waits, out of view, and goes back to at the win.</summary>
    private const float BoardTravel = 11;

    private const string Skate = "items/skates#skate-item";

    /// <summary>A skate's picture on the board, to a cell.</summary>
    private const float SkateScale = 1;

    /// <summary>Where the first and second skates fly to, at his near and far foot as he faces the bear (his space, unscaled).</summary>
    private static readonly Vector2 NearFoot = new(0.3f, 0.3f), FarFoot = new(-0.3f, 0.3f);

    // Two skates, the second in the hidden rows above the first; the icons are set by hand so that bringing both down takes
    // about as many moves in every attempt.
    private static readonly BoardPlan Board = new("""
        1 3 1 A 3 0 2 3
        3 2 1 2 0 2 3 1
        0 1 0 1 3 2 1 0
        2 0 1 2 3 1 0 2
        1 3 2 0 1 1 3 1
        0 1 2 3 B 2 1 2
        3 0 1 2 0 3 0 1
        3 2 0 3 1 0 2 3
        2 0 1 2 1 3 0 2
        0 1 3 0 2 3 1 2
        1 3 1 0 2 1 0 3
        """)
    {
        Type = TypeGame.PullInfinity,
        PlayableRows = 6,
        Items = [new("AB", Skate) { Scale = SkateScale }],
    };

    protected override Tip[] Tips => HouseTips.Skates;

    protected override void Build(Stage stage)
    {
        var board = stage.AddBoard("board", Board);
        board.Owner.LocalY += BoardTravel;
        // It leaves upwards, past the counter under the bar: it is gone before it reaches it.
        board.Owner.Add(new FadesAsItLeaves { Ceiling = 330 });

        var figure = stage.AddKing(startsWith: King_SkeletonData.run6_anim);
        figure.Layer = SortingLayer.Player;
        figure.AddShadow();
        var king = figure.Owner.Add(new Level80King
        {
            spineAnimationController = figure.WithController(),
            transKingMoveStart = stage["king-play"],
        });

        var bear = stage.AddActor("bear", PolarBearRig.Rig, Polar_bear_SkeletonData.idle_anim);
        (bear.Layer, bear.Order) = (SortingLayer.Default, 10);
        bear.AddShadow();

        var bar = stage.AddClosenessBar(PolarBearRig.Emblem);
        bar.Owner.SetActive(false);
        var counter = stage.AddCounter("items/skates#icon", 2);
        counter.Owner.SetActive(false);

        stage.Add(new Level80Controller
        {
            board = board,
            king = king,
            spineBear = bear.WithController(),
            timeLose = TimeLose,
            h = BoardTravel,
            transLeftLeg = new SceneObject("near-foot", figure.Owner) { LocalPosition = NearFoot },
            transRightLeg = new SceneObject("far-foot", figure.Owner) { LocalPosition = FarFoot },
            transCam = stage["cam-play"],
            transEndGame = stage["king-away"],
            transBearShore = stage["bear-shore"],
            transBearStart = stage["bear-start"],
            proCamera = stage.Camera.Owner,
            countDown = bar,
            uiDistance = bar.Owner,
            skates = counter,
        });

        stage["stovepipe"].AddParticles(ParticlePresets.Smoke with { Rate = 3, Speed = (0.5f, 0.8f) }, SortingLayer.Background, order: 12);
        stage.AddWeather(ParticlePresets.Snow with { Rate = 4 });
    }
}
