using _Marrowvale.Scripts.Levels.Level34;
using _Marrowvale.Scripts.Levels.Level74;
using static Marrowvale.Tests.LevelRun;

namespace Marrowvale.Tests;

/// <summary>The drawbridges that the board levels: level 34 at the castle by night, level 74 at the harbour lighthouse in the ice.</summary>
public sealed class DrawbridgeTests
{
    public static readonly TheoryData<int> Levels = [34, 74];

    // The watch reads the bridge's turn as its half-angle sine, which is under a hundredth within 1.1459 degrees of level.
    public static readonly TheoryData<int, float, bool> Angles = AtEachLevel(
        (0, true), (1.14f, true), (-1.14f, true), (358.9f, true), (1.15f, false), (-1.15f, false), (180, false));

    [Theory]
    [MemberData(nameof(Angles))]
    public void TheBridgeIsLevelWithinTheWatchesWindow(int scene, float angle, bool level)
    {
        using var run = Idle(scene, seconds: 0.1f);
        var bridge = Bridge.transBridge;
        bridge.Hold();
        bridge.Owner.Angle = angle;
        Assert.Equal(level, bridge.IsOnTarget);
        Assert.Equal(level, MathF.Abs(Maths.HalfAngleSine(angle)) < 0.01f);
    }

    [Theory]
    [InlineData(34, -25)]
    [InlineData(74, -20)]
    public void TheBridgeLiesOnTheColumnsUntilTheyAreClearedFromUnderIt(int scene, float steepest)
    {
        using var run = Idle(scene, seconds: 6);
        var level = Bridge;
        Assert.InRange(level.transBridge.Tilt, -45, steepest);

        Empty(level.board);
        run.Game.Run(1);
        Assert.True(level.transBridge.IsOnTarget, $"tilted by {level.transBridge.Tilt}");
        Assert.Equal(Outcome.Won, Finish(run));
        Assert.True(IsInside(level), "He should have gone in at the door");
    }

    // Both start the watch 2 s into the thermometer, so a bridge that is level from the first moment wins only then.
    [Theory]
    [MemberData(nameof(Levels))]
    public void ABridgeLevelFromTheStartWinsOnceTheWatchBegins(int scene)
    {
        using var run = Idle(scene, seconds: 0);
        var level = Bridge;
        run.Game.RunUntil(() => level.boardMove.canMove, limit: 3);
        var started = run.Game.Seconds;
        level.transBridge.Hold();
        level.transBridge.Owner.Angle = 0;

        run.Game.RunUntil(() => level.Ending != LevelEnding.Open, limit: 3);
        Assert.Equal(LevelEnding.Won, level.Ending);
        Assert.InRange(run.Game.Seconds - started, 2, 2.1);
    }

    // Revived, he is back on the bank under a full thermometer, and the watch waits 2 s again before a level bridge wins.
    [Fact]
    public void ARevivalThawsHimAndTheWatchWaitsAgain()
    {
        using var run = Revived(34);
        var level = Bridge;
        Assert.Null(run.Result);
        var revived = run.Game.Seconds;
        level.transBridge.Hold();
        level.transBridge.Owner.Angle = 0;
        run.Step();
        Assert.InRange(level.themometer.oxi.FillAmount, 0.99f, 1);
        Assert.Equal(level.transPointGameStart.LocalPosition, level.transKing.LocalPosition);

        run.Game.RunUntil(() => level.Ending != LevelEnding.Open, limit: 3);
        Assert.Equal(LevelEnding.Won, level.Ending);
        Assert.InRange(run.Game.Seconds - revived, 2, 2.1);
        Assert.Equal(Outcome.Won, Finish(run));
        Assert.Empty(run.Game.Errors);
    }

    // The revival starts the wind and his chattering again while the wind's last repeat from before the loss is still due, some
    // 4 s on: that repeat must not run on beside the new one.
    [Fact]
    public void AfterARevivalTheWindAndTheChatteringRepeatOnceEach()
    {
        using var run = Revived(34);
        var level = Bridge;
        var (wind, chatter) = (eSoundName.level34_wind_loop, eSoundName.Level7_King_Cold_Chattering);
        var before = (level.TimesSounded(wind), level.TimesSounded(chatter));

        run.Game.Run(20);
        Assert.Equal(LevelEnding.Open, level.Ending);
        Assert.Equal((0, 2), (level.TimesSounded(wind) - before.Item1, level.TimesSounded(chatter) - before.Item2));
    }

    private static TheoryData<int, float, bool> AtEachLevel(params (float Angle, bool Level)[] readings)
    {
        var cases = new TheoryData<int, float, bool>();
        foreach (var scene in Levels)
        {
            foreach (var (angle, level) in readings)
                cases.Add(scene, angle, level);
        }
        return cases;
    }

    private static DrawbridgeLevel Bridge => (DrawbridgeLevel)LevelController.Instance!;

    private static bool IsInside(DrawbridgeLevel level) => level switch
    {
        Level34Controller castle => castle.doorSprRen.Picture == castle.doorSpr,
        Level74Controller harbour => harbour._doorObject.ActiveSelf,
        _ => false,
    };
}
