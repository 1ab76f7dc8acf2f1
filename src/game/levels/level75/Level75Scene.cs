namespace _Marrowvale.Scripts.Levels.Level75;

[Scene("Level 75")]
public sealed class Level75Scene : RescueScene
{
    private static readonly string[] Woods = ["items/door#oak", "items/door#pine", "items/door#birch"];

    /// <summary>Seconds of each countdown: from the start, and again after each wood.</summary>
    private const float TimeLose = 40;

    /// <summary>Picture pixels from the top of the view to the foot of the goal banner, which the board stands under.</summary>
    private const float GoalFoot = 312;

    // Four rows wait above the view. The oak stands in the middle with two rows under it; the pine and the birch drop in two
    // rows above the view, the pine left of the middle and the birch right of it, each once the wood before it is claimed.
    private static readonly BoardPlan Board = new("""
        . . . . . . .
        . . . . . . .
        . . . . . . .
        . . . . . . .
        . . . . . . .
        . . . . . . .
        . . . A . . .
        . . . A . . .
        . . . . . . .
        . . . . . . .
        """)
    {
        Type = TypeGame.PullInfinity,
        SpareRows = 1,
        PlayableRows = 6,
        Items = [new("A", Woods[0])],
    };

    protected override Tip[] Tips => HouseTips.With(new("level75.tip", Woods[1]));

    protected override void Build(Stage stage)
    {
        var board = stage.AddBoard("board", Board).PlayedAt(stage, Level75Controller.BoardY);
        stage.AddHint("level75.hint", place: At.Top(0, -(GoalFoot - 55), 900, 110)).ShowsByItself = true;

        // The board began with the oak; each claim drops in the next wood of the door.
        stage.Add(new AutoNewLiseItem
        {
            boardController = board,
            isRandom = false,
            row = [6, 2, 2],
            col = [3, 2, 4],
            widthRoot = [1, 1, 1],
            heightRoot = [2, 2, 2],
            spriteRoot = [.. Woods.Select(wood => Picture.Named(wood))],
            scaleRoot = [Vector2.One, Vector2.One, Vector2.One],
        });

        var king = stage.AddKing(startsWith: King_SkeletonData.cold_anim);
        var shadow = king.AddShadow();
        var thermometer = stage.AddThermometer(place: At.Left(110, -300));
        var wind = stage.AddWeather(ParticlePresets.Snow with { Direction = (190, 205), Speed = (4, 7), Life = (1.5f, 2.5f), Rate = 40 });
        stage.AddWeather(ParticlePresets.Snow with { Rate = 12 });

        stage.Add(new Level75Controller
        {
            board = board,
            skeKing = king,
            rendererCold = stage.AddFrost(),
            listTransWoods = stage.Series("wood"),
            objShadow = shadow.Owner,
            maxWoods = 3,
            thermometer = thermometer,
            transHealth = thermometer.Owner,
            timeLose = TimeLose,
            wind = wind,
            lantern = stage["lamp"],
        });
    }
}
