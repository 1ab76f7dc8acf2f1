/*
 * Mirrors loot above a bomb on either side of a central wall, and lets both sides drain into one
 * funnel above the king.
 */
namespace PinPullMode;

/// <summary>Two bombs, each under its fruit: they have to meet in the funnel first.</summary>
[Scene("Level 515")]
public sealed class Level515Scene : PinPullScene
{
    protected override string Landmark => "totem";

    protected override void Lay(Tower tower)
    {
        tower.Wall((0, 6), (0, 1.2f));
        tower.Funnel(top: 0.4f, mouth: -2.8f, halfWidth: 1.5f);
        tower.PinFromLeft(3.6f, tipX: 0);
        tower.PinFromRight(3.6f, tipX: 0);
        tower.PinFromLeft(1.2f, tipX: 0);
        tower.PinFromRight(1.2f, tipX: 0);
        tower.PinFromRight(-2.8f, tipX: -1.5f);
        // Two bombs that touch go off without a loss, but loot that touches a bomb loses the
        // level, so both pins at 1.2 come before those at 3.6.
        tower.Bomb(-2.2f, 1.2f);
        tower.Bomb(2.2f, 1.2f);
        tower.Loot(-2, 4.5f, count: 12);
        tower.Loot(2, 4.5f, count: 12);
        tower.King(0, Tower.Floor);

        tower.Decor("mask", 0, -0.8f);
        tower.Decor("surfboard", -3, -5.2f);
        tower.Decor("window", 2.7f, -4.8f);
        tower.Torch(-3.2f, -2.4f);
        tower.Torch(3.2f, -1.9f);
    }
}
