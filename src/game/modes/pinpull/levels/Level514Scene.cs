/*
 * Faces king and zombie across a shaft with a saw at its foot; a track pin bridges the shaft, and
 * an upright pin holds the king back until it is pulled.
 */
namespace PinPullMode;

/// <summary>A sliding bridge over a saw: open it for the zombie, close it for the king.</summary>
[Scene("Level 514")]
public sealed class Level514Scene : PinPullScene
{
    protected override string Landmark => "whale";

    protected override void Lay(Tower tower)
    {
        tower.Wall((-4, -1.6f), (-1.5f, -1.6f), (-1.5f, -4.2f));
        tower.Wall((4, -1.6f), (1.3f, -1.6f), (1.3f, -4.2f));
        tower.Wall((-1.5f, 1.8f), (1.3f, 1.8f), (1.3f, 6));
        tower.Wall((-1.5f, -4.2f), (-4, -4.2f));
        tower.Wall((1.3f, -4.2f), (4, -4.2f));
        // One leg moves it from x -1.5..1.3 to 1.1..3.9, which opens the shaft over the saw, and
        // the next release brings it back under the king's path.
        tower.TrackPin((-1.5f, -1.55f), (1.3f, -1.55f), travel: (2.6f, 0));
        tower.Pin((-1.5f, 1.8f), (-1.5f, -1.4f));
        tower.PinFromRight(3.4f, tipX: 1.3f);
        tower.PinFromLeft(1.8f, tipX: -1.5f);
        // It hangs almost above the king at -2.6, so its pin is one to leave alone.
        tower.Boulder(-2.8f, 1.8f);
        tower.Saw(-0.1f, -5.2f);
        tower.Zombie(1.6f, -1.6f);
        tower.Chest(2.95f, 3.4f);
        tower.TreasureKing(-2.6f, -1.6f);
        tower.WalkWhen(TypeTriggerMove.Chest, from: 1.3f, to: 4, y: -1.6f);

        tower.Decor("window", 0, 4);
        tower.Decor("garland", -2.5f, 4.8f);
        tower.Decor("mask", -2.8f, -5.4f);
        tower.Decor("lifebuoy", 2.7f, -5.4f);
        tower.Torch(-2.75f, -2.9f);
        tower.Torch(2.65f, -2.9f);
    }
}
