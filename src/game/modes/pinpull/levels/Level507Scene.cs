/*
 * Parts the king's shaft from a taller one on the right, where the gas lies under the zombie's
 * pin, the chest hangs above and the gate closes the bottom.
 */
namespace PinPullMode;

/// <summary>Gas rises: let it out through the ceiling before the gate opens.</summary>
[Scene("Level 507")]
public sealed class Level507Scene : PinPullScene
{
    protected override string Landmark => "balloon";

    protected override void Lay(Tower tower)
    {
        tower.Wall((-0.6f, 6), (-0.6f, -3.5f));
        tower.Wall((-4, 1), (-0.6f, 1));
        tower.PinFromRight(-3.5f, tipX: -0.6f);
        tower.PinFromRight(2.4f, tipX: -0.6f);
        tower.Gate(-0.6f, tipY: -3.5f);
        tower.PinFromLeft(-3.5f, tipX: -0.6f);
        tower.Gas(1.7f, -4.5f, count: 38);
        tower.Zombie(1.4f, -3.5f);
        tower.Chest(2.7f, 2.4f);
        // The boulder shares x -1.9 with the king below, so pulling the pin at -3.5 on this side
        // drops it on him.
        tower.Boulder(-1.9f, -3.5f);
        tower.TreasureKing(-1.9f, Tower.Floor);
        tower.WalkWhen(TypeTriggerMove.Character, from: -4, to: -0.6f);

        tower.Decor("window", -2.3f, 3.8f);
        tower.Decor("shelf", 1.7f, 0.4f);
        tower.Decor("web", 0.7f, 4.7f);
        tower.Torch(-2.3f, -0.6f);
        tower.Torch(3.2f, -0.8f);
    }
}
