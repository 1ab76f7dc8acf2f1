/*
 * Lays a single path: the loot starts at height 3.4 and must pass two closed funnel mouths to
 * reach the king on the floor.
 */
namespace PinPullMode;

/// <summary>The tutorial: two funnels and nothing to fear.</summary>
[Scene("Level 501")]
public sealed class Level501Scene : PinPullScene
{
    protected override string Landmark => "harvest-moon";

    protected override void Lay(Tower tower)
    {
        tower.Funnel(top: 4.2f, mouth: 2.4f);
        tower.Funnel(top: 0.2f, mouth: -1.6f);
        // The pins lie at 2.4 and -1.6, the heights of the mouths; move each pair together.
        tower.Teach(tower.PinFromRight(2.4f, tipX: -1.7f), tower.PinFromRight(-1.6f, tipX: -1.7f), x: 1.7f, y: -3.5f);
        tower.Loot(0, 3.4f, count: 30);
        tower.King(-1, Tower.Floor);

        tower.Decor("window", 2.4f, -4.6f);
        tower.Decor("web", -2.9f, 1.6f);
        tower.Decor("sheaf", 0, 0.6f);
        tower.Torch(-3, -4);
        tower.Torch(3, 1.5f);
    }
}
