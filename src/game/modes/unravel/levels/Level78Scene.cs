namespace Marrowvale.Modes;

/// <summary>The door of the goblins' vault: fourteen rings, whose bars and empty pins get in each other's way.</summary>
[Scene("Level 78")]
public sealed class Level78Scene : UnravelScene
{
    protected override ControlObjectBase Tie(Knot knot, Stage stage)
    {
        var topLeft = knot.Open(ColorName.LemonadePink, -3, 3, gap: 140);
        var crown = knot.Closed(ColorName.BluishPurple, -1, 3);
        var topMiddle = knot.Open(ColorName.VividGreen, 1, 3, gap: 90);
        var topRight = knot.Open(ColorName.PortlandOrange, 3, 3, gap: 40);
        var leftCrank = knot.Open(ColorName.AzureBlue, -2, 2, gap: 30);
        var heart = knot.Open(ColorName.FerrariRed, 0, 2, gap: 100);
        var rightCrank = knot.Open(ColorName.VioletPink, 2, 2, gap: 120);
        var farLeft = knot.Open(ColorName.PortlandOrange, -3, 1, gap: 150);
        var left = knot.Open(ColorName.VividGreen, -1, 1, gap: 200);
        var right = knot.Open(ColorName.AzureBlue, 1, 1, gap: 340);
        var farRight = knot.Open(ColorName.LemonadePink, 3, 1, gap: 20);
        var leftFoot = knot.Open(ColorName.LightPurple, -2, 0, gap: 195);
        var padlock = knot.Closed(ColorName.LightningYellow, 0, 0);
        var rightFoot = knot.Open(ColorName.FerrariRed, 2, 0, gap: 345);

        // The heart and the top left ring have two pins each, which must both be in the gap at once.
        knot.Clasp(crown, topLeft, topMiddle);
        knot.Clasp(topMiddle, topRight);
        knot.Clasp(leftCrank, topLeft);
        knot.Clasp(left, leftCrank, heart);
        knot.Clasp(right, rightCrank, heart);
        knot.Clasp(leftFoot, farLeft);
        knot.Clasp(rightFoot, farRight);
        knot.Clasp(padlock, left, right);
        knot.Bar(leftCrank, 180);
        knot.Bar(rightCrank, 0);
        knot.PinToWall(leftFoot, 270);
        knot.PinToWall(rightFoot, 270);

        knot.Teach("Unravel.Bars", "Unravel.TwoPins");
        stage.Series("torch").ForEach(torch => torch.AddTorch());
        stage.AddWeather(ParticlePresets.Motes, order: -5);
        return padlock;
    }
}
