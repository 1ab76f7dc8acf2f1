namespace _Marrowvale.Scripts.Levels.Level44;

[Scene("Level 44")]
public sealed class Level44Scene : RescueScene
{
    private const string Rungs = "items/keep#siege-rung";

    /// <summary>The fire's first sweep, from where the opening leaves it to its goal, in seconds of play.</summary>
    private const float FireSeconds = 60;

    /// <summary>The wall's depth, from its back to its front, and its height, from below the courtyard to above the battlements.</summary>
    private const float FireDepth = 4, FireBreadth = 27;

    /// <summary>How far ahead of the fire's front its fear reaches.</summary>
    private const float FearAhead = 2.2f;

    /// <summary>A ladder's rungs as the board shows them, and the scale at which a standing ladder is drawn.</summary>
    private const float RungsOnTheBoard = 0.41f, LadderScale = 0.6f;

    private static readonly Vector2 LadderOnTheBoard = new(1.62f, 4.6f), LadderStanding = new(1.62f, 9.2f);

    // The first ladder stands in the middle column, a row above the middle, where matches from either side take the gems under it,
    // so that it comes down in a few moves. The second comes in at the top of another column with a board of its own when the board
    // comes back for it, so that the work for it is alike in every attempt and none done for the first brings it down early.
    private static readonly BoardPlan Board = new("""
        . . . . . . .
        . . . . . . .
        . . . A . . .
        . . . A . . .
        . . . . . . .
        . . . . . . .
        . . . . . . .
        """)
    {
        Type = TypeGame.PullInfinity,
        SpareRows = 7,
        Items = [new("A", Rungs) { Scale = RungsOnTheBoard, Equip = item => Tile(item.spriteRen) }],
    };

    private static readonly BoardLayout SecondLadder = new("""
        . . . . B . .
        . . . . B . .
        . . . . . . .
        . . . . . . .
        . . . . . . .
        . . . . . . .
        . . . . . . .
        """);

    protected override Tip[] Tips => HouseTips.Ladders;

    protected override void Build(Stage stage)
    {
        var board = stage.AddBoard("board", Board);
        RideWithTheView(stage, board);
        var king = AddKing(stage);
        // Drawn behind the board, so that it never hides a gem as it pushes the view along.
        var fire = stage["fire"].AddFireFront(
            stage["fire-end"], FireSeconds, FireDepth, FireBreadth, rising: false, SortingLayer.Default);

        var fear = fire.Owner.AddChild("scarry");
        fear.Tag = Level44King.Scarry;
        fear.Add(new BoxCollider
        {
            Size = new Vector2(FireDepth + FearAhead, FireBreadth),
            Offset = new Vector2((FireDepth + FearAhead) / 2, FireBreadth / 2),
            IsTrigger = true,
        });
        fear.SetActive(false);

        var ladders = new[] { stage["ladder-1"], stage["ladder-2"], stage["ladder-ghost"] };
        foreach (var ladder in ladders)
        {
            ladder.Add(new Sprite(Rungs) { Fit = SpriteFit.Tiled, Size = LadderStanding, Order = 2 });
            ladder.LocalScale = new Vector2(LadderScale);
        }
        ladders[2].Get<Sprite>().Tint = new Color(1, 1, 1, 0.55f);

        stage.Add(new Level44Controller
        {
            board = board,
            camTrans = stage.Camera.Owner,
            kingSke = king.kingSke,
            king = king,
            posItem1 = ladders[0],
            posItem2 = ladders[1],
            PosStartClimb = stage["foot-1"],
            PosEndClimb = stage["top-1"],
            PosKingAfterClimb = stage["ledge-1"],
            PosStartClimb2 = stage["foot-2"],
            PosEndClimb2 = stage["top-2"],
            PosKingAfterClimb2 = stage["ledge-2"],
            TimeMoveToStair = 2.4f,
            TimeClimb = 2,
            fire = fire,
            ladder = ladders[2],
            tichLadderGroup = stage["ladder-hint"],
            triggerScarry = fear,
            transHouse = stage.Root,
            soundFireLoop = fire.Owner.AddAudio(loop: true),
            dealSecondLadder = () => Tile(board.DropItemIn(SecondLadder, Picture.Named(Rungs), new Vector2(RungsOnTheBoard)).spriteRen),
        });

        stage.Series("torch").ForEach(torch => torch.AddTorch());
        stage.Series("banner").ForEach(banner => banner.Sway(degrees: 4, period: 2.2f));
        stage.AddWeather(ParticlePresets.Embers with { Rate = 5, Area = new(14, 2) });
    }

    private static void Tile(Sprite rungs) => (rungs.Fit, rungs.Size) = (SpriteFit.Tiled, LadderOnTheBoard);

    /// <summary>
    /// The board rides with the view on a rail of its own, and slides along it into the view and out again. It starts out of view
    /// above, and the opening brings it down to the place drawn for it.
    /// </summary>
    private static void RideWithTheView(Stage stage, BoardController board)
    {
        var (view, owner) = (stage.Camera.Owner, board.Owner);
        var rail = view.AddChild("board-rail", owner.Position - view.Position - new Vector2(0, Level44Controller.BoardShown));
        owner.SetParent(rail);
        owner.LocalY = Level44Controller.BoardHidden;
    }

    private static Level44King AddKing(Stage stage)
    {
        var body = stage["king"];
        body.Tag = TagName.Player;
        body.Add(new Body { Kind = BodyKind.Kinematic });
        body.Add(new CapsuleCollider { Size = new(1, 2.6f), Offset = new(0, 1.3f), IsTrigger = true });
        var figure = stage.AddKing("figure", King_SkeletonData.idle_anim);
        figure.Layer = SortingLayer.Player;
        return body.Add(new Level44King { kingSke = figure.WithController(), figure = figure });
    }
}
