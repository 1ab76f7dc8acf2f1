[Scene("Level 76")]
public sealed class Level76Scene : RescueScene
{
    private const float StartWarmth = 0.45f, WarmEnough = 0.8f;

    // The first log shows only its foot at the left and the second waits out of sight above the right, so that the cold bites
    // before the first comes down. The icons are set by hand, so that luck counts for little in how soon it comes.
    private static readonly BoardPlan Board = StageWarmth.WoodBoard("""
        3 3 1 2 1 B 1
        2 3 2 0 0 B 1
        0 1 3 3 1 0 0
        0 A 2 2 3 2 1
        2 A 2 1 2 0 0
        1 1 0 2 0 0 2
        0 1 0 1 0 1 0
        0 2 1 2 1 0 1
        1 0 1 2 0 1 3
        1 3 2 3 3 1 2
        """);

    protected override Tip[] Tips => HouseTips.Firewood;

    protected override void Build(Stage stage) =>
        stage.Add(new Level76Controller(stage.AddCampsite(Board, firstColumn: 1, Level76Controller.BoardY, StartWarmth, WarmEnough, revived: 0.45f)));
}
