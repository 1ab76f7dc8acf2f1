/*
 * Stands king and zombie on two pins of equal height above one undivided room, where the crossbow
 * waits at the right and the chest hangs over the zombie's side.
 */
namespace PinPullMode;

/// <summary>A crossbow has one arrow: let the zombie have it.</summary>
[Scene("Level 512")]
public sealed class Level512Scene : PinPullScene
{
    protected override string Landmark => "lighthouse";

    protected override void Lay(Tower tower)
    {
        tower.Wall((-0.4f, 6), (-0.4f, -2.8f));
        tower.Wall((-4, 1.2f), (-0.4f, 1.2f));
        tower.PinFromLeft(-2.8f, tipX: -0.4f);
        tower.PinFromRight(-2.8f, tipX: -0.4f);
        tower.PinFromRight(2.4f, tipX: -0.4f);
        tower.Crossbow(3.3f, -5.4f);
        tower.Zombie(2.3f, -2.8f);
        tower.Chest(0.7f, 2.4f);
        tower.TreasureKing(-2.2f, -2.8f).facingLeft = true;
        // The turning point shares his x of -2.2, so he meets it as he drops and faces right,
        // towards the chest.
        tower.TurnAt(-2.2f, -5, toLeft: false);
        tower.WalkWhen(TypeTriggerMove.ChestAndCharacter, from: -4, to: 4);

        tower.Decor("window", -2.2f, 3.7f);
        tower.Decor("lifebuoy", 2.7f, 4.2f);
        tower.Decor("garland", 1.8f, 1.2f);
        tower.Decor("surfboard", -3, -5.2f);
        tower.Torch(0, -4.4f);
    }
}
