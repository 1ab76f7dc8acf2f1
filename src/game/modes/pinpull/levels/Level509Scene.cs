/*
 * Piles loot over lava in one left-hand shaft, with a sloping track pin beneath that either leads
 * them over the pit to the king or leaves the pit open.
 */
namespace PinPullMode;

/// <summary>The first track pin: slide the chute away for the lava, and back for the sweets.</summary>
[Scene("Level 509")]
public sealed class Level509Scene : PinPullScene
{
    protected override string Landmark => "scarecrow";

    protected override void Lay(Tower tower)
    {
        tower.Wall((-0.8f, 6), (-0.8f, 0.6f), (4, 0.6f));
        tower.Wall((-0.6f, Tower.Floor), (-0.6f, -3.6f));
        tower.Pit(-Tower.Side, -0.6f);
        tower.PinFromLeft(3, tipX: -0.8f);
        tower.PinFromLeft(0.6f, tipX: -0.8f);
        // One leg moves the chute from x -3.8..-0.3 to -0.1..3.4, so whatever falls at -2.4 misses
        // it and lands in the pit.
        tower.TrackPin((-3.8f, -0.6f), (-0.3f, -3), travel: (3.7f, 0));
        tower.Loot(-2.4f, 4, count: 18);
        tower.Lava(-2.4f, 1.4f, count: 36);
        tower.King(1.8f, Tower.Floor, from: -0.4f);

        tower.Decor("window", 0.6f, 3.8f);
        tower.Decor("shelf", 2.6f, 2);
        tower.Decor("web", 2.9f, 4.8f);
        tower.Decor("sheaf", -2.4f, -4.2f);
        tower.Torch(3.1f, -3);
    }
}
