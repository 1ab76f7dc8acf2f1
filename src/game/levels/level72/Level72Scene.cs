namespace _Marrowvale.Scripts.Levels.Level72;

[Scene("Level 72")]
public sealed class Level72Scene : RescueScene
{
    private const float StartWarmth = 0.45f, WarmEnough = 0.8f;

    // A revival arms his shiver for the next fall below halfway, so it puts him back just above it: below, the shiver would
    // play at once and flash him warm by a dead fire.
    private const float RevivedWarmth = 0.55f;

    // The first log shows only its foot at the right and the second waits out of sight above the left, so that the cold bites
    // before the first comes down. The icons are set by hand, so that luck counts for little in how soon it comes.
    private static readonly BoardPlan Board = StageWarmth.WoodBoard("""
        0 B 0 3 0 2 2
        0 B 1 1 3 2 3
        1 1 0 2 2 0 1
        0 3 2 3 3 A 1
        1 1 3 0 3 A 3
        3 1 1 3 1 0 0
        1 0 1 0 1 0 1
        0 1 0 3 0 3 1
        2 0 1 3 0 1 0
        3 0 2 2 3 2 0
        """);

    protected override Tip[] Tips => HouseTips.Firewood;

    protected override void Build(Stage stage)
    {
        var site = stage.AddCampsite(Board, firstColumn: 5, Level72Controller.BoardY, StartWarmth, WarmEnough, RevivedWarmth, stage["cam-place"]);
        var snow = stage.AddWeather(ParticlePresets.Snow with { Rate = 35 });
        var wind = stage.AddWeather(ParticlePresets.Snow with { Prewarmed = false, Direction = (190, 205), Speed = (4, 7), Life = (1.5f, 2.5f), Rate = 30 });
        snow.PlaysOnEnable = wind.PlaysOnEnable = false;

        stage.Add(new Level72Controller(site, wind, snow));
    }
}
