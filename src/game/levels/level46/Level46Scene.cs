/*
 * Builds the toadstool road from one table of three duels, each row giving a goblin's build,
 * strength, animation case and sword board. Build turns every row into a board and a goblin, then
 * hands both lists to Level46Controller, which steps through them with a single index. A row's
 * place in the table therefore ties its board, its goblin and its numbered stage places together:
 * row 1 uses stand-1, middle-1, goblin-1, goblin-badge-1 and banner-1.
 */
namespace _Marrowvale.Scripts.Levels.Level46;

[Scene("Level 46")]
public sealed class Level46Scene : RescueScene
{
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
        var (badge, count) = king.Owner.AddDuelBadge("items/sword#badge-king", new Vector2(-2.1f, 3.9f), 0.44f);
        // Scaled to nothing so that the king's number stays out of sight until the controller
        // scales it up, when a duel opens.
        badge.LocalScale = Vector2.Zero;

        // ToList runs each AddDuelBoard once, here; a lazy sequence would add the boards again
        // each time it was read, and the controller and StrandedBoard must share the same ones.
        var boards = Duelists.Select((duelist, i) => stage.AddDuelBoard(i, duelist.Board)).ToList();
        var goblins = Duelists.Select((duelist, i) => AddGoblin(stage, i, duelist)).ToList();
        var hand = king.Owner.AddChild("sword in hand", new Vector2(1.4f, 3.2f));

        // The lists must run in the same order and be as long as the table. The controller's
        // LastDuel is fixed at 2, so a fourth row would never be fought, and with only two rows
        // the second win would index past the end.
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
        // Periods of 3.1, 3.5 and 3.9 keep the banners from swaying in step.
        for (var i = 0; i < Duelists.Length; i++)
            stage[$"banner-{i}"].Sway(degrees: 2, period: 3.1f + 0.4f * i);
    }

    private static Level46Goblin AddGoblin(Stage stage, int duel, Duelist duelist)
    {
        var place = stage[$"goblin-{duel}"];
        // The opening idle follows the same flag that is passed on as isUpperCase below, so the
        // two must agree.
        var figure = stage.AddActor(place.Name, GoblinRig.Rig, duelist.IsUpperCase ? Goblin_SkeletonData.Idle_anim : Goblin_SkeletonData.idle_anim);
        figure.SetSkin(duelist.Build);
        // A negative width mirrors the figure left to right and leaves its height alone.
        figure.FigureScale = new Vector2(-1, 1);
        var (badge, strength) = stage[$"goblin-badge-{duel}"].AddDuelBadge("items/sword#badge-foe", Vector2.Zero, 0.5f);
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

    /// <summary>
    /// Strength ends up as the goblin's damage, the number that a sword has to exceed.
    /// </summary>
    private sealed record Duelist(string Build, int Strength, bool IsUpperCase, DuelBoard Board);
}
