/*
 * Builds the snowfield, the campfire, the thermometer and the board, then hands them to one
 * Level15Controller, which runs the level. The controller is added last because it takes
 * references to the parts made before it. The scene leaves the sky in daylight and the snow
 * stopped, which is the state the controller's opening starts from.
 */
namespace _Marrowvale.Scripts.Levels.Level15;

[Scene("Level 15")]
public sealed class Level15Scene : RescueScene
{
    /// <summary>
    /// Both values go to the thermometer and to the controller, so the gauge shows the same start
    /// and goal that the rules use. The king has 0.46 to gain between them.
    /// </summary>
    private const float StartWarmth = 0.42f, WarmEnough = 0.88f;

    // The first log shows only its foot and the second waits out of sight, so that the cold bites before the first comes down.
    // The icons are set by hand, so that luck counts for little in how soon it comes.
    private static readonly BoardPlan Board = StageWarmth.WoodBoard("""
        0 0 2 1 2 B 2
        1 0 1 3 3 B 2
        3 2 0 0 2 3 3
        3 A 1 1 0 1 2
        1 A 1 2 1 3 3
        2 2 3 1 3 3 1
        3 2 3 2 3 2 3
        3 1 2 1 2 3 2
        2 3 2 1 3 2 0
        2 0 1 0 0 2 1
        """);

    protected override Tip[] Tips => HouseTips.Firewood;

    protected override void Build(Stage stage)
    {
        var board = stage.AddWoodBoard(Board, firstColumn: 1);

        var king = stage.AddKing();
        king.AddShadow();
        stage.Camera.Owner.SetParent(stage["snowfield"]);
        var fire = stage.AddCampFire(size: 2, lightRadius: 1.9f, scaleBegin: 0.55f);
        var (thermometer, snow) = (stage.AddCampThermometer(StartWarmth, WarmEnough, At.Left(110, -300)), stage.AddWeather(ParticlePresets.Snow with { Rate = 25 }));
        // The snow must wait for the controller's StartSnow; if it played on being enabled, it
        // would already fall during the dusk.
        snow.PlaysOnEnable = false;
        // Inactive sprites are included, so that a backdrop switched on later is not left out of
        // the fade. The controller's EndDusk also waits for each sprite in this list.
        List<Sprite> night = stage["night"].FindAllBelow<Sprite>(includeInactive: true);
        // Night starts clear. The opening fades it in, and a replay sets it to 1 at once.
        night.ForEach(backdrop => backdrop.Alpha = 0);
        stage["aurora"].Bob(0.25f, period: 7);

        // One board object fills both board and boardController, and StartWarmth serves as
        // deltaThermometer, so a change to either must keep the pairs alike.
        stage.Add(new Level15Controller
        {
            board = board,
            boardController = board,
            fireController = stage.Add(fire),
            transPointFire = stage["fire"].AddChild("heart", new Vector2(0, 0.5f)),
            speedDownFire = 0.045f,
            speedUpThermometer = 0.04f,
            speedDownThermometer = 0.013f,
            deltaThermometer = StartWarmth,
            deltaThermometerWin = WarmEnough,
            deltaRevive = 0.25f,
            animationControllerKing = king.WithController(),
            IngameFireLoop = stage["fire"].AddAudio(loop: true),
            IngameColdWindLoop = stage["snowfield"].AddAudio(loop: true),
            IngamekingColdLoop = king.Owner.AddAudio(loop: true),
            progress = thermometer.oxi,
            transThermometer = thermometer.Owner,
            bgNight = night,
            bgDay = stage["day"].FindAllBelow<Sprite>(includeInactive: true),
            bgDusk = stage["dusk"].Get<Sprite>(),
            lstParticle = [snow],
            transCam = stage.Camera.Owner,
            fade = stage.AddFrost(),
        });
    }
}
