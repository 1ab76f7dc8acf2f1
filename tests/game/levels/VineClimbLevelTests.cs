/*
 * Drives level 29 through its countdown, its seeds and its revival, claiming seeds directly
 * through WinItem instead of playing the board. The tests read time left as health.oxi.FillAmount
 * times timeLose, which gives seconds. They share the level through its static instance, so a
 * Playthrough must be made before Level or Seed is used. A loss is waited for by the game's lose
 * status, and Revive is called only after that.
 */
using _Marrowvale.Scripts.Levels.Level29;
using Marrowvale.Playtest;
using static Sorvex.Analytics.AnalyticID;

namespace Marrowvale.Tests;

public sealed class VineClimbLevelTests
{
    private static Level29Controller Level => Level29Controller._instance!;

    /// <summary>
    /// Each call makes a new object under the level, so claims made in a row are of different
    /// seeds.
    /// </summary>
    private static SceneObject Seed() => new("seed", Level.Owner) { Position = Vector2.Zero };

    // A revival resumes the one countdown where the level says, however play began: the opening's end, which started the
    // countdown once, is not played again, and he rests at his stop and takes fright as before.
    [Theory]
    [InlineData(true, 0f)]
    [InlineData(true, 40f)]
    [InlineData(false, 40f)]
    public void ARevivalResumesTheOneCountdownAndTheIvyStaysStill(bool intro, float resumeAt)
    {
        using var run = new Playthrough(new RunPlan(29, Player.Idle, Intro: intro));
        // Set before the loss, this is the elapsed time from which the revival goes on: at 40,
        // timeLose less 40 seconds remain.
        Level.currentTime = resumeAt;
        Assert.True(run.Game.RunUntil(() => GameManager.Instance.IsGamePlayStatus(GamePlayState.lose), 90));
        Assert.Equal(LevelEnding.Lost, Level.Ending);

        Level.Revive();
        var revivedAt = run.Game.Seconds;
        run.Game.Run(0.5f);
        var left = Level.timeLose - resumeAt;
        // Half a second has run, so about left - 0.5 seconds should remain. Two countdowns running
        // together would leave about left - 1, below the lower bound of left - 0.6.
        Assert.InRange(Level.health.oxi.FillAmount, (left - 0.6f) / Level.timeLose, (left + 0.1f) / Level.timeLose);
        Assert.True(Level.king.Owner.Position.Y > -7, "he should hang on the vine again, not lie where he fell");
        Assert.Equal(King_SkeletonData.climb_rope2_anim, Level.king.spineAnimationController.currentAnimationState);

        var strands = Level.lstTransVine;
        var (shook, scrabbled) = (false, false);
        while (Level.Ending == LevelEnding.Open)
        {
            // Both flags hold once set, so a shiver or a fright that lasts a single step is still
            // noticed.
            run.Step();
            shook |= strands.Any(strand => MathF.Abs(strand.Angle) > 0.01f);
            scrabbled |= Level.king.spineAnimationController.currentAnimationState == King_SkeletonData.climb_rope3_anim;
        }
        // The second loss must come after the time that was left, which a doubled countdown would
        // reach in about half.
        Assert.InRange((float)(run.Game.Seconds - revivedAt), left - 0.2f, left + 0.6f);
        Assert.False(shook, "the ivy shivers again after the revival");
        Assert.True(scrabbled, "he shows no fright as his strength runs out again");
        Assert.Empty(run.Game.Errors);
    }

    // The second seed decides the level when it is claimed: his strength running out while it shrinks away loses nothing.
    [Fact]
    public void TheSecondSeedWinsEvenIfTheCountdownRunsOutAsItShrinks()
    {
        using var run = new Playthrough(new RunPlan(29, Player.Idle, Intro: false));
        run.RunTo(2);
        Level.WinItem(Seed(), null);
        Assert.True(run.Game.RunUntil(() => Level.health.oxi.FillAmount * Level.timeLose < 0.1f, 70));

        // No step runs between these claims: the second wins at once, and the third must change
        // nothing, leaving indexVine at 2.
        Level.WinItem(Seed(), null);
        Level.WinItem(Seed(), null);
        Assert.Equal((2, LevelEnding.Won), (Level.indexVine, Level.Ending));

        Assert.True(LevelRun.Finishes(run, 30));
        Assert.Equal(Outcome.Won, run.Result!.Outcome);
        Assert.False(CanvasManager.Instance.IsShowing(eUIName.RevivePopup));
        // He must have climbed to the last of his stops, not just been declared the winner.
        Assert.Equal(Level.king.lstDistance[^1], Level.king.distance, 0.1f);
        Assert.Empty(run.Game.Errors);
    }

    // A seed still shrinking when his strength gives out grows the vine after the revival.
    [Fact]
    public void ASeedThatTheLossInterruptsGrowsTheVineAfterTheRevival()
    {
        using var run = new Playthrough(new RunPlan(29, Player.Idle, Intro: false));
        Assert.True(run.Game.RunUntil(() => Level.health.oxi.FillAmount * Level.timeLose < 0.1f, 70));
        Level.WinItem(Seed(), null);
        Assert.True(run.Game.RunUntil(() => GameManager.Instance.IsGamePlayStatus(GamePlayState.lose), 10));
        // The loss came before the seed had finished, so no fill has been reached yet.
        Assert.Equal(-1, Level.king.indexFill);

        Level.Revive();
        run.Game.Run(5);
        // The first seed takes indexFill from -1 to 0 and indexMove to 1, hence entry 0 of the
        // fill amounts and entry 1 of the distances below.
        Assert.Equal((0, 1), (Level.king.indexFill, Level.king.indexMove));
        Assert.Equal(Level.king.lstFillAmount[0], Level.king.fillAmountVine.Y, 0.01f);
        Assert.Equal(Level.king.lstDistance[1], Level.king.distance, 0.1f);
        Assert.Equal(LevelEnding.Open, Level.Ending);
        Assert.Empty(run.Game.Errors);
    }
}
