using Marrowvale.Playtest;

namespace Marrowvale.Tests;

// The victory banner comes down over the top of the picture the moment a level is won: the king must be in the picture as it lands,
// whole and above the tip bar, with no more than the sparkles over his crown reaching up to the banner, and still be there a while
// after, not on his way out of it.
public sealed class VictoryFramingTests
{
    /// <summary>The share of the picture's height, from the top, down to the banner's lower edge.</summary>
    private const float Banner = 0.26f;

    private const float TipBar = 156f / 1920;

    [Theory]
    [InlineData(3)]
    [InlineData(4)]
    [InlineData(5)]
    [InlineData(8)]
    [InlineData(9)]
    [InlineData(16)]
    [InlineData(17)]
    [InlineData(21)]
    [InlineData(22)]
    [InlineData(23)]
    [InlineData(24)]
    [InlineData(28)]
    [InlineData(29)]
    [InlineData(33)]
    [InlineData(35)]
    [InlineData(36)]
    [InlineData(37)]
    [InlineData(39)]
    [InlineData(40)]
    [InlineData(41)]
    [InlineData(44)]
    [InlineData(45)]
    [InlineData(46)]
    [InlineData(47)]
    [InlineData(48)]
    [InlineData(49)]
    [InlineData(50)]
    [InlineData(51)]
    [InlineData(52)]
    [InlineData(53)]
    [InlineData(54)]
    [InlineData(55)]
    [InlineData(56)]
    [InlineData(57)]
    [InlineData(58)]
    [InlineData(59)]
    [InlineData(60)]
    [InlineData(61)]
    [InlineData(62)]
    [InlineData(63)]
    [InlineData(64)]
    [InlineData(65)]
    [InlineData(66)]
    [InlineData(67)]
    [InlineData(68)]
    [InlineData(69)]
    [InlineData(70)]
    [InlineData(71)]
    [InlineData(72)]
    [InlineData(73)]
    [InlineData(75)]
    [InlineData(76)]
    [InlineData(79)]
    [InlineData(80)]
    public void TheVictoryLandsWithTheKingInThePicture(int scene)
    {
        using var run = new Playthrough(new RunPlan(scene, Player.Good, Seed: 1, Intro: false));
        while (CanvasManager.Instance.FindEnabling(eUIName.VictoryPopup) is null)
        {
            Assert.True(run.Game.Seconds < 200, "no victory");
            run.Step();
        }
        var opened = run.Game.Seconds;
        foreach (var landed in new[] { 0.6f, 2.5f })
        {
            run.Step((float)(opened + landed - run.Game.Seconds));
            var ink = King().Ink.Transformed(King().Owner.WorldMatrix);
            var view = Camera.Main!.View;
            var picture = view with { Y = view.Bottom + TipBar * view.Height, Height = (1 - TipBar) * view.Height };
            var underBanner = view.Top - Banner * view.Height;
            Assert.True(picture.Contains(ink.Min) && picture.Contains(ink.Max) && ink.Centre.Y < underBanner - ink.Height / 4,
                $"the king ({ink}) is not wholly in the picture ({picture}) under the banner ({underBanner}) {landed} s after the win");
        }
        Assert.Empty(run.Game.Errors);
    }

    /// <summary>The level's own king, not the one on the victory popup's pedestal; he may have won as a cat.</summary>
    private static Skeleton King() =>
        World.FindAll<Skeleton>().Single(figure => (figure.Rig == KingRig.Rig || figure.Rig == CatRig.Rig) && figure.Owner.IsActive && figure != _Marrowvale.Scripts.VictoryPopup.Instance.mySke);
}
