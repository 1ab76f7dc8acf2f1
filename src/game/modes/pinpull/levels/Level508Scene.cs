/*
 * Sets a boulder and the loot on opposite sides of one wall, both draining into a funnel whose
 * mouth pin carries the bomb straight above the king.
 */
namespace PinPullMode;

/// <summary>A bomb in the funnel: only the boulder can set it off harmlessly.</summary>
[Scene("Level 508")]
public sealed class Level508Scene : PinPullScene
{
    protected override string Landmark => "viaduct";

    protected override void Lay(Tower tower)
    {
        tower.Wall((0, 6), (0, 2.8f));
        tower.Funnel(top: 1.4f, mouth: -1.6f, halfWidth: 1.6f);
        tower.PinFromLeft(2.8f, tipX: 0);
        tower.PinFromRight(2.8f, tipX: 0);
        tower.PinFromLeft(-1.6f, tipX: 1.6f);
        // A stone and a bomb destroy each other without losing the level, so the boulder has to
        // come down before the loot does.
        tower.Boulder(-2, 2.8f);
        tower.Loot(2, 4);
        tower.Bomb(0, -1.6f);
        tower.King(0, Tower.Floor);

        tower.Decor("portrait", -2.7f, -4);
        tower.Decor("window", 2.6f, -3.6f);
        tower.Decor("web", -3, 4.9f);
        tower.Decor("banner", 0, 1.3f);
        tower.Torch(3.2f, -1.2f);
        tower.Torch(-3.2f, -0.7f);
    }
}
