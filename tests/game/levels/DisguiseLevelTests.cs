using _Marrowvale.Scripts.Levels.Level33;
using Marrowvale.Playtest;
using static Sorvex.Analytics.AnalyticID;

namespace Marrowvale.Tests;

public sealed class DisguiseLevelTests
{
    private static Level33Controller Level => Level33Controller.I!;

    private static SceneObject Piece() => new("piece", Level.Owner) { Position = Vector2.Zero };

    private static float SecondsLeft => Level.king.heart.oxi.FillAmount * Level.king.timeLose;

    private static bool IsLost() => GameManager.Instance.IsGamePlayStatus(GamePlayState.lose);

    // The countdown running out while the cap flies waits for it to land; then he sneezes and the camp's one blow fells him. The cap
    // stays on through the revival, the claims open only then, and the next piece is the second, which wins.
    [Fact]
    public void ThePieceHeldThroughALossStaysOnAndTheNextOneWins()
    {
        using var run = new Playthrough(new RunPlan(33, Player.Idle, Intro: false));
        Assert.True(run.Game.RunUntil(() => SecondsLeft < 0.2f, 75));
        Level.WinItem(Piece(), null);
        run.Game.Run(0.5f);
        Assert.Equal(LevelEnding.Lost, Level.Ending);
        Assert.True(Level.isItemFly, "the cap should still be on its way");
        Assert.NotEqual(King_SkeletonData.anim_beta2hat_xi_anim, Level.spineKing.currentAnimationState);

        var sneezed = false;
        double? struckAt = null;
        while (!IsLost())
        {
            Assert.True(run.Game.Seconds < 120, "no loss");
            run.Step();
            sneezed |= Level.spineKing.currentAnimationState == King_SkeletonData.anim_beta2hat_xi_anim;
            if (Level.spineKing.currentAnimationState == King_SkeletonData.anim_beta2get_hit_goblin_anim)
                struckAt ??= run.Game.Seconds;
            Assert.False(Level.board.isFallItemDone, "a loss must hold the claims back");
        }
        Assert.True(sneezed);
        Assert.Equal(King_SkeletonData.anim_beta2get_hit_goblin_anim, Level.spineKing.currentAnimationState);

        // He falls in full and lies flat in view for a moment before the popup covers him.
        var fall = Level.spineKing.GetTimeDurationOfAnimation(King_SkeletonData.anim_beta2get_hit_goblin_anim);
        Assert.True(run.Game.Seconds - struckAt >= fall + Level33King.FallenSeconds - 0.1, "the popup came before he had lain in view");

        Level.Revive();
        Assert.True(Level.board.isFallItemDone);
        run.Game.Run(1);
        Assert.Equal((1, LevelEnding.Open), (Level.currentCountItem, Level.Ending));
        Assert.Equal(King_SkeletonData.anim_beta2worry_goblin1_anim, Level.spineKing.currentAnimationState);
        Assert.All(Level.lstGoblin, goblin => Assert.False(goblin.isChase));

        Level.WinItem(Piece(), null);
        Assert.Equal((2, LevelEnding.Won), (Level.currentCountItem, Level.Ending));
        Assert.True(run.Game.RunUntil(() => CanvasManager.Instance.FindEnabling(eUIName.VictoryPopup) is not null, 40), "no victory");
        Assert.Empty(run.Game.Errors);
    }

    // The second piece stops the countdown: its running out during the flight or the walk past the camp loses nothing, and a claim
    // after that does nothing.
    [Fact]
    public void TheSecondPieceStopsTheCountdown()
    {
        using var run = new Playthrough(new RunPlan(33, Player.Idle, Intro: false));
        run.RunTo(2);
        Level.WinItem(Piece(), null);
        Assert.True(run.Game.RunUntil(() => SecondsLeft < 0.3f, 75));
        Level.WinItem(Piece(), null);
        Level.WinItem(Piece(), null);
        Assert.Equal((2, LevelEnding.Won), (Level.currentCountItem, Level.Ending));

        Assert.True(LevelRun.Finishes(run, 40));
        Assert.Equal(Outcome.Won, run.Result!.Outcome);
        Assert.False(CanvasManager.Instance.IsShowing(eUIName.RevivePopup));
        Assert.Empty(run.Game.Errors);
    }

    // A revival gives back the countdown from where the scene says: all of it from 0, with or without the opening.
    [Theory]
    [InlineData(true, 0f)]
    [InlineData(false, 0f)]
    [InlineData(false, 20f)]
    public void ARevivalResumesTheCountdown(bool intro, float resumeAt)
    {
        using var run = new Playthrough(new RunPlan(33, Player.Idle, Intro: intro));
        Level.king.currentTime = resumeAt;
        Assert.True(run.Game.RunUntil(IsLost, 120));

        Level.Revive();
        var revivedAt = run.Game.Seconds;
        run.Game.Run(0.5f);
        var left = Level.king.timeLose - resumeAt;
        Assert.InRange(SecondsLeft, left - 0.6f, left + 0.1f);
        Assert.Equal(Level.king.transPointMoveStart.Position.X, Level.king.Owner.Position.X, 0.01f);
        Assert.True(run.Game.RunUntil(IsLost, left + 20));
        Assert.InRange((float)(run.Game.Seconds - revivedAt), left, left + 15);
        Assert.Empty(run.Game.Errors);
    }
}
