/*
 * Holds counters that the JSON reader restores through the constructor, so each parameter must
 * keep the name of its field.
 */
namespace Marrowvale.Data;

/// <summary>The saved play counters of one level.</summary>
public sealed class LevelPlayInfoData(
    int levelId, int playCount, int victoryCount, int loseCount, int deadCount, int reviveCount, int skipCount, int score)
{
    public int levelId = levelId;
    public int playCount = playCount;
    public int victoryCount = victoryCount;
    public int loseCount = loseCount;
    public int deadCount = deadCount;
    public int reviveCount = reviveCount;
    public int skipCount = skipCount;
    public int score = score;
    /// <summary>
    /// Not a constructor parameter, so it starts at 0.
    /// </summary>
    public int replayCount;
}
