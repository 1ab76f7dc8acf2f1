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

    // A walker that comes in over the last ten seconds of its bar has its walk slowed to fit a short way (the zombie's also slows as
    // it comes): a foot that is down keeps to the floor. The walk measured is the last, that of play: 64's mummy also runs to its
    // passage's mouth in the opening.
    [Theory]
    [InlineData(63, Mummy_SkeletonData.run_anim)]
    [InlineData(64, Mummy_SkeletonData.run_anim)]
    [InlineData(68, zombie1_SkeletonData.run_anim)]
    public void AWalkersFeetKeepToTheFloorAsItComesIn(int scene, string walking)
    {
        var walk = Footing.Measure(scene, seconds: 60, player: Player.Idle).FindLast(stretch => stretch.Walks && stretch.Animation == walking);
        Assert.NotNull(walk);
        Assert.True(walk.From > 30 && walk.SlideAt(0.5f) < Unnoticed, walk.ToString());
    }
}
