namespace Marrowvale.Tests;

/// <summary>
/// What the tests of the board levels do again and again: start a level without its opening and leave it be, clear a board at a
/// stroke, let its threat end the play, take its revival, and run on to its ending.
/// </summary>
public static class LevelRun
{
    /// <summary>The level without its opening, left untouched for so many seconds.</summary>
    public static Playthrough Idle(int scene, float seconds)
    {
        var run = new Playthrough(new RunPlan(scene, Player.Idle, Intro: false));
        run.RunTo(seconds);
        return run;
    }

    /// <summary>
    /// The level without its opening, left untouched until its threat ends the play, and then revived through the offer that
    /// follows, as a player takes it. The run is over instead where no revival is offered.
    /// </summary>
    public static Playthrough Revived(int scene)
    {
        var run = new Playthrough(new RunPlan(scene, Player.Idle, Intro: false, Revive: true));
        var level = LevelController.Instance!;
        for (var lost = false; !(lost && level.Ending == LevelEnding.Open) && run.Result is null; lost |= level.Ending == LevelEnding.Lost)
            run.Step();
        return run;
    }

    /// <summary>
    /// Runs an untouched level on to a moment of its walker's bar of <paramref name="seconds"/>: so many seconds before the bar is
    /// full where <paramref name="moment"/> is negative, else so many seconds after the loss that the walker's arrival brings.
    /// </summary>
    public static void RunToWalkerMoment(Playthrough run, LateWalker walker, float seconds, float moment)
    {
        if (moment < 0)
            Assert.True(run.Game.RunUntil(() => walker.Elapsed >= seconds + moment, seconds + 5), "the walker's bar never got there");
        else
        {
            Assert.True(run.Game.RunUntil(() => LevelController.Instance!.Ending == LevelEnding.Lost, seconds + 5), "the walker never struck");
            run.RunTo(run.Game.Seconds + moment);
        }
    }

    /// <summary>Destroys every item on the board at once, as the luckiest cascade would.</summary>
    public static void Empty(BoardController board)
    {
        board.CellsIn(0, 0, board.columnsCount, board.rowsCount).ToList().ForEach(board.AnimationDestroy);
        board.AnimationDestroy();
    }

    /// <summary>Destroys every gem on the board at once, as the luckiest cascade would, and leaves the special items to fall.</summary>
    public static void EmptyAllButItems(BoardController board)
    {
        board.CellsIn(0, 0, board.columnsCount, board.rowsCount).Where(cell => cell.GameItem is { IsNormal: true }).ToList()
            .ForEach(board.AnimationDestroy);
        board.AnimationDestroy();
    }

    /// <summary>Destroys every item of one column at once, opening the way through it.</summary>
    public static void OpenColumn(BoardController board, int col)
    {
        for (var row = 0; row < board.rowsCount; row++)
            board.AnimationDestroy(board.GetGameItemData(row, col));
        board.AnimationDestroy();
    }

    /// <summary>
    /// After a chased king is caught at <paramref name="caughtAt"/>: every way beyond his column is opened, and he goes nowhere,
    /// never escapes, and the level ends lost, with nothing winning it after.
    /// </summary>
    public static void AssertTheWalkStaysOver(Playthrough run, ChasedKing king, BoardController board, float caughtAt)
    {
        for (var col = 2; col < board.columnsCount; col++)
            OpenColumn(board, col);
        run.RunTo(run.Game.Seconds + 3);
        Assert.Equal(caughtAt, king.Owner.X, 3);
        Assert.False(king.escaping);
        Assert.True(Finishes(run, 10));
        Assert.Equal(LevelEnding.Lost, LevelController.Instance.Ending);
        Assert.Empty(run.Game.Errors);
    }

    /// <summary>Takes every gem from under a special item at once, so that it falls to the bottom row.</summary>
    public static void Drop(BoardController board, GameItem item)
    {
        for (var row = item.row + item.height; row < board.rowsCount; row++)
        {
            if (board.ItemAt(row, item.col) is { IsNormal: true })
                board.AnimationDestroy(board.GetGameItemData(row, item.col));
        }
        board.AnimationDestroy();
    }

    /// <summary>The special item on the board, wherever it stands.</summary>
    public static SceneObject SpecialItemOf(BoardController board) =>
        board.CellsIn(0, 0, board.columnsCount, board.rowsCount).First(cell => cell.GameItem is { isRoot: true }).GameItem!.Owner;

    /// <summary>The special items on the board, the lowest first.</summary>
    public static List<SceneObject> SpecialItemsOf(BoardController board) =>
    [
        .. board.CellsIn(0, 0, board.columnsCount, board.rowsCount).Select(cell => cell.GameItem)
            .OfType<GameItem>().Where(item => item.isRoot).Distinct().OrderByDescending(item => item.row).Select(item => item.Owner),
    ];

    /// <summary>Plays on for so many seconds of the game's time.</summary>
    public static void PlayFor(Playthrough run, float seconds) => run.RunTo(run.Game.Seconds + seconds);

    /// <summary>
    /// Pauses a second before the threat strikes and waits there five: the bar and the level hold. Resumed, the threat strikes.
    /// </summary>
    public static void AssertAPauseHolds(Playthrough run, LevelController level, ProgressController bar, float secondsToTheStrike)
    {
        PlayFor(run, secondsToTheStrike - 1);
        run.Game.Click("pause");
        var share = bar.Share;
        PlayFor(run, 5);
        Assert.Equal((LevelEnding.Open, share), (level.Ending, bar.Share));

        run.Game.Click("Settings.Resume");
        Assert.True(run.Game.RunUntil(() => level.Ending == LevelEnding.Lost, limit: 2));
    }

    /// <summary>Takes the items off the board one by one, top row first, with no destruction step after them.</summary>
    public static void TakeAll(BoardController board) =>
        board.CellsIn(0, 0, board.columnsCount, board.rowsCount).Where(cell => cell.GameItem is not null).ToList().ForEach(board.AnimationDestroy);

    /// <summary>Runs on while the level is in play, until its clock or its threat has ended it.</summary>
    public static void UntilPlayEnds(Playthrough run)
    {
        while (GameManager.IsPlaying)
            run.Step();
    }

    /// <summary>Runs on to the ending that the player is shown.</summary>
    public static Outcome Finish(Playthrough run)
    {
        while (run.Result is null)
            run.Step();
        return run.Result.Outcome;
    }

    /// <summary>Runs on to the ending that the player is shown, for at most so many seconds; false if it has not come by then.</summary>
    public static bool Finishes(Playthrough run, float seconds) => PlayUntil(run, () => run.Result is not null, seconds);

    /// <summary>Plays on, the run's player acting, until the condition holds, for at most so many seconds; false if it has not by then.</summary>
    public static bool PlayUntil(Playthrough run, Func<bool> condition, float seconds)
    {
        for (var end = run.Game.Seconds + seconds; !condition(); run.Step())
        {
            if (run.Game.Seconds > end)
                return false;
        }
        return true;
    }
}
