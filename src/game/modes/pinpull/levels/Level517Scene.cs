namespace PinPullMode;

/// <summary>Lava for the zombie, water for the lava, and only then the king and his chest.</summary>
[Scene("Level 517")]
public sealed class Level517Scene : PinPullScene
{
    protected override string Landmark => "kite";

    protected override void Lay(Tower tower)
    {
        tower.Wall((0, 6), (0, -1));
        tower.Wall((4, -2), (0, -5), (0, Tower.Floor));
        tower.Wall((-4, 2.6f), (0, 2.6f));
        tower.PinFromRight(-1, tipX: 0);
        tower.PinFromRight(1.3f, tipX: 0);
        tower.PinFromRight(3.6f, tipX: 0);
        tower.PinFromLeft(-1, tipX: 0);
        tower.Lava(2, -0.3f, count: 30);
        tower.Water(2, 2, count: 30);
        tower.Chest(2, 3.6f);
        tower.Zombie(-2, Tower.Floor);

        // He is still falling when he touches the chest, which has to come to rest on the stones below.
        tower.TreasureKing(-1.2f, -1, reach: 2).targetChestTrans.LocalPosition = new(-1.5f, 0);

        tower.Decor("window", -2, 4.3f);
        tower.Decor("mask", 2.5f, -5.3f);
        tower.Decor("garland", -2, -2.2f);
        tower.Torch(-3.2f, 1.2f);
    }
}
