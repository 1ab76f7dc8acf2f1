using _Marrowvale.Scripts.Levels.Level62;
using Marrowvale.Playtest;
using static Sorvex.Analytics.AnalyticID;

namespace Marrowvale.Tests;

/// <summary>Level 62: the mummy's chase along the tomb's painted corridor, on the walk that the third act's chases share.</summary>
public sealed class TombCorridorLevelTests
{
    /// <summary>
    /// The opening, left to play itself out: he slides down the shaft and lands at its foot; the view turns to the sarcophagus and
    /// holds the mummy whole while it wakes; the board is out of play from his run onto it until he stands in its corner; and the
    /// mummy is seen whole again as it catches him and as its blow lands.
    /// </summary>
    [Fact]
    public void TheMummyIsSeenWholeAsItWakesAndAsItStrikes()
    {
        using var run = new Playthrough(new RunPlan(62, Player.Idle, Seed: 1, Intro: true));
        var level = Level62Controller.I!;
        var (king, mummy) = (level.king, level.mummy);
        var figure = mummy.spineAnimationController.spineSkeleton;
        bool MummyInView(out string seen)
        {
            var (view, ink) = (Camera.Main!.View, figure.Ink.Transformed(figure.Owner.WorldMatrix));
            seen = $"The mummy {ink} is not wholly in the view {view} at {run.Game.Seconds:0.00} s";
            return view.Contains(ink.Min) && view.Contains(ink.Max);
        }

        var seenWaking = false;
        while (!mummy.isCanRun && run.Game.Seconds < 10)
        {
            run.Step();
            seenWaking |= MummyInView(out _);
            Assert.False(level.board.isCanSwip, $"The board should take no swap while he is in the shaft and the mummy wakes ({run.Game.Seconds:0.00} s)");
        }
        Assert.True(mummy.isCanRun, "The mummy should wake and set off");
        Assert.True(seenWaking, "The mummy should be seen whole as it wakes");
        Assert.Equal(king.transKingLand.Position, king.mySke.Owner.Position);

        while (!king.isCanMove && run.Game.Seconds < 15)
        {
            Assert.Equal(GamePlayState.none, GameManager.Instance.gameplayStatus);
            run.Step();
        }
        Assert.Equal(GamePlayState.playing, GameManager.Instance.gameplayStatus);

        Assert.True(run.Game.RunUntil(() => level.Ending == LevelEnding.Lost, 40), "The mummy should catch him");
        Assert.True(MummyInView(out var catching), catching);
        var cries = mummy.countSoundLoop;
        Assert.True(run.Game.RunUntil(() => king.mySke.Current()?.Name == King_SkeletonData.get_hit_boar_anim, 2), "Its blow should knock him down");
        Assert.True(MummyInView(out var striking), striking);

        // The blow on him is no column's: it is not counted towards the cry, and its lunge plays out before it stands groaning.
        Assert.Equal(cries, mummy.countSoundLoop);
        Assert.Equal(Mummy_SkeletonData.attack_anim, figure.Current()?.Name);
        Assert.True(run.Game.RunUntil(() => figure.Current()?.Name == Mummy_SkeletonData.idle2_anim, 1.5f), "It should groan once its lunge is over");
        Assert.Equal(Outcome.Lost, LevelRun.Finish(run));
        Assert.Empty(run.Game.Errors);
    }

    /// <summary>
    /// The last column decides the win: the mummy that runs on after him as he makes for the stair catches him no more, however
    /// close it comes, and once he stands at the stair's foot, looking back, it stops and groans where it is.
    /// </summary>
    [Fact]
    public void TheLastColumnWinsThoughTheMummyRunsOnDuringHisRunOut()
    {
        using var run = LevelRun.Idle(62, 0.5f);
        var level = Level62Controller.I!;
        var (king, mummy) = (level.king, level.mummy);
        var figure = mummy.spineAnimationController.spineSkeleton;
        Assert.True(run.Game.RunUntil(() => king.isCanMove, 10), "He should take his stand");

        LevelRun.Empty(level.board);
        Assert.True(run.Game.RunUntil(() => king.escaping, 20), "He should reach the last column");
        Assert.Equal(LevelEnding.Won, level.Ending);
        Assert.True(mummy.isCanRun, "The mummy should run on after him");

        // His body is put out of reach as he runs out; it is switched back on, so that the mummy's reach really meets it.
        king.myCol.Enabled = true;
        mummy.Owner.X = king.Owner.X - 0.5f;
        run.Game.Run(0.3f);
        Assert.Equal(LevelEnding.Won, level.Ending);
        Assert.False(mummy.isTriggerKing);

        Assert.Equal(Outcome.Won, LevelRun.Finish(run));
        Assert.False(mummy.isCanRun);
        Assert.Equal(Mummy_SkeletonData.idle2_anim, figure.Current()?.Name);
        Assert.Equal(King_SkeletonData.worry_anim, king.mySke.Current()?.Name);
        Assert.Empty(run.Game.Errors);
    }
}
