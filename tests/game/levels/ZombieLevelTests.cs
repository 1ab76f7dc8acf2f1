/*
 * Plays levels 17 and 18 with an idle player and checks what the king, the sound and the stones do
 * at moments that hang on timing. Each test builds a Playthrough, takes the level's controller
 * from a static instance, and moves game time on before it reads or changes the level. The
 * Playthrough therefore has to come first, and its using declaration disposes it when the test
 * ends.
 */
using _Marrowvale.Scripts.Levels.Level17;
using _Marrowvale.Scripts.Levels.Level18;
using Marrowvale.Playtest;
using static Sorvex.Analytics.AnalyticID;

namespace Marrowvale.Tests;

public sealed class ZombieLevelTests
{
    [Fact]
    public void ADestructionDuringTheRunInLeavesTheKingCatchable()
    {
        using var run = new Playthrough(new RunPlan(17, Player.Idle));
        var level = Level17Controller.I!;
        run.RunTo(3.5);
        Assert.False(level.king.myCol.Enabled);
        // The idle player opens nothing, so the test clears column 1 from row 2 to the last row
        // while the king's collider is still off.
        for (var row = 2; row < level.board.rowsCount; row++)
            level.board.AnimationDestroy(level.board.GetGameItemData(row, 1));

        run.RunTo(7);
        Assert.True(level.king.myCol.Enabled);
        Assert.True(level.king.colAt > 0, "He should take the way that was opened");
    }

    [Fact]
    public void TheChaseTuneGivesWayToTheCountdownOfTheLastSeconds()
    {
        using var run = new Playthrough(new RunPlan(18, Player.Idle, Intro: false));
        var level = (Level18Controller)LevelController.Instance;
        var tune = level.kingBgr.AudioSource!;
        var countdown = level.heart._audioCountdown;
        run.RunTo(3);
        Assert.Equal((true, 1f), (tune.IsPlaying, tune.Volume));

        Assert.True(run.Game.RunUntil(() => countdown.IsPlaying, limit: 90));
        run.Game.Run(0.5f);
        // The tune is silenced rather than stopped: it still plays, at volume 0.
        Assert.Equal((true, 0f), (tune.IsPlaying, tune.Volume));
        Assert.Empty(run.Game.Errors);
    }

    // The gate goes 1.05 s after the clock, and the loss scene begins a second later.
    [Theory]
    [InlineData(-0.4f)]
    [InlineData(0.9f)]
    [InlineData(1.8f)]
    public void AStoneThatTheLossInterruptsIsStackedAfterTheRevival(float claimedAfterTimeUp)
    {
        using var run = new Playthrough(new RunPlan(18, Player.Idle, Intro: false));
        var level = (Level18Controller)LevelController.Instance;
        // The filled share times timeLose is the time left, so about one second remains here.
        // Waiting 1 + claimedAfterTimeUp then puts the claim before time runs out (-0.4), between
        // that and the gate (0.9), or between the gate and the loss scene (1.8).
        Assert.True(run.Game.RunUntil(() => level.heart.oxi.FillAmount * level.timeLose <= 1, 90));
        run.Game.Run(1 + claimedAfterTimeUp);
        var stone = new SceneObject("stone", level.Owner) { Position = Vector2.Zero };
        level.WinItem(stone, null);

        // A stacking that falls due once the loss scene has begun waits for the revival: he is caught trembling.
        Assert.True(run.Game.RunUntil(() => level.Closing == LevelEnding.Lost, 10));
        run.Game.Run(0.6f);
        Assert.Equal(King_SkeletonData.tremble3_anim, level.king.Animation);
        Assert.True(run.Game.RunUntil(() => GameManager.Instance.IsGamePlayStatus(GamePlayState.lose), 10));

        level.Revive();
        Assert.True(run.Game.RunUntil(() => level.board.isFallItemDone, 10), "Claims should reopen");
        Assert.True(level.rocks[0].IsActive && Vector2.Distance(level.rocks[0].Position, level.pointEnds[0].Position) < 0.1f);
        Assert.Equal((1, true), (level.index, level.heart.transHeart.IsActive));
        Assert.Empty(run.Game.Errors);
    }
}
