namespace _Marrowvale.Scripts.Levels.Level50;

[Scene("Level 50")]
public sealed class Level50Scene : RescueScene
{
    private const string SwordPicture = "items/sword#sword";
    private const int SpareRows = 5;

    /// <summary>The sand in the glass: long enough for a newcomer to bring down the four swords that may be needed, and then some.</summary>
    private const float Sand = 60;

    /// <summary>The champion's score. Three swords beat it only if they come out high; four always do.</summary>
    private const int ChampionScore = 40;

    // Two swords hang in the board at a time, each in a column of its own; a claimed one comes back to its own slot, in the
    // spare rows above, with a fresh number.
    private static readonly int[] SwordColumns = [1, 5];

    private static readonly BoardPlan Board = new("""
        . A . . . B .
        . A . . . B .
        . A . . . B .
        . . . . . . .
        . . . . . . .
        . . . . . . .
        """)
    {
        Type = TypeGame.PullInfinity,
        SpareRows = SpareRows,
        Items = [new ItemPlan("A", SwordPicture) { Equip = item => Arm(item, 0) }, new ItemPlan("B", SwordPicture) { Equip = item => Arm(item, 1) }],
    };

    protected override Tip[] Tips => HouseTips.ScoreDuel;

    protected override void Build(Stage stage)
    {
        var board = stage.AddBoard("board", Board);
        board.isCanSwip = false;
        stage.HoldOutOfView(board, Level50Controller.BoardShownY, Level50Controller.BoardAwayY);

        var kingFigure = stage.AddKing(startsWith: King_SkeletonData.idle_anim);
        var king = kingFigure.Owner.Add(new Level50King
        {
            spineAnimationController = kingFigure.WithController(),
            transStartGame = stage["stand"],
            transCam = stage.Camera.Owner,
            transPointCam = stage["camera-point"],
        });
        if (GameData.Instance.IsHaveIntro)
            kingFigure.Owner.Position = stage["king-start"].Position;

        var goblinFigure = stage.AddActor("goblin", GoblinRig.Rig, Goblin_SkeletonData.idle_anim);
        goblinFigure.SetSkin(GoblinBuilds.PitChampion);
        goblinFigure.FigureScale = new Vector2(-1, 1);
        var goblin = goblinFigure.Owner.Add(new Level50Goblin
        {
            spineSkeleton = goblinFigure,
            spineAnimationController = goblinFigure.WithController(),
            transStart = stage.Root.AddChild("goblin start", goblinFigure.Owner.Position),
        });

        // The champion's badge goes with him as he charges, so that it stays over his head and in the picture.
        var goblinBadge = AddBadge(stage["goblin-badge"], "items/sword#badge-foe", 0.5f);
        goblinBadge.SetParent(goblinFigure.Owner);

        var hourglass = stage.AddGauge(GaugeLook.Hourglass);
        hourglass.Owner.SetActive(false);

        var refill = board.Owner.Add(new Level50SwordItem
        {
            boardController = board,
            row = ForEach(SpareRows - 3),
            col = [.. SwordColumns],
            widthRoot = ForEach(1),
            heightRoot = ForEach(3),
            spriteRoot = ForEach(Picture.Named(SwordPicture)),
            scaleRoot = ForEach(Vector2.One),
            isRandom = false,
            isSetIndexManualy = true,
        });

        stage.Add(new Level50Controller
        {
            board = board,
            king = king,
            goblin = goblin,
            scoresOfGoblin = ChampionScore,
            textScoresKing = AddBadge(stage["king-badge"], "items/sword#badge-king", 0.44f),
            textScoresGoblin = goblinBadge,
            hourglass = hourglass,
            autoItem = refill,
            timeLose = Sand,
            audioScores = stage.Root.AddChild("score chime").AddSound(eSoundName.level46_atk_mulitplier),
            transPointWin = stage["exit"],
            groundY = stage["stand"].Y,
        });

        stage.Root.Add(new Level50SandGlass { hourglass = hourglass, sandTop = stage["sand-top"], sandPile = stage["sand-pile"] });
        stage.AddWeather(ParticlePresets.Motes with { Rate = 5 }, SortingLayer.Background, order: 5);
        foreach (var pennant in stage.Series("pennant"))
            pennant.Sway(degrees: 3, period: 2.7f);

        static List<T> ForEach<T>(T value) => [.. SwordColumns.Select(_ => value)];
    }

    private static void Arm(GameItem item, int id) =>
        DuelSword.Arm(item, Rng.Range(Level50SwordItem.LeastDamage, Level50SwordItem.MostDamage + 1)).id = id;

    /// <summary>A score badge over a fighter's head, hidden until the board is in.</summary>
    private static SceneObject AddBadge(SceneObject place, string picture, float fontSize)
    {
        var badge = place.AddChild("badge");
        badge.Add(new Sprite(picture) { Layer = SortingLayer.Player, Order = 20 });
        badge.AddChild("number").Add(new Label
        {
            Text = "0",
            FontSize = fontSize,
            Layer = SortingLayer.Player,
            Order = 21,
        });
        badge.SetActive(false);
        return badge;
    }
}
