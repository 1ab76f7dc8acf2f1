namespace _Marrowvale.Scripts.Levels.Level51;

[Scene("Level 51")]
public sealed class Level51Scene : RescueScene
{
    // Each stage's board has one sword that beats the goblin king, one that only equals him and one weaker, all hung as low, so
    // that the numbers, not the places, decide. The two that lose hang at the edges, where only a line reaching the edge takes a
    // gem from under them, so that a cascade seldom brings one down by chance; the winner hangs between them, three columns from each.
    private static readonly DuelBoard[] Boards =
    [
        new("""
            C . . A . . B
            C . . A . . B
            C . . A . . B
            . . . . . . .
            . . . . . . .
            . . . . . . .
            . . . . . . .
            """, new('A', 36), new('B', Level51GoblinKing.FirstStrength), new('C', 24)),
        new("""
            B . . A . . C
            B . . A . . C
            B . . A . . C
            . . . . . . .
            . . . . . . .
            . . . . . . .
            . . . . . . .
            """, new('A', 125), new('B', Level51GoblinKing.SecondStrength), new('C', 95)),
    ];

    protected override Tip[] Tips => HouseTips.GoblinKing;

    protected override void Build(Stage stage)
    {
        var kingFigure = stage.AddKing(startsWith: GameData.Instance.IsHaveIntro ? King_SkeletonData.run2_anim : King_SkeletonData.idle_anim);
        var kingController = kingFigure.WithController();
        var king = kingFigure.Owner.Add(new Level51King
        {
            spineAnimationController = kingController,
            transPointStand = stage["stand"],
            transPointHug = stage["hug"],
        });
        var (badge, count) = kingFigure.Owner.AddDuelBadge("items/sword#badge-king", new Vector2(-0.4f, 4.6f), 0.44f);
        badge.LocalScale = Vector2.Zero;
        var hand = kingFigure.Owner.AddChild("sword in hand", new Vector2(1.4f, 3.2f));

        var boards = Boards.Select((plan, i) => stage.AddDuelBoard(i, plan)).ToList();
        var goblin = AddGoblinKing(stage);
        var witch = AddWitch(stage);
        var spell = AddGlow(kingFigure.Owner, "spell", Color.Hex(0xb070ff), Color.Hex(0x8cff5a));

        stage.Add(new Level51Controller
        {
            board = boards[0],
            spineAnimationController = kingController,
            lstBoard = boards,
            kingGoblin = goblin,
            witch = witch,
            king = king,
            transNumber = badge,
            txt = count,
            cam = stage.Camera.Owner,
            transPointSword = hand,
            vfxTrandformKing = spell,
            camRun = stage["cam-run"],
            camThrone = stage["cam-throne"],
            camPlay = stage["cam-play"],
            camEnd = stage["cam-end"],
        });

        // Its boards refill for ever, but one can still be left with no match, and then no sword comes: the duel is lost.
        stage.Add(new StrandedBoard { Boards = boards, Hint = stage.AddHint("Tip.StrandedSwords"), EndsAttempt = true });
        stage.AddWeather(ParticlePresets.Motes with { Rate = 4 }, SortingLayer.Background, order: 5);
    }

    private static Level51GoblinKing AddGoblinKing(Stage stage)
    {
        var intro = GameData.Instance.IsHaveIntro;
        var figure = stage.AddActor("goblin", GoblinRig.Rig, intro ? Goblin_SkeletonData.nam_anim : Goblin_SkeletonData.idle_anim);
        figure.SetSkin(GoblinBuilds.King);
        figure.FigureScale = new Vector2(-1, 1);
        // His badge goes with him, before his crown and clear of the board above him.
        var (badge, strength) = figure.Owner.AddDuelBadge("items/sword#badge-foe", new Vector2(-1.9f, 4.9f), 0.5f);
        badge.LocalScale = Vector2.Zero;
        return figure.Owner.Add(new Level51GoblinKing
        {
            spineAnimationController = figure.WithController(),
            transNumber = badge,
            txt = strength,
            damage = Level51GoblinKing.FirstStrength,
            transPointFight = stage["goblin-stand"],
        });
    }

    private static Level51Witch AddWitch(Stage stage)
    {
        var figure = stage.AddActor("queen", WitchRig.Rig, Witch_SkeletonData.Queensit_queen_anim);
        figure.FigureScale = new Vector2(-1, 1);
        return figure.Owner.Add(new Level51Witch
        {
            spineAnimationController = figure.WithController(),
            vfxSwitch = AddGlow(figure.Owner, "change", Color.Hex(0x8cff5a), Color.Hex(0x2e1446)),
        });
    }

    /// <summary>A cloud of sparks about a figure, off until a script shows it.</summary>
    private static SceneObject AddGlow(SceneObject figure, string name, Color first, Color second)
    {
        var glow = figure.AddChild(name, new Vector2(0, 1.8f));
        glow.AddParticles(ParticlePresets.Sparkles with { Rate = 24, Area = new(1.6f, 2.6f), Colors = [first, second] }, SortingLayer.Foreground, 4);
        glow.SetActive(false);
        return glow;
    }
}
