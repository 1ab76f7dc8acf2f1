/*
 * Stands the zombie on a pin above the king, both screened at x -0.6 from a crossbow that rides up
 * and down the right side.
 */
namespace PinPullMode;

/// <summary>A crossbow on a rail shoots whoever is uncovered first.</summary>
[Scene("Level 516")]
public sealed class Level516Scene : PinPullScene
{
    protected override string Landmark => "rainbow";

    protected override void Lay(Tower tower)
    {
        tower.Wall((-4, 0), (-0.6f, 0), (-0.6f, 6));
        tower.Wall((-0.6f, -7), (4, -5.5f));
        tower.Gate(-0.6f, tipY: -3.4f);
        // This pin screens the zombie from 0 down to -3.3 and the gate screens the king below
        // -3.4, so each can be uncovered separately.
        tower.Pin((-0.6f, 0), (-0.6f, -3.3f));
        tower.PinFromRight(2.8f, tipX: -0.6f);
        tower.PinFromLeft(-3.4f, tipX: -0.6f);
        tower.RidingCrossbow(3.3f, fromY: -1.2f, toY: -4.8f);
        tower.Zombie(-2.3f, -3.4f);
        tower.Loot(1.7f, 4, count: 18);
        tower.King(-2.5f, Tower.Floor, to: -0.8f);

        tower.Decor("window", -2.3f, 4.1f);
        tower.Decor("ukulele", -2.7f, 1.7f);
        tower.Decor("garland", 1.7f, 1.6f);
        tower.Decor("net", 1.1f, -1.4f);
        tower.Torch(1, -4.4f);
    }
}
