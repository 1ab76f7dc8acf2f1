/*
 * Builds a six-ring puzzle in which the clasps chain the rings from top to bottom: the first and
 * top rings with the left one, the corner with the right one, then left and right with the
 * padlock, which is the ring handed back.
 */
namespace Marrowvale.Modes;

/// <summary>The goblin's trellis in the wood: six rings that peel away from the top.</summary>
[Scene("Level 38")]
public sealed class Level38Scene : UnravelScene
{
    protected override ControlObjectBase Tie(Knot knot, Stage stage)
    {
        var first = knot.Open(ColorName.FerrariRed, -2, 2, gap: 170);
        var top = knot.Open(ColorName.VividGreen, 0, 2, gap: 90);
        var corner = knot.Open(ColorName.VioletPink, 2, 2, gap: 10);
        var left = knot.Open(ColorName.AzureBlue, -1, 1, gap: 200);
        var right = knot.Open(ColorName.PortlandOrange, 1, 1, gap: 330);
        var padlock = knot.Closed(ColorName.LightningYellow, 0, 0);
        knot.Clasp(left, first, top);
        knot.Clasp(right, corner);
        knot.Clasp(padlock, left, right);

        // Hints advance as pieces leave: the second text waits for one departure, the third for
        // another, and the hand goes with the first.
        knot.Teach("Unravel.Turn", "Unravel.Order", "Unravel.Goal").Hand = knot.AddTurningHand(first, 130);
        stage.AddWeather(ParticlePresets.Leaves, order: -5);
        stage["campfire"].AddCampfire(0.9f);
        stage.Series("lantern").ForEach(lantern => lantern.Sway());
        return padlock;
    }
}
