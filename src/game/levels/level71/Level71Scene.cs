namespace _Marrowvale.Scripts.Levels.Level71;

[Scene("Level 71")]
public sealed class Level71Scene : RescueScene
{
    /// <summary>Units from the left edge of the first view to the right end of the scenery.</summary>
    private const float SceneryWidth = 72.2f;

    // Set by hand so that they can be emptied, each a little harder than the one before: random matches empty the first in
    // most games. A careless run leaves icons that no swap can match, and that ends the attempt, for nothing else would.
    private static readonly BoardPlan[] Boards =
    [
        new("""
            0 0 1 2 2 0
            2 1 1 0 0 2
            1 2 2 0 1 1
            """),
        new("""
            0 1 0 1 0 1
            0 2 0 1 2 1
            2 1 2 0 2 0
            0 1 0 1 1 2
            """),
        new("""
            0 0 1 3 0 0
            2 3 1 2 3 0
            2 3 0 0 3 2
            3 2 0 1 2 0
            """),
    ];

    protected override Tip[] Tips => HouseTips.Emptying;

    protected override void Build(Stage stage)
    {
        var order = stage.AddPlugs(Boards, opensAtTheStops: true);
        order.Boards.ForEach(board => board.Owner.Add(new AlphaGroup { Alpha = 0 }));
        stage.Add(new StrandedBoard { Boards = order.Boards, Hint = stage.AddHint("Tip.Stranded"), EndsAttempt = true });
        var path = stage["coin-path"].AddSpline();
        path.AddCoins(4, 13, count: 6);
        path.AddCoins(19, 29, count: 9);
        path.AddCoins(35, 45, count: 9);
        path.AddCoins(51, 56, count: 5);

        var figure = stage.AddKing(startsWith: null);
        figure.Layer = SortingLayer.Player;
        var shadow = figure.AddShadow();
        var king = stage["king"];
        king.Tag = TagName.Player;
        king.Add(new CircleCollider { Radius = 0.8f, Offset = new Vector2(0, 0.7f), IsTrigger = true });

        var camera = stage.Follow(king, y: false);
        camera.Offset = Vector2.Zero;
        stage.BoundCamera(stage.Camera.View with { Width = SceneryWidth });

        var blackout = stage["blackout"];
        blackout.SetParent(stage.Camera.Owner);
        var black = blackout.Get<Sprite>();
        black.Alpha = 0;
        stage["portal"].SetActive(false);

        king.Add(new Level71King
        {
            spineAnimationController = figure.WithController(),
            _transKingMove = stage.Series("leg"),
            boards = order,
            _energy = stage["portal"],
            _transTele = stage["portal-far"],
            transTele = stage["portal-out"],
            transAfterTele = stage["snow-stand"],
            _spriteBackground = [.. stage.Series("tomb").SelectMany(layer => layer.FindAllBelow<Sprite>(includeInactive: true))],
            _decorSnow = stage["snow"],
            maskIn = AddPortalSide(stage, farSide: true),
            maskOut = AddPortalSide(stage, farSide: false),
            shadow = shadow,
            spriteBlackScreen = black,
            proCamera = camera,
            goal = AddGoal(stage),
        });
        stage.Add(new Level71Controller { board = order.Boards[0] });
        stage.AddWeather(ParticlePresets.Motes with { Size = (0.1f, 0.25f), Colors = [Color.Hex(0xffd08a)] });
    }

    // A portal is a door in the air: what is past its middle on the side he goes in by, or short of it on the side he comes out of,
    // is not drawn.
    private static SpriteMask AddPortalSide(Stage stage, bool farSide)
    {
        var middle = stage["portal-in"].Position;
        var side = stage.Root.AddChild(farSide ? "portal-far-side" : "portal-near-side", middle);
        var area = farSide ? Rect.Between(new(0, -12), new(6, 12)) : Rect.Between(new(-6, -12), new(0, 12));
        return side.Add(new SpriteMask { Area = area, Enabled = false });
    }

    // Under the boards and over the cat's head, clear of the banner. The cat shows it when he halts under the first board.
    private static TutText AddGoal(Stage stage)
    {
        var goal = stage.AddHint("level71.hint", place: At.Top(0, -900, 900, 150));
        return goal;
    }
}
