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

    protected override void Build(Stage stage) =>
        stage.Add(new Level76Controller(stage.AddCampsite(Board, firstColumn: 3, Level76Controller.BoardY, StartWarmth, WarmEnough, revived: 0.45f)));
}
