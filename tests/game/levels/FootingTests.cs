namespace Marrowvale.Tests;

public sealed class FootingTests
{
    /// <summary>Picture pixels a second: a foot that creeps slower than this looks planted.</summary>
    private const float Unnoticed = 25;

    // The slowest and quickest scripted walks and runs of the rescues and the pin-pull hero. The first moments of each stretch, while
    // one animation fades into the next, may slide; most of the time that a foot is down must not.
    [Theory]
    [InlineData(1)]
    [InlineData(8)]
    [InlineData(12)]
    [InlineData(14)]
    [InlineData(16)]
    [InlineData(17)]
    [InlineData(19)]
    [InlineData(20)]
    [InlineData(26)]
    [InlineData(27)]
    [InlineData(65)]
    [InlineData(505)]
    public void APlantedFootStaysOnTheGroundWhileAFigureIsWalkedOrRunAlong(int scene)
    {
        var walks = Footing.Measure(scene, seconds: 60).FindAll(stretch => stretch.Walks);
        Assert.NotEmpty(walks);
        var sliding = walks.FindAll(stretch => stretch.SlideAt(0.5f) > Unnoticed);
        Assert.True(sliding.Count == 0, $"Feet slide in scene {scene}:\n{string.Join('\n', sliding)}");
    }
}
