namespace Marrowvale.Tests;

/// <summary>
/// The first ending decides in the levels where an emptied board brings the prop down to the king: once he is lost, a prop that
/// comes down after all wins nothing, and the loss goes on to its revival, or to the loss itself where none is offered.
/// </summary>
public sealed class PropAfterTheLossTests
{
    [Theory]
    [InlineData(34, 5, eUIName.RevivePopup)]   // the drawbridge, once he has begun to freeze
    [InlineData(74, 5, eUIName.LosePopup)]     // the same, at a level without a revival
    [InlineData(53, 3, eUIName.RevivePopup)]   // the beam, once the rope has run out
    public void APropThatComesDownAfterTheLossWinsNothing(int scene, float idle, eUIName offer)
    {
        using var run = LevelRun.Idle(scene, idle);
        var level = LevelController.Instance!;
        LevelRun.UntilPlayEnds(run);

        LevelRun.Empty(level.board);
        Assert.True(run.Game.RunUntil(() => CanvasManager.Instance.IsShowing(offer)), $"The loss should end in {offer}");
        Assert.Equal(LevelEnding.Lost, level.Ending);
        Assert.Empty(run.Game.Errors);
    }
}
