/*
 * Lays lava and loot side by side over one shared funnel, so pulling the upper left pin sends the
 * lava down the king's way.
 */
namespace PinPullMode;

/// <summary>Lava: one of the two upper pins must stay in.</summary>
[Scene("Level 502")]
public sealed class Level502Scene : PinPullScene
{
    protected override string Landmark => "windmill";

    protected override void Lay(Tower tower)
    {
        tower.Wall((0, 6), (0, 2.8f));
        tower.Funnel(top: 0.6f, mouth: -1.4f);
        // Both upper tips meet the wall's foot at (0, 2.8), which keeps the two chambers apart.
        tower.PinFromLeft(2.8f, tipX: 0);
        tower.PinFromRight(2.8f, tipX: 0);
        tower.PinFromLeft(-1.4f, tipX: 1.7f);
        tower.Lava(-2, 4, count: 60);
        tower.Loot(2, 4);
        tower.King(0, Tower.Floor);

        tower.Decor("banner", -2.7f, -3.6f);
        tower.Decor("millstone", 2.7f, -3.6f);
        tower.Decor("window", 0, 0.9f);
        tower.Torch(-2.8f, 1.4f);
        tower.Torch(2.8f, 1.4f);
    }
}
