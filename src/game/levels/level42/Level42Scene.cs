namespace _Marrowvale.Scripts.Levels.Level42;

[Scene("Level 42")]
public sealed class Level42Scene : RescueScene
{
    public const float CoinRadius = 0.45f;

    /// <summary>Centre to centre in the hoard as it is poured: a little apart, so that it settles at once.</summary>
    private const float CoinSpacing = 1.05f;

    // Nothing falls or refills: a cleared cell stays open, and a way cleared from the top row to the bottom lets the gold through.
    // The icons are set by hand, picked from random sets played by the good player at both paces and by the random one: a few
    // deliberate moves open the board, where careless ones often leave it stranded.
    private static readonly BoardPlan Board = new("""
        2 1 2 0 3 0 0 2
        2 3 2 3 2 2 0 1
        0 2 3 2 3 1 2 0
        1 2 0 0 2 1 2 0
        1 0 0 1 3 0 1 1
        """)
    {
        Gravity = GameGravity.None,
        Colliders = ItemColliders.Solid,
    };

    protected override Tip[] Tips => HouseTips.Gems;

    protected override void Build(Stage stage)
    {
        var figure = stage.AddKing(startsWith: King_SkeletonData.hold_on_rope_take_coin_anim);
        var king = figure.WithController();
        var hands = figure.Owner.AddChild("hands", new Vector2(-0.4f, 2.6f));
        hands.Add(new BoxCollider { Size = new Vector2(3.4f, 3.6f), IsTrigger = true });
        hands.Add(new Body { Kind = BodyKind.Kinematic });
        hands.Add(new Level42King { soundCoins = hands.AddSound(eSoundName.CollectCoin) });

        var gauge = stage.AddGauge(GaugeLook.Hourglass);
        var skip = AddSkipButton(stage);
        var level = stage.Add(new Level42BonusController
        {
            board = stage.AddBoard("board", Board),
            kingSke = king,
            countDown = gauge.oxi,
            skipBtn = skip,
            timeGame = 30,
            timeSkip = 12,
            soundCoin = stage["chute-mouth"].AddSound(eSoundName.Level32_Coindrop_Short),
        });
        AddPurse(stage, level);

        foreach (var wall in new[] { "wall-1", "wall-2", "chute-1", "chute-2" })
            stage[wall].AddSolid().Material = PhysicsMaterial.Slippery;
        stage["chute-mouth"].AddTrigger().Owner.Add(new Level42Chute());
        stage["lost"].AddTrigger().Owner.Add(new Level42Chute { isLost = true });
        PourHoard(stage["hoard"]);
    }

    /// <summary>Rows of coins filling the hoard's box from its floor up, every other row set half a coin over.</summary>
    private static void PourHoard(SceneObject hoard)
    {
        var size = hoard.Get<Marker>().Size;
        var across = (int)((size.X - 2 * CoinRadius) / CoinSpacing) + 1;
        var rows = (int)((size.Y - 2 * CoinRadius) / CoinSpacing) + 1;
        var corner = -size / 2 + new Vector2(CoinRadius);
        for (var row = 0; row < rows; row++)
        {
            var shift = row % 2 * CoinSpacing / 2;
            for (var column = 0; column < across - row % 2; column++)
                AddCoin(hoard, corner + new Vector2(shift + column * CoinSpacing, row * CoinSpacing));
        }
    }

    private static void AddCoin(SceneObject hoard, Vector2 at)
    {
        var coin = hoard.AddChild("coin", at);
        coin.Tag = Level42King.CoinTag;
        coin.Add(new Sprite("effects/bits#coin") { Order = 2 });
        coin.Add(new CircleCollider { Radius = CoinRadius, Material = PhysicsMaterial.Slippery });
        coin.Add(new Body { Frozen = Freeze.Rotation });
    }

    private static Button AddSkipButton(Stage stage)
    {
        var panel = stage.AddPanel("skip", null, At.Bottom(300, 230, 320, 130));
        var button = panel.Button(Tone.Green, "Victory.Skip", At.Centre(0, 0, 320, 130), icon: "skip");
        button.Owner.SetActive(false);
        return button;
    }

    private static void AddPurse(Stage stage, Level42BonusController level)
    {
        var panel = stage.AddPanel("purse", null, LevelPanels.SecondRow);
        var track = panel.Show("hud/gauges#track", At.Centre(36, 0, 280, 92), stretch: true).Rect;
        var count = track.Child("count", At.Centre(16, 2, 200, 76)).Add(new Label { FontSize = 56, Color = Color.Hex(0xffe24a) });
        panel.Show("ui/icons#coin", At.Centre(-106, 0, 120));
        panel.Add(new Level42Purse { level = level, count = count });
    }
}
