using _Marrowvale.Scripts.Levels.Level72;

namespace Marrowvale.Tests;

public sealed class CampfireLevelTests
{
    // Left alone in the blizzard he freezes at the lower mark; the revival puts the thermometer back at its own value, not on
    // top of the frozen one, and leaves the fire as it burned.
    [Fact]
    public void Level72FreezesWhenLeftAloneAndARevivalRestartsTheThermometer()
    {
        LevelRun.Revived(72);
        var level = (Level72Controller)LevelController.Instance!;
        Assert.Equal(LevelEnding.Open, level.Ending);
        Assert.Equal(level.deltaRevive, level.deltaThermometer, 0.02f);
        Assert.True(level.fireController.Scale < level.fireController.scaleWin);
    }
}
