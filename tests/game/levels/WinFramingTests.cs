using Marrowvale.Playtest;

namespace Marrowvale.Tests;

/// <summary>Where the king runs, walks or slides off at a win, the view goes with him: the ribbon lands on him, not on an empty stage.</summary>
public sealed class WinFramingTests
{
    [Theory]
    [InlineData(48, true)]
    [InlineData(49, true)]
    [InlineData(53, true)]
    [InlineData(53, false)]
    [InlineData(54, true)]
    [InlineData(60, true)]
    [InlineData(65, true)]
    [InlineData(65, false)]
    [InlineData(73, true)]
    public void TheVictoryRibbonLandsWithTheKingInView(int scene, bool intro)
    {
        using var run = new Playthrough(new RunPlan(scene, Player.Good, Intro: intro));
        while (CanvasManager.Instance.FindEnabling(eUIName.VictoryPopup) is null && run.Game.Seconds < Playthrough.TimeLimit)
            run.Step();
        Assert.NotNull(CanvasManager.Instance.FindEnabling(eUIName.VictoryPopup));
        run.Game.Run(1);   // the ribbon has landed

        var view = Camera.Main!.View;
        var king = Assert.Single(World.FindAll<Skeleton>(), figure => figure.Rig == KingRig.Rig && figure.Owner.FindAbove<Canvas>() is null);
        var ink = king.Ink.Transformed(king.Owner.WorldMatrix);
        var seen = ink.Overlaps(view) ? ink.Intersection(view) : default;
        Assert.True(seen.Width * seen.Height >= 0.8f * ink.Width * ink.Height,
            $"At {run.Game.Seconds:0.0} s the king {ink} is out of the view {view}");
        Assert.Empty(run.Game.Errors);
    }
}
