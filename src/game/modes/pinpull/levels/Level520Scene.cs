/*
 * Mirrors two loads of loot, one above lava and one above a bomb, over a funnel stopped with ice,
 * then sends what passes it down a slanted pin to the zombie.
 */
namespace PinPullMode;

/// <summary>The last tower: lava melts the plug, the bomb follows it down the ramp, and then the way is clear.</summary>
[Scene("Level 520")]
public sealed class Level520Scene : PinPullScene
{
    protected override string Landmark => "lanterns";

    protected override void Lay(Tower tower)
    {
        tower.Wall((0, 6), (0, 1.8f));
        tower.Funnel(top: 1.2f, mouth: -0.7f, halfWidth: 1.6f);
        tower.Wall((-1.4f, Tower.Floor), (-1.4f, -4.1f));
        tower.Wall((-1.6f, -0.7f), (-0.8f, -1.4f), (-0.8f, -2.1f));
        tower.PinFromLeft(3.9f, tipX: 0);
        tower.PinFromRight(3.9f, tipX: 0);
        tower.PinFromLeft(1.8f, tipX: 0);
        tower.PinFromRight(1.8f, tipX: 0);
        // It ends on the stub at x -1.4, which leads lava and bomb past the king; it must be
        // pulled before the loot falls, or that slides to the zombie too.
        tower.Pin((4, -1.6f), (-1.4f, -4.1f));
        tower.IcePlug(0, -0.6f, width: 2.8f, height: 1);
        tower.Bomb(2, 1.8f);
        tower.Lava(-2, 2.5f, count: 33);
        tower.Loot(-2, 4.6f, count: 12);
        tower.Loot(2, 4.6f, count: 12);
        tower.Zombie(-2.7f, Tower.Floor);
        tower.King(1.6f, Tower.Floor, from: -1.2f);

        tower.Decor("mask", -3, -2.2f);
        tower.Torch(3.1f, -4);
        tower.Torch(-0.4f, -5);
    }
}
