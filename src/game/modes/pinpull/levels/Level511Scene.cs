/*
 * Puts water at the top of a wide right-hand shaft, with the ice plug on the floor between the
 * gate and the chest, and hangs lava over the king on the left.
 */
namespace PinPullMode;

/// <summary>Ice bars the way to the chest, and water has two pins to pass on its way down.</summary>
[Scene("Level 511")]
public sealed class Level511Scene : PinPullScene
{
    protected override string Landmark => "volcano";

    protected override void Lay(Tower tower)
    {
        tower.Wall((-1.4f, 6), (-1.4f, -3.5f));
        tower.Wall((-4, 2.6f), (-1.4f, 2.6f));
        // This slope ends at x 1.4, leaving a gap from -1.4 to 1.4 that brings the water down
        // around the plug at 0.1.
        tower.Wall((4, -1), (1.4f, -3.5f));
        tower.PinFromRight(3, tipX: -1.4f);
        tower.PinFromRight(0, tipX: -1.4f);
        tower.Gate(-1.4f, tipY: -3.5f);
        tower.PinFromLeft(-1.4f, tipX: -1.4f);
        tower.Water(1.3f, 4, count: 70);
        tower.Lava(-2.7f, -0.5f, count: 40);
        tower.IcePlug(0.1f, -5.7f, width: 1.4f, height: 2.2f);
        tower.Chest(2.4f, Tower.Floor);
        tower.TreasureKing(-2.7f, Tower.Floor);
        tower.WalkWhen(TypeTriggerMove.Character, from: -4, to: -1.4f);

        tower.Decor("window", -2.7f, 4.3f);
        tower.Decor("garland", 1.3f, 1.8f);
        tower.Decor("net", 0.2f, -1.6f);
        tower.Torch(3.1f, -3.8f);
        tower.Torch(-2.2f, -2.6f);
    }
}
