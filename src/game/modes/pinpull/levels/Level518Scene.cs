/*
 * Keeps gas in a cell at the lower right, behind the gate from the king, with a zombie on a pin
 * above him and the loot at the top.
 */
namespace PinPullMode;

/// <summary>The zombie stands between the fruit and the king, and the gas lies under the wrong floor.</summary>
[Scene("Level 518")]
public sealed class Level518Scene : PinPullScene
{
    protected override string Landmark => "fireworks";

    protected override void Lay(Tower tower)
    {
        tower.Wall((0.4f, -3.6f), (0.4f, -2.2f));
        // This wall stops at -0.4 and the lower one at -2.2, so gas let up on the right can pass
        // through the gap to the zombie.
        tower.Wall((0.4f, 6), (0.4f, -0.4f), (4, -0.4f));
        tower.PinFromLeft(-3.6f, tipX: 0.4f);
        tower.PinFromRight(-3.6f, tipX: 0.4f);
        tower.PinFromLeft(-0.4f, tipX: 0.4f);
        tower.PinFromLeft(2.9f, tipX: 0.4f);
        tower.Gate(0.4f, tipY: -3.6f);
        tower.Gas(2.2f, -4.5f, count: 30);
        tower.Zombie(-1.2f, -3.6f);
        tower.Loot(-1.8f, 4);
        tower.King(-1.8f, Tower.Floor, to: 0.4f);

        tower.Decor("window", 2.2f, 4);
        tower.Decor("surfboard", 2.2f, 1.3f);
        tower.Decor("garland", -1.8f, 1.7f);
        tower.Torch(-3.1f, -1.8f);
        tower.Torch(3.1f, -2.2f);
    }
}
