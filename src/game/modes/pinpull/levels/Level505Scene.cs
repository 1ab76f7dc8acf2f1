/*
 * Lays out three shafts, parted by walls at x -1.2 and 1.5, that join below y -3.4, where the gate
 * keeps the king from the other two.
 */
namespace PinPullMode;

/// <summary>The first zombie and the first chest: flatten him before the gate opens.</summary>
[Scene("Level 505")]
public sealed class Level505Scene : PinPullScene
{
    protected override string Landmark => "comet";

    protected override void Lay(Tower tower)
    {
        tower.Wall((-1.2f, 6), (-1.2f, -3.4f));
        tower.Wall((1.5f, 6), (1.5f, -3.4f));
        tower.PinFromRight(3, tipX: 1.5f);
        // This one pin crosses the left and middle shafts, so it holds up the chest and also
        // catches any lava let down from 2.6.
        tower.PinFromLeft(-0.6f, tipX: 1.5f);
        tower.Gate(-1.2f, tipY: -3.4f);
        tower.PinFromLeft(2.6f, tipX: -1.2f);
        tower.Boulder(2.75f, 3);
        tower.Chest(0.15f, -0.6f);
        tower.Lava(-2.6f, 3.5f, count: 40);
        tower.Zombie(2.75f, Tower.Floor);
        tower.TreasureKing(-2.7f, Tower.Floor);
        tower.WalkWhen(TypeTriggerMove.Chest, from: -1, to: 1.5f);

        tower.Decor("banner", 0.15f, 3.8f);
        tower.Decor("star-chart", -2.6f, 1);
        tower.Decor("web", 2.75f, 0.6f);
        tower.Torch(-2.6f, -2.6f);
        tower.Torch(2.75f, -2.4f);
    }
}
