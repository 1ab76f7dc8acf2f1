/*
 * Sets up the cave with its chests, swap lesson, coin counter and speech bubble, and gives them to
 * one Level11Controller. The lesson and the bubble are built inactive, and the controller shows
 * them as its opening proceeds. Chests in the plan get their figure from Enliven and later ones
 * from the supply, but both go through AddChest, so they look and animate alike.
 */
namespace _Marrowvale.Scripts.Levels.Level11;

[Scene("Level 11")]
public sealed class Level11Scene : RescueScene
{
    private const string ChestPicture = "cast/chest#rare";
    /// <summary>
    /// Board rows are counted from the top of these, so the lesson's row, SpareRows + 4 = 9, is the
    /// fifth line of the plan. Its columns 5 and 4 hold 0 and 1. Swapping them puts a 0 in column 4
    /// between the 0 above and the 0 below, three in a line right under chest A. A change to the
    /// plan or to this number must keep that true.
    /// </summary>
    private const int SpareRows = 5;

    /// <summary>Above the lesson's veil.</summary>
    private const int ChestOrder = 25;

    private static readonly Vector2 ChestFoot = new(0, -0.44f);

    /// <summary>New chests come down these columns, so that none lands on the king.</summary>
    private static readonly int[] ChestColumns = [2, 3, 4, 5, 6];

    // The set icons make the taught swap clear the three under the lowest chest.
    private static readonly BoardPlan Board = new("""
        . . . . . . C
        . . B . . . .
        . . . . A . .
        . . . 1 0 2 .
        . . . 3 1 0 .
        . . . 2 0 3 .
        """)
    {
        Type = TypeGame.PullInfinity,
        SpareRows = SpareRows,
        Items = [new("ABC", ChestPicture) { Equip = Enliven }],
    };

    protected override void Build(Stage stage)
    {
        var board = stage.AddBoard("board", Board);
        // It rises a long way at the end, past the coin counter: it is gone before it reaches it.
        board.Owner.Add(new FadesAsItLeaves { Ceiling = 330 });
        var king = stage.AddKing();
        king.AddShadow();
        var gauge = stage.AddGauge(GaugeLook.Hourglass);
        var (coin, coins) = AddCoinCounter(stage);

        // The lesson sleeps until the board has risen, however long a pause holds the opening up.
        var lesson = stage.AddSwapTutorial(new Level11Tutorial { time = 0.3f }, board, (SpareRows + 4, 5), (SpareRows + 4, 4));
        // Switched off before the controller exists; the controller gets this object as anim and
        // turns it on after the board's rise.
        lesson.Owner.SetActive(false);

        stage.Add(new Level11Controller
        {
            board = board,
            animationControl = king.WithController(),
            healthImg = gauge.oxi,
            healthPanel = gauge.Owner,
            healthTime = 25,
            coinImg = coin,
            coinTxt = coins,
            cameraTran = stage.Camera.Owner,
            boardTran = stage["carrier"],
            boxChat = AddBubble(stage),
            anim = lesson.Owner,
            hand = lesson.hand,
            ren = lesson.ren.Owner,
        });
        // Needs the finished board, because the supply is added to the board's own object.
        AddChestSupply(board);

        stage["torch-1"].AddTorch();
        stage["torch-2"].AddTorch();
        stage["flag"].Sway(degrees: 3, period: 2.4f);
        stage["wreck"].Bob(height: 0.04f, period: 4);
        stage.AddWeather(ParticlePresets.Motes);
        // The glitter covers the area of a Marker, so every object in this series has to carry
        // one.
        foreach (var hoard in stage.Series("glitter"))
            hoard.AddParticles(ParticlePresets.Glitter with { Rate = 4, Area = hoard.Get<Marker>().Size }, SortingLayer.Background, 5);
    }

    /// <summary>
    /// Swaps the flat picture for an animated figure. Only the renderer is turned off, since the
    /// picture's object stays as the figure's parent, and the controller finds the chest by going
    /// down through exactly these two levels.
    /// </summary>
    private static void Enliven(GameItem chest)
    {
        chest.spriteRen.Enabled = false;
        AddChest(chest.spriteRen.Owner.AddChild("figure", ChestFoot));
    }

    /// <summary>
    /// The mask keeps the figure hidden outside the board while it is a piece there; the controller
    /// removes it when the chest is won.
    /// </summary>
    private static void AddChest(SceneObject figure) => figure.Add(new Skeleton
    {
        Rig = ChestRig.Rig,
        StartsWith = chest_SkeletonData.idle_rare_close_anim,
        FigureScale = new Vector2(0.285f),
        Layer = SortingLayer.Item,
        Order = ChestOrder,
        Mask = MaskMode.VisibleInside,
    });

    private static void AddChestSupply(BoardController board)
    {
        // The lists run in parallel, one entry for each of the five chest columns. Row SpareRows -
        // 1 = 4 is the lowest spare row, just above the first line of the plan, so new chests form
        // out of the plan's area.
        board.Owner.Add(new AutoNewLiseItem
        {
            boardController = board,
            row = ForEach(SpareRows - 1),
            col = [.. ChestColumns],
            widthRoot = ForEach(1),
            heightRoot = ForEach(1),
            spriteRoot = ForEach(Picture.Named(ChestPicture)),
            scaleRoot = ForEach(Vector2.One),
            skeItem = AddChest,
            posSke = ChestFoot,
        });

        // Repeats one value for each chest column, so the lists keep the same length when
        // ChestColumns changes.
        static List<T> ForEach<T>(T value) => [.. ChestColumns.Select(_ => value)];
    }

    private static (Image Coin, Label Coins) AddCoinCounter(Stage stage)
    {
        var panel = stage.AddPanel("coins", null, LevelPanels.SecondRow);
        var track = panel.Show("hud/gauges#track", At.Centre(36, 0, 280, 92), stretch: true).Rect;
        var coins = track.Child("count", At.Centre(16, 2, 200, 76)).Add(new Label { FontSize = 56, Color = Color.Hex(0xffe24a) });
        // The coin is shown on the panel itself, not on the track, because the controller takes
        // the coin's parent as the panel to scale.
        return (panel.Show("ui/icons#coin", At.Centre(-106, 0, 120)), coins);
    }

    private static SceneObject AddBubble(Stage stage)
    {
        var bubble = stage.AddPanel("bubble", stage["speech"], At.Sized(740, 312));
        bubble.Show("pinpull/pieces#speech", At.Fill());
        bubble.Child("text", At.Centre(0, 34, 640, 190))
            .Add(new Label { Term = "level11.bubble", FontSize = 50, Color = Color.Hex(0x6b3520), OutlineWidth = 0 });
        // Stays off until the king has walked in, when the controller activates it and unfolds it
        // from zero size.
        bubble.Owner.SetActive(false);
        return bubble.Owner;
    }
}
