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
        Game.Run(1.95f);
        var drops = World.FindAll<ItemWater>();
        Assert.Equal(bodies, drops.Count);
        Assert.Equal(loops, drops.Exists(drop => drop.Owner.X is > 0 and < 1));
    }

    [Fact]
    public void AChainStaysOnItsWeightAlsoWhenThatIsHalted()
    {
        var chain = Open(stage =>
            stage.Root.AddChild("anchor", new Vector2(1, 5)).AddChain(stage.Root.AddChild("weight", new Vector2(1, 3))));
        Game.Step();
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
}
