using _Marrowvale.Scripts.Levels.Level57;
using Marrowvale.Playtest;

namespace Marrowvale.Tests;

public sealed class CharmedCobraLevelTests
{
    private const float HeldBoard = 23.3f;

    private static Level57Controller Level => Level57Controller._instance!;

    private static string? King => Level.king.spineAnimationController.currentAnimationState;

    private static string? Cobra => Level.cobra.spineAnimationController.currentAnimationState;

    // Without the opening the board is in place at once and the sand starts half a second in. A flute claimed with a few seconds
    // of sand left decides the level at the claim: the hourglass stops there, and the cobra never strikes through the whole
    // charm (the flight, the catch, two tunes and the run), which lasts far longer than the sand that was left.
    [Fact]
    public void AFluteClaimedAsTheSandRunsLowStopsTheHourglassAndWins()
    {
        using var run = new Playthrough(new RunPlan(57, Player.Idle, Intro: false));
        run.RunTo(0.3f);
        Assert.Equal(HeldBoard, Level.boardRoot.LocalY, 0.01f);
        Assert.False(Level.HourglassRunning);
        run.RunTo(1);
        Assert.True(Level.HourglassRunning);

        Assert.True(run.Game.RunUntil(() => Level.SecondsLeft < 4, 60));
        while (Level.Ending == LevelEnding.Open)
        {
            Assert.True(Level.SecondsLeft > 0, "the flute did not come down in time");
            LevelRun.EmptyAllButItems(Level.board);
            run.Game.Run(0.2f);
        }
        Assert.Equal(LevelEnding.Won, Level.Ending);
        Assert.False(Level.HourglassRunning);
        var (claimedAt, leftAtClaim) = (run.Game.Seconds, Level.SecondsLeft);

        // He sets off for the door only once both tunes and both rattles have rung out: setting off silences the effects.
        var effects = AudioPlayer.Instance.soundSpeaker;
        var (struck, played, sounding, cutShort) = (false, false, false, (bool?)null);
        for (var end = run.Game.Seconds + 30; run.Result is null && run.Game.Seconds < end; run.Step())
        {
            struck |= Cobra == Cobra_SkeletonData.attack_anim || King == King_SkeletonData.faint_anim;
            played |= King == King_SkeletonData.idle_flute_anim;
            if (King == King_SkeletonData.run2_anim)
                cutShort ??= sounding;
            sounding = effects.IsPlaying;
        }
        Assert.Equal(Outcome.Won, run.Result?.Outcome);
        Assert.True(run.Game.Seconds - claimedAt > leftAtClaim + 2, "the charm should outlast the sand that was left");
        Assert.False(struck, "the cobra struck after the flute was claimed");
        Assert.True(played, "he never played the flute");
        Assert.False(cutShort ?? true, "he ran off before the tune was over");
        Assert.Equal(Vector2.Zero, Level.flute!.LocalScale);
        Assert.Equal(Level.king.positionEndGame.LocalX, Level.king.Owner.LocalX, 0.01f);
        Assert.Empty(run.Game.Errors);
    }

    // Once the sand is out the cobra strikes and he faints; a flute brought down meanwhile waits on the board, and even one claimed
    // in the middle of the faint is never handed over and does not cut it short.
    [Fact]
    public void AFluteAfterTheSandRanOutCountsForNothing()
    {
        using var run = new Playthrough(new RunPlan(57, Player.Idle, Intro: false));
        Assert.True(run.Game.RunUntil(() => Level.Ending == LevelEnding.Lost, 60));

        var took = false;
        for (var i = 0; i < 6; i++)
        {
            LevelRun.EmptyAllButItems(Level.board);
            run.Game.Run(0.3f);
            took |= King == King_SkeletonData.take_flute_anim;
        }
        Assert.True(run.Game.RunUntil(() => King == King_SkeletonData.faint_anim, 5), "the bite never felled him");
        var flute = Level.board.CellsIn(0, 0, Level.board.columnsCount, Level.board.rowsCount)
            .Select(cell => cell.GameItem).First(item => item is { IsNormal: false })!;
        Level.WinItem(flute.Owner, null);
        var interrupted = false;
        for (var end = run.Game.Seconds + 2; run.Game.Seconds < end; run.Step())
            interrupted |= King != King_SkeletonData.faint_anim;
        Assert.False(interrupted, "a late claim cut the faint short");
        Assert.True(LevelRun.Finishes(run, 15));
        Assert.Equal(Outcome.Lost, run.Result!.Outcome);
        Assert.False(took, "he took a flute after the loss");
        Assert.Null(Level.flute);
        Assert.Equal(LevelEnding.Lost, Level.Ending);
        Assert.Empty(run.Game.Errors);
    }
}
