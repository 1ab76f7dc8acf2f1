/*
 * Feeds dynamite from the left, and lava and loot from the right, into a funnel closed by a plank,
 * with a slanted pin below to choose between pit and king.
 */
namespace PinPullMode;

/// <summary>Dynamite opens the funnel; then the lava must go one way and the sweets the other.</summary>
[Scene("Level 510")]
public sealed class Level510Scene : PinPullScene
{
    protected override string Landmark => "clock-tower";

    protected override void Lay(Tower tower)
    {
        tower.Wall((-0.4f, 6), (-0.4f, 1.9f));
        tower.Funnel(top: 1.3f, mouth: -0.5f);
        tower.Wall((1.2f, Tower.Floor), (1.2f, -3.9f));
        tower.Pit(1.2f, Tower.Side);
        tower.Plank(-1.7f, 1.7f, y: -0.5f);
        tower.PinFromLeft(3.4f, tipX: -0.4f);
        tower.PinFromRight(1.9f, tipX: -0.4f);
        tower.PinFromRight(3.7f, tipX: -0.4f);
        // While in place it leads down to the right, over the king and onto the pit's edge at x
        // 1.2; once pulled, things fall to his floor.
        tower.Pin((-4, -1.3f), (1.2f, -3.9f));
        tower.Wall((1.7f, -0.5f), (0.9f, -1.4f));
        tower.Dynamite(-1.3f, 3.4f);
        tower.Barrel(-2.9f, 3.4f);
        tower.Lava(1.8f, 2.5f, count: 36);
        tower.Loot(1.8f, 4.5f, count: 18);
        tower.King(-1.8f, Tower.Floor, to: 1);

        tower.Decor("web", -2.6f, 2.1f);
        tower.Decor("clock", 2.9f, -1.9f);
        tower.Torch(-3.1f, -3.8f);
    }
}
