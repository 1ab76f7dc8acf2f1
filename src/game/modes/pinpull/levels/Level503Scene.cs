/*
 * Lays loot at the upper left, water at the upper right and lava in the funnel below, so the right
 * pin should go before the left.
 */
namespace PinPullMode;

/// <summary>Water turns the lava to stone before anything else may pass.</summary>
[Scene("Level 503")]
public sealed class Level503Scene : PinPullScene
{
    protected override string Landmark => "castle";

    protected override void Lay(Tower tower)
    {
        tower.Wall((0, 6), (0, 2.8f));
        tower.Funnel(top: 1.2f, mouth: -1.8f, halfWidth: 2);
        tower.PinFromLeft(2.8f, tipX: 0);
        tower.PinFromRight(2.8f, tipX: 0);
        tower.PinFromRight(-1.8f, tipX: -2);
        tower.Loot(-2, 4);
        tower.Water(2, 4, count: 45);
        // Starts above the pin at -1.8, which holds the lava where the water can fall on it.
        tower.Lava(0, -1, count: 40);
        tower.King(-2.6f, Tower.Floor);

        tower.Decor("shelf", 2.4f, -4);
        tower.Decor("shield", 0, 1.2f);
        tower.Decor("web", 3.1f, -2.3f);
        tower.Torch(-3.2f, -2.4f);
    }
}
