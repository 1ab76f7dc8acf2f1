/*
 * Builds the lava ride from named stage objects and wires them to the components that run it. Each
 * platform gets a board, a rock backing and a follower saw that grinds down as the board empties;
 * the platforms after the first also get a rail saw that can hit the king. The lists share one
 * order, because Level35Controller steps through platforms and boards with one index and through
 * the rail saws with another. Boards start locked and cogs still, and the controller and the
 * platforms release them as the king lands or a board is cleared.
 */
namespace _Marrowvale.Scripts.Levels.Level35;

[Scene("Level 35")]
public sealed class Level35Scene : RescueScene
{
    /// <summary>
    /// Raising this needs another entry in Layouts, which is indexed by platform, and stage objects
    /// named with the new index.
    /// </summary>
    private const int Traps = 3;
    private const float SawRadius = 0.72f;

    /// <summary>The boards are drawn a little larger than one unit a cell.</summary>
    private const float CellSize = 1.15f;

    /// <summary>Seconds that a saw takes down its rail to where the king stands; it touches him a little before.</summary>
    private const float SawDescent = 21;

    // Small boards, three rows under an empty one, that nearly any run of matches empties: a slip costs a move, not the
    // board, and the race is with the saws alone.
    private static readonly string[] Layouts =
    [
        """
        _ _ _ _ _
        1 2 0 1 2
        2 1 0 2 1
        2 0 1 2 1
        """,
        """
        _ _ _ _ _
        0 1 2 0 2
        0 2 1 0 2
        2 0 1 2 0
        """,
        """
        _ _ _ _ _
        0 2 1 0 1
        0 1 2 0 1
        1 0 2 1 0
        """,
    ];

    protected override Tip[] Tips => HouseTips.Emptying;

    protected override void Build(Stage stage)
    {
        var figure = stage.AddLavaKing(King_SkeletonData.idle_anim);
        var deep = stage["deep"];
        var king = stage["hero"].Add(new Level35King
        {
            spineAnimationController = figure.WithController(),
            figure = figure,
            transPointOutScreen = deep,
        });

        List<BoardController> boards = [];
        List<Level35Trap> traps = [];
        for (var i = 0; i < Traps; i++)
        {
            // The layouts use the digits 0 to 2, which matches the three icons.
            var board = stage.AddBoard($"board-{i}", new BoardPlan(Layouts[i]) { Icons = 3 });
            // The controller unlocks a board when the king lands beside it and locks it again as
            // he leaves.
            board.isCanSwip = false;
            AddRock(board);
            boards.Add(board);
            traps.Add(Trap(stage, i, board));
        }

        // Indexes 1 and 2 give two saws, so saws[0] belongs to platform 1 and saws[1] to platform
        // 2. The controller starts the next saw in the list at each landing after the first, so
        // this order keeps the saw with the platform he has just reached.
        List<Level35SawLoop> saws = [.. Enumerable.Range(1, Traps - 1).Select(i => Saw(stage, i))];
        // The link lets a cleared board shorten its saw's legs to 5 seconds. Platform 0 has no
        // rail saw and keeps null.
        for (var i = 1; i < Traps; i++)
            traps[i].sawLoop = saws[i - 1];
        for (var i = 0; i < Traps; i++)
            Follower(stage, i, boards[i], traps[i], deep);

        var cam = stage.Follow(king.Owner, y: false);
        // The view looks 4.5 units ahead until the first landing, when the controller replaces X
        // with the platform's followX, here 0.
        cam.Offset = new Vector2(4.5f, 0);
        stage.Add(new StrandedBoard { Boards = boards, Hint = stage.AddHint("Tip.Stranded") });
        stage.Add(new Level35Controller
        {
            board = boards[0],
            lstSawLoop = saws,
            lstTraps = traps,
            king = king,
            transPointWin = stage["win"],
            transPointWinMove = stage["win-run"],
            transPointWinStop = stage["win-stop"],
            transPointWinView = stage["win-view"],
            cam = cam,
            lstBoard = boards,
            hint = stage.AddHint("level35.hint", place: At.Top(0, -250, 940, 140)),
        });

        stage["lava"].AddLava(width: 64, look: "props/lava-night");
        stage["lava"].AddAmbience(eSoundName.Level24_Lava_LOOP, 0.6f);
    }

    /// <summary>
    /// Platform 0 is no wall, so it moves off at 0.2 as soon as he lands. The others wait for their
    /// boards to be cleared and have a base speed of 0.5, which the follower saw doubles to 1 as it
    /// drops away.
    /// </summary>
    private static Level35Trap Trap(Stage stage, int i, BoardController board)
    {
        var owner = stage[$"trap-{i}"];
        return owner.Add(new Level35Trap
        {
            transPointJump = stage[$"jump-{i}"],
            isWall = i > 0,
            board = board,
            lstRotate = [.. stage.Series($"cog-{i}").Select(cog => cog.Add(new Level35Rotate { rotate = -140, isCanRotate = false }))],
            speedMove = new Vector2(i == 0 ? 0.2f : 0.5f, 0),
            followX = 0,
            transPointMiddleRun = stage[$"run-{i}"],
            transPointMiddle = stage[$"middle-{i}"],
            audioChainSaw = owner.AddSound(eSoundName.Level35_King_Falling_Chainsaw, loop: true, volume: 0.5f),
        });
    }

    private static Level35SawLoop Saw(Stage stage, int i)
    {
        var saw = stage[$"saw-{i}"];
        // Level35King looks for this tag on what he touches and is thrown off by it.
        saw.Tag = "Lose";
        // The radius is divided by the saw's own scale, which multiplies it back: at a scale of 2
        // it is 0.36 locally and 0.72 once scaled.
        saw.Add(new CircleCollider { Radius = SawRadius / saw.LocalScale.X, IsTrigger = true });
        saw.Add(new Level35Rotate { rotate = -300 });
        // The first leg runs to the "to" point and the second back home. The time is read as a leg
        // begins, so a change made during the descent takes effect on the way back.
        return saw.Add(new Level35SawLoop
        {
            lstTransPointMove = [stage[$"saw-{i}-to"], stage[$"saw-{i}-home"]],
            timeMove = SawDescent,
            audioSaw = saw.AddSound(eSoundName.level38_drill_loop, loop: true, volume: 0.6f),
        });
    }

    /// <summary>
    /// This saw gets no collider or "Lose" tag here; it shows the board's progress. If row 2 is the
    /// first that still holds a gem, it stands 2.3 below its starting place, two steps of 1.15.
    /// </summary>
    private static void Follower(Stage stage, int i, BoardController board, Level35Trap trap, SceneObject deep)
    {
        var saw = stage[$"follow-{i}"];
        saw.Add(new Level35Rotate { rotate = -220 });
        saw.Add(new Level35SawFollow
        {
            board = board,
            distance = new Vector2(0, -CellSize),
            transPointOutScreen = deep,
            trap = trap,
            audioSawLoop = saw.AddSound(eSoundName.level38_drill_loop, loop: true, playing: true, volume: 0.25f),
        });
    }

    /// <summary>The rock behind a board's gems, a pillar for each column.</summary>
    private static void AddRock(BoardController board)
    {
        var (pillars, colliders) = board.AddPillarRow("props/pillar#basalt");
        board.Owner.Add(new Level35BlockBoard { boardController = board, rockRenderer = pillars, rockColider = colliders });
    }
}
