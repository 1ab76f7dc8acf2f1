using _Marrowvale.Scripts.Levels.Level15;
using _Marrowvale.Scripts.Levels.Level72;
using static King_SkeletonData;

namespace Marrowvale.Tests;

public sealed class CampfireLevelTests
{
    // Left alone in the blizzard he freezes at the lower mark; the revival puts the thermometer back at its own value, not on
    // top of the frozen one, and leaves the fire as it burned.
    [Fact]
    public void Level72FreezesWhenLeftAloneAndARevivalRestartsTheThermometer()
    {
        using var run = LevelRun.Revived(72);
        var level = (Level72Controller)LevelController.Instance!;
        Assert.Equal(LevelEnding.Open, level.Ending);
        Assert.Equal(level.deltaRevive, level.deltaThermometer, 0.02f);
        Assert.True(level.fireController.Scale < level.fireController.scaleWin);

        // The revival arms his shiver at the next fall below halfway: it comes as the thermometer falls, not at once, which
        // would flash him warm by a dead fire.
        var shiveredAt = -1f;
        for (var end = run.Game.Seconds + 8; run.Game.Seconds < end && shiveredAt < 0; run.Step())
        {
            if (level.kingSke.Animation == warm_to_cold_anim)
                shiveredAt = level.deltaThermometer;
        }
        Assert.InRange(shiveredAt, 0.49f, 0.5f);
    }

    // A log that lands on a low fire makes him warm his hands; on a strong one it only fills the fire again. Either way the fire
    // is full and the board takes claims again.
    [Theory]
    [InlineData(0.5f, true)]
    [InlineData(0.95f, false)]
    public void ALogWarmsHimOnlyWhenItLandsOnALowFire(float fireBeforehand, bool warmsHisHands)
    {
        using var run = LevelRun.Idle(72, 2);
        var level = (Level72Controller)LevelController.Instance!;
        level.fireController.Scale = fireBeforehand;
        LevelRun.Drop(level.boardController, LevelRun.SpecialItemOf(level.boardController).Get<GameItem>());

        var warmed = false;
        for (var end = run.Game.Seconds + 2.5f; run.Game.Seconds < end; run.Step())
            warmed |= level.kingSke.Animation is cold3_anim or cold_warm_anim;

        Assert.Equal(warmsHisHands, warmed);
        Assert.True(level.fireController.Scale > 0.9f);
        Assert.Equal(LevelEnding.Open, level.Ending);
    }

    // Level 76 is not offered a revival, but its own revival, where the list reaches it, adds to the thermometer rather than
    // setting it, fills the fire and sets him warming his hands. Played without the opening, the board is in place at once.
    [Fact]
    public void Level76StartsInPlaceFreezesAloneAndItsRevivalAddsToTheThermometer()
    {
        using var run = LevelRun.Idle(76, 0.1f);
        var level = (Level76Controller)LevelController.Instance!;
        Assert.Equal(Level76Controller.BoardY, level.board.Owner.LocalY, 0.001f);

        while (level.Ending == LevelEnding.Open)
        {
            Assert.True(run.Game.Seconds < 120, "he never froze");
            run.Step();
        }
        Assert.Equal(LevelEnding.Lost, level.Ending);
        run.RunTo(run.Game.Seconds + 3);
        var frozen = level.deltaThermometer;
        Assert.True(frozen <= 1 - level.deltaThermometerWin + 0.01f);

        level.Revive();
        Assert.Equal(frozen + level.deltaRevive, level.deltaThermometer, 0.001f);
        Assert.Equal(level.fireController.scaleWin, level.fireController.Scale, 0.001f);
        var warmed = false;
        for (var end = run.Game.Seconds + 1; run.Game.Seconds < end; run.Step())
            warmed |= level.kingSke.Animation is cold3_anim or cold_warm_anim;
        Assert.True(warmed);
        Assert.Equal(LevelEnding.Open, level.Ending);
    }

    // Level 15's dusk lies under its night sky and is left out of the drawing once the sky is opaque over it. It must never go
    // while the night is still coming on, which would show a hole in the sky, and must be gone once the night has come.
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Level15LeavesOutTheDuskOnlyUnderAnOpaqueNight(bool intro)
    {
        using var run = new Playthrough(new RunPlan(15, Player.Idle, Intro: intro));
        var level = (Level15Controller)LevelController.Instance!;
        var sawDusk = false;
        for (run.Step(); run.Game.Seconds < 10; run.Step())
        {
            sawDusk |= level.bgDusk.Alpha > 0;
            if (level.bgDusk.Alpha <= 0)
                Assert.All(level.bgNight, night => Assert.Equal(1, night.Alpha));
        }
        Assert.Equal(intro, sawDusk);
        Assert.Equal(0, level.bgDusk.Alpha);
        Assert.All(level.bgNight, night => Assert.Equal(1, night.Alpha));
    }
}
