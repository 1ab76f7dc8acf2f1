/*
 * Hangs the chest above a zombie in the middle shaft, with the trap below them, a second zombie to
 * the right, and the king to the left behind the gate.
 */
namespace PinPullMode;

/// <summary>Two zombies and a trap that snaps only once: the chest must flatten the other.</summary>
[Scene("Level 513")]
public sealed class Level513Scene : PinPullScene
{
    protected override string Landmark => "galleon";

    protected override void Lay(Tower tower)
    {
        tower.Wall((-1.4f, 6), (-1.4f, -3.5f));
        tower.Wall((1.4f, 6), (1.4f, -3.5f));
        tower.PinFromRight(2.6f, tipX: -1.4f);
        tower.PinFromRight(-3.5f, tipX: -1.4f);
        tower.Gate(-1.4f, tipY: -3.5f);
        tower.PinFromLeft(0, tipX: -1.4f);
        tower.Trap(0);
        // The ice hangs at the king's own x of -2.7, so pulling the pin at 0 on the left brings it
        // down on him.
        tower.Ice(-2.7f, 0);
        tower.Chest(0, 2.6f);
        tower.Zombie(0.1f, -3.5f);
        tower.Zombie(2.7f, Tower.Floor);
        tower.TreasureKing(-2.7f, Tower.Floor);
        tower.WalkWhen(TypeTriggerMove.Chest, from: -1.4f, to: 4);

        tower.Decor("mask", 2.7f, -1.4f);
        tower.Decor("window", -2.7f, 3.9f);
        tower.Decor("anchor", 2.7f, 4.3f);
        tower.Decor("net", 0, 1);
        tower.Torch(-2.7f, -2.2f);
        tower.Torch(2.7f, 1.3f);
    }
}
