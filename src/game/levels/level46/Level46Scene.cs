namespace _Marrowvale.Scripts.Levels.Level46;

[Scene("Level 46")]
public sealed class Level46Scene : RescueScene
{
    private const string SwordPicture = "items/sword#sword";
    private const int SpareRows = 5;

    // Each goblin has one sword on his board that beats him and one or two that do not. The weaker swords lie as low as the
    // strong one, or lower, so that the numbers, not the places, decide; the second board's trap is the goblin's own number.
    private static readonly Duelist[] Duelists =
    [
        new(GoblinBuilds.DuelistLanky, 12, true, new("""
            . A . . . B .
            . A . . . B .
            . A . . . B .
            . . . . . . .
            . . . . . . .
            . . . . . . .
            """, new('A', 15), new('B', 9))),
        new(GoblinBuilds.Duelist, 25, false, new("""
            . . A . . . .
            . . A . . B .
            . . A . . B .
            . . . . . B .
            . . . . . . .
            . . . . . . .
            """, new('A', 32), new('B', 25))),
        new(GoblinBuilds.DuelistBrute, 40, true, new("""
            . A . . . . C
            . A . B . . C
            . A . B . . C
            . . . B . . .
            . . . . . . .
            . . . . . . .
            """, new('A', 36), new('B', 52), new('C', 40))),
    ];

    protected override Tip[] Tips => HouseTips.Swords;

    protected override void Build(Stage stage)
    {
        var king = stage.AddKing();
        var kingFigure = king.WithController();
        var (badge, count) = AddBadge(king.Owner, "items/sword#badge-king", new Vector2(-2.1f, 3.9f), 0.44f);
        badge.LocalScale = Vector2.Zero;

        var boards = Duelists.Select((duelist, i) => AddDuelBoard(stage, i, duelist)).ToList();
        var goblins = Duelists.Select((duelist, i) => AddGoblin(stage, i, duelist)).ToList();
        var hand = king.Owner.AddChild("sword in hand", new Vector2(1.4f, 3.2f));

        stage.Add(new Level46Controller
        {
            board = boards[0],
            spineAnimationController = kingFigure,
            lstTransPointMove = [.. Enumerable.Range(0, Duelists.Length).Select(i => stage[$"stand-{i}"])],
            lstTransPointMidBoard = [.. Enumerable.Range(0, Duelists.Length).Select(i => stage[$"middle-{i}"])],
            lstBoard = boards,
            lstGoblin = goblins,
            transNumber = badge,
            txt = count,
            transPointWin = stage["exit"],
            cam = stage.Camera.Owner,
            transPointSword = hand,
            kingFallenY = king.Owner.LocalY,
        });

        // Its boards refill for ever, but one can still be left with no match, and then no sword comes: the duel is lost.
        stage.Add(new StrandedBoard { Boards = boards, Hint = stage.AddHint("Tip.StrandedSwords"), EndsAttempt = true });

        stage.AddWeather(ParticlePresets.Motes with { Rate = 6 }, SortingLayer.Background, order: 5);
        for (var i = 0; i < Duelists.Length; i++)
            stage[$"banner-{i}"].Sway(degrees: 2, period: 3.1f + 0.4f * i);
    }

    /// <summary>A duel's board waits a view above its place, in a holder of its own, and comes down when its goblin is reached.</summary>
    private static BoardController AddDuelBoard(Stage stage, int duel, Duelist duelist)
    {
        var board = stage.AddBoard($"board-{duel}", new BoardPlan(duelist.Board.Layout)
        {
            Type = TypeGame.PullInfinity,
            SpareRows = SpareRows,
            Items = [.. duelist.Board.Swords.Select(sword => new ItemPlan(sword.Letter.ToString(), SwordPicture) { Equip = item => DuelSword.Arm(item, sword.Damage) })],
        });
        board.isCanSwip = false;
        var holder = stage.Root.AddChild($"board holder {duel}", board.Owner.Position - new Vector2(0, Level46Controller.BoardShownY));
        board.Owner.SetParent(holder);
        board.Owner.LocalY = Level46Controller.BoardShownY + BoardSlides.Distance;
        return board;
    }

    private static Level46Goblin AddGoblin(Stage stage, int duel, Duelist duelist)
    {
        var place = stage[$"goblin-{duel}"];
        var figure = stage.AddActor(place.Name, GoblinRig.Rig, duelist.IsUpperCase ? Goblin_SkeletonData.Idle_anim : Goblin_SkeletonData.idle_anim);
        figure.SetSkin(duelist.Build);
        figure.FigureScale = new Vector2(-1, 1);
        var (badge, strength) = AddBadge(stage[$"goblin-badge-{duel}"], "items/sword#badge-foe", Vector2.Zero, 0.5f);
        badge.LocalScale = Vector2.Zero;
        return place.Add(new Level46Goblin
        {
            spineAnimationController = figure.WithController(),
            isUpperCase = duelist.IsUpperCase,
            transNumber = badge,
            txt = strength,
            damage = duelist.Strength,
        });
    }

    private static (SceneObject Badge, Label Label) AddBadge(SceneObject parent, string picture, Vector2 at, float fontSize)
    {
        var badge = parent.AddChild("badge", at);
        badge.Add(new Sprite(picture) { Layer = SortingLayer.Player, Order = 20 });
        var label = badge.AddChild("number").Add(new Label
        {
            Text = "0",
            FontSize = fontSize,
            Layer = SortingLayer.Player,
            Order = 21,
        });
        return (badge, label);
    }

    private sealed record SwordPlan(char Letter, int Damage);

    private sealed record DuelBoard(string Layout, params SwordPlan[] Swords);

    private sealed record Duelist(string Build, int Strength, bool IsUpperCase, DuelBoard Board);
}
