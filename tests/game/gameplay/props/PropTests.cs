/*
 * Checks six gameplay props one at a time, each in a small stage that the test builds through the
 * fixture's Open and then drives by hand. The tests change a prop's inputs (scale, angle,
 * position, camera size), let a chosen stretch of game time pass, and read the result from the
 * prop itself or from a callback. The stretches are picked to fall clearly before or after a
 * threshold, so changing a prop's timing means working them out again.
 */
namespace Marrowvale.Tests;

public sealed class PropTests : HostedTest
{
    [Theory]
    [InlineData(false, false, 6)]
    [InlineData(true, false, 6)]
    [InlineData(true, true, 20)]
    public void AStreamReusesItsBodiesUnlessToldNotTo(bool loops, bool neverReuses, int bodies)
    {
        var stream = Open(stage => stage.AddStream(stage.Root.AddChild("spout"), LiquidLook.Water, count: 6, speed: 5, heading: 0));
        (stream.isLoop, stream.isPoolInterval, stream.startOnAwake, stream.TimeDelay) = (loops, neverReuses, true, 0.1f);
        // One release at once and one each 0.1 s make 20 by 1.9 s; stopping at 1.95 s keeps the
        // count away from the edge of an interval.
        Game.Run(1.95f);
        var drops = World.FindAll<ItemWater>();
        Assert.Equal(bodies, drops.Count);
        // At speed 5 a looping stream's latest drop is only about 0.25 units out, while a stream
        // that stopped after six has none left near the spout.
        Assert.Equal(loops, drops.Exists(drop => drop.Owner.X is > 0 and < 1));
    }

    [Fact]
    public void AChainStaysOnItsWeightAlsoWhenThatIsHalted()
    {
        var chain = Open(stage =>
            stage.Root.AddChild("anchor", new Vector2(1, 5)).AddChain(stage.Root.AddChild("weight", new Vector2(1, 3))));
        Game.Step();
        // The weight goes from 3 to -5 in 2 s, so after 1 s it hangs at -1 and the chain from the
        // anchor at 5 is 6 long.
        chain.MoveY(-5, 2, ease: Ease.Linear);
        Game.Run(1);
        chain.PauseMoveY();
        Game.Run(2);
        Assert.Equal(-1, chain._thing.Y, 0.01f);
        Assert.Equal(6, chain._chain.Size.Y, 0.01f);
    }

    [Fact]
    public void AFireCallsBackAtEitherEndUntilTheLevelIsDecided()
    {
        var heard = "";
        var fire = Open(stage =>
        {
            stage.Add(new GameManager());
            return stage.Add(new FireController { fireTransform = [] });
        });
        (fire.callbackWin, fire.callbackLose) = (() => heard += "W", () => heard += "L");
        Game.Step();
        (fire.Scale, fire.Scale, fire.Scale) = (0.5f, 0.005f, 9);
        Assert.Equal(("WL", 1.2f), (heard, fire.Scale));
        GameManager.Instance.gameplayStatus = AnalyticID.GamePlayState.lose;
        fire.SetMax();
        Assert.Equal("WL", heard);
    }

    [Theory]
    [InlineData(false, 1)]
    [InlineData(true, 0)]
    public void AJointWatcherAddsUpSeparateVisitsUnlessItNeedsOneLongOne(bool continuous, int expectedCalls)
    {
        var calls = 0;
        var watcher = Open(stage => stage.Add(new JointRotateCondition
        {
            transTarget = stage.Root.AddChild("arm"),
            rotateMission = 330,
            areaAccept = 5,
            timeDelayAccept = 1,
            isNeedContinous = continuous,
            callbackMission = () => calls++,
        }));
        // -32 and -28 are 328 and 332 degrees, both within 5 of 330, and 0 is outside. Two visits
        // of 0.7 s add up to more than the 1 s needed, but neither is long enough alone.
        foreach (var angle in new[] { -32, 0, -28 })
        {
            watcher.transTarget.LocalAngle = angle;
            Game.Run(0.7f);
        }
        Assert.Equal(expectedCalls, calls);
    }

    [Fact]
    public void ARunnerCatchesUpWithItsLimitBrakesPastItAndSprintsAtTheEnd()
    {
        var runner = Open(stage =>
        {
            stage.Add(new GameManager());
            stage.Add(new LevelController());
            var limit = stage.Camera.Owner.AddChild("limit");
            return stage.Add(new _Marrowvale.Scripts.EnemyRunner { transPointLeftLimitCam = limit, speedMin = 1, speedMax = 3 });
        });
        runner.Owner.X = -20;
        runner.Play();
        Game.Run(3);
        Assert.Equal(3, runner.speedMove);
        // Twenty units at speed 3 take about 6.7 s, so he is still behind the limit at 3 s and
        // past it at 7 s.
        Game.Run(4);
        Assert.Equal(1, runner.speedMove);
        LevelController.Instance.isEndGame = true;
        Game.Step();
        Assert.Equal(3, runner.speedMove);
    }

    [Fact]
    public void ALevelAndABackdropAreFittedAgainWhenTheCameraChanges()
    {
        var (level, backdrop) = Open(stage =>
        {
            var ground = stage.Root.AddChild("ground", new Vector2(0, 2));
            stage.Add(new CameraOffset { level = ground, boundBot = -5 });
            return (ground, stage.Camera.Owner.AddChild("backdrop").Add(new ResizeQuad()).Owner);
        });
        Game.Step();
        Camera.Main!.Size = 10;
        EventDispatcher.PostEvent(EventID.ChangeCamera, null);
        // No step is run after the event, so the fitting must happen inside PostEvent; 20 is twice
        // the camera's size.
        Assert.Equal((-13, 20), (level.Y, backdrop.LocalScale.Y));
    }
}
