namespace PinPullMode;

/// <summary>A pin as a ramp: it sheds the lava into the pit, and must be out of the way of the sweets.</summary>
[Scene("Level 504")]
public sealed class Level504Scene : PinPullScene
{
    protected override string Landmark => "belfry";

    protected override void Lay(Tower tower)
    {
        tower.Wall((-0.2f, 6), (-0.2f, 0.4f));
        tower.Wall((0.8f, Tower.Floor), (0.8f, -3.4f));
        tower.Pit(0.8f, Tower.Side);
        tower.PinFromLeft(3.1f, tipX: -0.2f);
        tower.PinFromLeft(0.4f, tipX: -0.2f);
        tower.Pin((-4, -1.4f), (0.8f, -3.4f));
        tower.Loot(-2, 4);
        tower.Lava(-2, 1.2f, count: 45);
        tower.King(-1.8f, Tower.Floor, to: 0.6f);
        tower.Wall((-0.2f, 0.4f), (4, 0.4f));

        tower.Decor("window", 1.9f, 3.6f);
        tower.Decor("bell", 2.5f, -1.4f);
        tower.Torch(-3.2f, -3.2f);
        tower.Torch(3.1f, 1.5f);
        tower.Torch(0.7f, 1.5f);
    }
}
