namespace _Marrowvale.Scripts.Levels.Level47;

[Scene("Level 47")]
public sealed class Level47Scene : RescueScene
{
    /// <summary>Units a second by which the lift raises the row of pillars towards the drills; four times as fast from the last.</summary>
    private const float Rise = 0.07f;

    /// <summary>Seconds of play for which the lift runs: longer than any pillar can stand under a drill.</summary>
    private const float MissionSeconds = 240;

    /// <summary>How far the slab reaches above its top gems and below its bottom row, in cells.</summary>
    private const float Lip = 0.3f;

    private const float SlabWidth = 4.64f;

    /// <summary>One over each slab but the last, from which he rides up to the rim.</summary>
    private const int Drills = 3;

    /// <summary>How long the word that the open board is stuck stays up.</summary>
    private const float StrandedNoticeSeconds = 4;

    // The king starts on a slab whose board is never played. Each board after it stands two cells above the slab he will be on
    // when it opens, so that three of its six rows must be mined out before he can leap down onto it.
    private static readonly string[] Layouts =
    [
        """
        . . . .
        . . . .
        . . . .
        . . . .
        """,
        """
        2 1 0 2
        2 1 1 0
        1 0 1 2
        2 0 0 2
        0 2 0 0
        0 0 1 0
        1 0 2 2
        """,
        """
        1 0 0 1
        0 1 0 1
        0 2 1 2
        1 0 1 1
        2 0 0 2
        0 2 1 2
        0 1 2 1
        """,
        """
        0 2 2 0
        2 2 1 2
        2 1 2 2
        0 2 1 0
        0 2 1 0
        1 1 0 2
        0 2 2 1
        """,
    ];

    protected override Tip[] Tips => HouseTips.Matches;

    protected override void Build(Stage stage)
    {
        var lift = stage["row"].AddCarrier(new Vector2(0, Rise), MissionSeconds);
        List<BoardController> boards = [];
        List<Level47BlockBoard> pillars = [];
        for (var i = 0; i < Layouts.Length; i++)
        {
            var board = stage.AddBoard($"board-{i}", new BoardPlan(Layouts[i]) { Icons = 3, Style = BoardStyle.Bare });
            board.isCanSwip = false;
            boards.Add(board);
            pillars.Add(AddPillar(board));
        }

        var figure = stage.AddKing(startsWith: King_SkeletonData.run_anim);
        figure.Layer = SortingLayer.Player;
        var king = figure.Owner;
        var scale = king.LocalScale.X;
        king.Add(new BoxCollider { Size = new Vector2(0.8f, 2) / scale, Offset = new Vector2(0, 1.05f) / scale, IsTrigger = true });
        king.Add(new Level47King());

        List<Level47Drill> drills = [];
        for (var i = 0; i < Drills; i++)
        {
            var drill = stage[$"drill-{i}"];
            stage[$"drill-{i}-reach"].AddTrigger("Lose");
            var bit = stage[$"bit-{i}"];
            bit.Animate(new Clip().Move(bit, (0, 0, 0), (0.05f, 0.03f, 0), (0.1f, -0.03f, 0), (0.15f, 0, 0)).Looping(), Clock.Scaled);
            drills.Add(drill.Add(new Level47Drill { yMove = DrillTips[i] }));
        }

        // One box for both words, so that they never stand over each other: the goal first, and if the open board is left with
        // no match before it is mined low enough, that there is no saving him from there.
        var hint = stage.AddHint(["level47.hint", "level47.stranded"], place: At.Top(0, -238, 960, 124));
        hint.timeDelay = StrandedNoticeSeconds;
        stage.Add(new StrandedBoard { Boards = boards, Hint = hint });

        stage.Add(new Level47Controller
        {
            board = boards[1],
            lstBoard = boards,
            lstBlockBoard = pillars,
            transPointJumpEnd = stage["jump-end"],
            spineKing = figure.WithController(),
            transPointStart = stage["start"],
            boardMove = lift,
            transCam = stage.Camera.Owner,
            transPointCamStart = stage["cam-start"],
            lstTransPointCam = [.. Enumerable.Range(0, boards.Count).Select(i => stage[$"cam-{i}"])],
            lstDrill = drills,
            hint = hint,
            heightMark = stage["height-mark"],
            lip = Lip,
            transPointCamWin = stage["cam-win"],
        });
    }

    /// <summary>Where the drills wait, each lower than the one before: the heights of their tips.</summary>
    private static readonly float[] DrillTips = [3.7f, 2.7f, 2.7f];

    /// <summary>The slab of rock behind a board's gems, its foot a lip below the bottom row.</summary>
    private static Level47BlockBoard AddPillar(BoardController board)
    {
        var height = board.rowsCount + 2 * Lip;
        var slab = board.Owner.AddChild("pillar", new Vector2(board.columnsCount / 2f, -board.rowsCount - Lip));
        var rock = slab.Add(new Sprite("props/canyon#pillar")
        {
            Fit = SpriteFit.Sliced,
            Size = new Vector2(SlabWidth, height),
            Layer = board.Layer,
            Order = BoardController.FrameOrder,
        });
        return board.Owner.Add(new Level47BlockBoard
        {
            myRenderer = rock,
            boardController = board,
            heightStart = height,
            posStartY = height,
            transPointJump = slab.AddChild("stand"),
        });
    }
}
