/*
 * Checks level 45, where the fire's size decides the ending: zero wins and 1.2 loses. The tests
 * set the shower's angle or the fire's size directly, then read the controller, mostly after a
 * short run that lets the game react. Most start from Playing, which is already in play; the one
 * about the time before play builds its own run, since endings do not count there.
 */
using _Marrowvale.Scripts.Levels.Level45;

namespace Marrowvale.Tests;

public sealed class ShowerAgainstTheFireTests
{
    // The head pours only while tipped strictly past 15 degrees and no further than 90; a reading past 90 counts the other way.
    [Theory]
    [InlineData(15, false)]
    [InlineData(15.5f, true)]
    [InlineData(90, true)]
    [InlineData(91, false)]
    [InlineData(350, false)]
    public void TheShowerPoursOnlyInsideItsAngle(float angle, bool pours)
    {
        using var run = Playing();
        var level = Level45Controller.I!;
        level.rigShower.Hold();
        level.rigShower.Owner.Angle = angle;
        // The pouring state and the smoke follow the angle as the game advances, so some time must
        // pass before they are read.
        run.Game.Run(0.1f);
        Assert.Equal(pours, level.triggerShower.isOn);
        Assert.Equal(pours, level.VFXSmoke.Owner.IsActive);
    }

    // With no size set for "out", the bar shows the fire's size against its losing size; from 0.01 up it would read empty throughout.
    [Fact]
    public void TheBarShowsTheFiresShareOfItsLosingSize()
    {
        using var run = Playing();
        var fire = Level45Controller.I!.fireController;
        Assert.Equal(0, fire.scaleWin);
        // With a winning size of 0 the share is size over 1.2: a fire of 0.6 gives 0.5, and
        // GetDeltaWithFire returns the other 0.5.
        Assert.Equal(fire.scale / 1.2f, 1 - fire.GetDeltaWithFire(), 3);
        Assert.Equal(1 - fire.GetDeltaWithFire(), Level45Controller.I.healthImg.FillAmount, 2);
    }

    [Fact]
    public void NothingEndsBeforeThePlayStartsAndTheWaterRunsWhileDry()
    {
        using var run = new Playthrough(new RunPlan(45, Player.Idle, Intro: false));
        run.RunTo(0.5f);
        var level = Level45Controller.I!;
        Assert.True(level.triggerShower.WaterMoveDrip.IsPlaying);
        Assert.False(level.triggerShower.isOn);
        // This size loses the level once play is on; here, about half a second in, it must leave
        // the ending open.
        level.fireController.Scale = 1.2f;
        run.Game.Run(0.1f);
        Assert.Equal(LevelEnding.Open, level.Ending);
    }

    [Fact]
    public void TheFirstEndingDecides()
    {
        using var run = Playing();
        var level = Level45Controller.I!;
        // The win comes first, and no time passes before the two losing calls, so only the order
        // of the calls can decide.
        level.fireController.Scale = 0;
        level.fireController.Scale = 1.2f;
        level.CallbackLose();
        Assert.Equal(LevelEnding.Won, level.Ending);
        Assert.Equal(Outcome.Won, LevelRun.Finish(run));
        Assert.Empty(run.Game.Errors);
    }

    [Fact]
    public void ARevivalRestartsTheFireAtHalfButNotItsRoarNorTheCry()
    {
        using var run = Playing();
        var level = Level45Controller.I!;
        level.fireController.Scale = 1.2f;
        // Gives the loss four seconds to play out, so that the revival starts from a level that is
        // already lost.
        run.Game.Run(4);
        Assert.Equal(LevelEnding.Lost, level.Ending);

        level.Revive();
        run.Game.Run(0.5f);
        Assert.Equal(LevelEnding.Open, level.Ending);
        // The range leaves room for the fire to change during the half second since the revival.
        Assert.InRange(level.fireController.scale, 0.45f, 0.55f);
        Assert.False(level.IngameFireLoop.IsPlaying);

        // A cry would draw the next one afresh, as 0 or 1.
        level._randomCough = 7;
        run.Game.Run(8);
        Assert.Equal(7, level._randomCough);
    }

    /// <summary>
    /// Three idle seconds bring the level into play, so a size set by a test can end it at once.
    /// </summary>
    private static Playthrough Playing() => LevelRun.Idle(45, seconds: 3);
}
