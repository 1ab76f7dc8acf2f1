namespace _Marrowvale.Scripts.Levels.Level45;

[Scene("Level 45")]
public sealed class Level45Scene : RescueScene
{
    /// <summary>Size a second that the fire loses while the shower pours on it, and gains while it does not.</summary>
    private const float Douse = 0.06f, Spread = 0.02f;

    /// <summary>Units a second by which the well's lift pushes the board up under the crank's foot, and for how many seconds of play.</summary>
    private const float Rise = 0.05f;

    private const float RiseSeconds = 36;

    /// <summary>How hard a column that reaches into the crank's foot turns it, for each unit that it reaches in and stands aside.</summary>
    private const float Stiffness = 1200;

    /// <summary>How far below the crank's hinge its weight hangs.</summary>
    private const float Weight = 2.2f;

    // The columns left of the crank's rod hold the shower up, those right of it tip it to pour.
    private static readonly BoardPlan Board = new("""
        1 4 0 0 1 4
        4 2 0 3 3 4
        0 4 4 2 1 1
        2 1 3 2 3 0
        2 1 1 0 4 3
        3 3 2 3 1 4
        """)
    {
        Icons = 5,
        Style = BoardStyle.Bare,
    };

    protected override Tip[] Tips => HouseTips.Push;

    protected override void Build(Stage stage)
    {
        var board = stage.AddBoard("board", Board);
        var pillars = board.AddPillars("props/pillar#block");
        stage["deck"].SetParent(board.Owner);
        board.isCanSwip = false;
        var lift = stage["lift"].AddCarrier(new Vector2(0, Rise), RiseSeconds);

        var crank = stage["shower"];
        var plan = new PropPlan
        {
            Mass = 6,
            SpinDrag = 3,
            Limits = (-12, 35),
            Target = 25,
            Tolerance = 10,
            StartsHeld = true,
        };
        var shower = crank.AddHangingProp(stage["foot"], plan, Weight, pillars.rockColider, Stiffness).prop;

        var king = stage.AddKing(startsWith: King_SkeletonData.worry_anim);
        king.Layer = SortingLayer.Player;
        var smoke = stage["steam"].AddParticles(ParticlePresets.Smoke with { Rate = 14, Colors = [Color.Hex(0xf4f4ff, 0.7f)] }, playing: false);
        stage["steam"].SetActive(false);
        var fire = new Level45FireController
        {
            fireTransform = [.. stage.Series("fire").Select(part => { part.AddFlame(1.4f, SortingLayer.Default, 4); return part; })],
            VFXSmoke = smoke,
        };
        stage["blaze"].Add(fire);
        var gauge = stage.AddGauge(GaugeLook.Fire);
        gauge.Owner.LocalScale = Vector2.Zero;

        var stream = stage["stream"];
        var pour = stage["water"].Add(new Animator { Clock = Clock.Scaled })
            .Default("End", new Clip().Stretch(stream, (0, new Vector2(1, 1)), (0.3f, new Vector2(1, 0))))
            .State("Start", new Clip().Stretch(stream, (0, new Vector2(1, 0)), (0.3f, new Vector2(1, 1))));
        var trigger = crank.Add(new Level45TriggerShower
        {
            showerAnimator = pour,
            shower = crank,
            speedWin = Douse,
            speedLose = Spread,
            WaterMoveDrip = stage["rose"].AddAudio(loop: true),
            fireController = fire,
            VFXSmoke = smoke,
        });

        stage.Add(new Level45Controller
        {
            board = board,
            fireController = fire,
            healthImg = gauge.oxi,
            animationControllerKing = king.WithController(),
            transPointKingMove = stage["king-stop"],
            transPointKingEnd = stage["king-away"],
            transPointKingBrink = stage["king-brink"],
            transPointKingCheer = stage["king-cheer"],
            transPointCamStart = stage["cam-play"],
            transPointLvStart = stage["board-play"],
            transHealth = gauge.Owner,
            boardMove = lift,
            rigShower = shower,
            transCam = stage.Camera.Owner,
            objWater = stage["water"],
            IngameFireLoop = stage["fire-1"].AddAudio(loop: true),
            triggerShower = trigger,
            VFXSmoke = smoke,
        });

        stage.AddWeather(ParticlePresets.Embers with { Rate = 4 });
    }
}
