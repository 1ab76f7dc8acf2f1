/*
 * Puts the loot on a walled ledge at the upper left and lava at the right, above a slanted pin
 * that leads down to the zombie.
 */
namespace PinPullMode;

/// <summary>A pusher sweeps the fruit off its ledge, once the lava has been poured over the zombie.</summary>
[Scene("Level 519")]
public sealed class Level519Scene : PinPullScene
{
    protected override string Landmark => "wave";

    protected override void Lay(Tower tower)
    {
        tower.Wall((-4, 3), (0, 3), (0, 0));
        tower.Wall((-0.8f, Tower.Floor), (-0.8f, -3.8f));
        tower.Wall((-4, 0), (0, 0));
        // One leg moves the upright pusher from x -3.45 to 0.25, just past the ledge's end at 0,
        // so no loot is left behind.
        tower.TrackPin((-3.45f, 3.25f), (-3.45f, 5.7f), travel: (3.7f, 0));
        tower.PinFromRight(0, tipX: 0);
        tower.Pin((4, -1.7f), (-0.8f, -3.8f));
        tower.PinFromRight(3, tipX: 0);
        tower.Loot(-1.9f, 3.6f);
        tower.Lava(2, 1, count: 45);
        tower.Zombie(-2.4f, Tower.Floor);
        tower.King(1.8f, Tower.Floor, from: -0.6f);

        tower.Decor("window", 2.2f, 4.2f);
        tower.Decor("net", -2, 1.5f);
        tower.Decor("mask", -2.8f, -2);
        tower.Torch(3.1f, -3.7f);
    }
}
