[Scene("Level 76")]
public sealed class Level76Scene : RescueScene
{
    private const float StartWarmth = 0.45f, WarmEnough = 0.8f;

    // A board of eight columns: the first log shows only its foot in the middle and the second waits out of sight above the
    // right, so that the cold bites before the first comes down. The icons are set by hand, so that luck counts for little in
    // how soon it comes.
    private static readonly BoardPlan Board = StageWarmth.WoodBoard("""
        1 0 2 0 3 3 B 3
        3 1 0 3 0 3 B 3
        0 3 2 1 0 2 0 0
        0 0 3 A 1 3 0 1
        3 3 1 A 2 1 1 3
        2 0 3 0 1 2 0 2
        3 1 2 2 3 3 0 3
        1 3 3 1 2 2 3 0
        1 3 2 3 0 3 0 2
        3 1 1 0 1 1 3 2
        """);

    protected override Tip[] Tips => HouseTips.Firewood;

    protected override void Build(Stage stage)
    {
        var board = stage.AddWoodBoard(Board, firstColumn: 3, playedAtY: Level76Controller.BoardY);

        var king = stage.AddKing();
        king.AddShadow();
        var fire = stage.AddCampFire(size: 1.8f, lightRadius: 2.1f, scaleBegin: 0.6f);
        var thermometer = stage.AddCampThermometer(StartWarmth, WarmEnough, At.Left(110, -300));

        stage.Add(new Level76Controller
        {
            board = board,
            boardController = board,
            fireController = stage.Add(fire),
            transPointFire = stage["fire"].AddChild("heart", new Vector2(0, 0.5f)),
            // The rates the script leaves at 3 a second would end the level in a fraction of one.
            speedDownFire = 0.04f,
            speedUpThermometer = 0.035f,
            speedDownThermometer = 0.012f,
            deltaThermometer = StartWarmth,
            deltaThermometerWin = WarmEnough,
            deltaRevive = 0.45f,
            kingSke = king,
            IngameFireLoop = stage["fire"].AddAudio(loop: true),
            IngameColdWindLoop = stage.Camera.Owner.AddAudio(loop: true),
            IngamekingColdLoop = king.Owner.AddAudio(loop: true),
            progress = thermometer.oxi,
            transThermometer = thermometer.Owner,
            lstParticle = [],
            transCam = stage.Camera.Owner,
            fade = stage.AddFrost(),
        });
    }
}
