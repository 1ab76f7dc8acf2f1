/*
 * Stacks loot on the left and a zombie on the right above one slanted pin, which decides whether a
 * falling thing ends in the spikes or by the king.
 */
namespace PinPullMode;

/// <summary>Spikes: the zombie goes down the ramp first, the sweets after it has gone.</summary>
[Scene("Level 506")]
public sealed class Level506Scene : PinPullScene
{
    protected override string Landmark => "giant-web";

    protected override void Lay(Tower tower)
    {
        tower.Wall((0, 6), (0, 3.4f));
        tower.Wall((-4, 2.7f), (0, 0.2f));
        tower.Wall((-0.8f, Tower.Floor), (-0.8f, -3.7f));
        tower.PinFromLeft(3.4f, tipX: 0);
        tower.PinFromRight(0.2f, tipX: 0);
        // It drops 2.2 over 4.8 units towards the left and ends on top of the stub at x -0.8, just
        // before the spikes.
        tower.Pin((4, -1.5f), (-0.8f, -3.7f));
        tower.Loot(-2, 3.8f, count: 18);
        tower.Zombie(2, 0.2f);
        tower.Spikes(-3.8f, -1);
        tower.King(1.8f, Tower.Floor, from: -0.6f);

        tower.Decor("chains", -2.7f, -1.4f);
        tower.Decor("window", 2, 4.4f);
        tower.Decor("web", -2.4f, -4.4f);
        tower.Torch(3.1f, -3.6f);
    }
}
