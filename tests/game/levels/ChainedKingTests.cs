using _Marrowvale.Scripts.Levels.Level43;
using static Marrowvale.Tests.LevelRun;

namespace Marrowvale.Tests;

public sealed class ChainedKingTests
{
    [Fact]
    public void ClearingTheHeapUnderTheCounterweightHaulsHimUp()
    {
        using var run = Idle(43, seconds: 3);
        var level = Level43Controller.I!;
        var low = level.transOfStartingPoint.Y;
        Assert.InRange(level.jib.Tilt, -50, -35);

        Empty(level.board);
        run.Game.Run(2);
        Assert.InRange(level.jib.Tilt, -3, 3);
        Assert.True(level.transOfStartingPoint.Y - low > 1.2f, $"hauled up only {level.transOfStartingPoint.Y - low}");
        Assert.Equal(Outcome.Won, Finish(run));
    }

    // The blaze under the sill after he has reached it, or the sill after the blaze has caught him, changes nothing.
    [Theory]
    [InlineData("finish", "wall-blaze", Outcome.Won)]
    [InlineData("wall-blaze", "finish", Outcome.Lost)]
    public void TheFirstThingThatHisFeetMeetDecides(string first, string then, Outcome outcome)
    {
        using var run = Idle(43, seconds: 12);
        Touch(run, first);
        var ending = Level43Controller.I!.Ending;
        Touch(run, then);
        Assert.Equal(ending, Level43Controller.I!.Ending);
        Assert.Equal(outcome, Finish(run));
        Assert.Empty(run.Game.Errors);
    }

    /// <summary>Brings what the marker stands for to his feet for a moment, and takes it away again.</summary>
    private static void Touch(Playthrough run, string marker)
    {
        var zone = World.FindAll<BoxCollider>().Find(collider => collider.Owner.Name == marker)!.Owner;
        var home = zone.Position;
        zone.Position = Level43Controller.I!.king.Owner.Position + new Vector2(0, 0.3f);
        run.Game.Run(0.2f);
        zone.Position = home;
        run.Game.Run(0.2f);
    }
}
