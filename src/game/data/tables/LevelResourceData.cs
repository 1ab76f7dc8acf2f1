namespace Marrowvale.Data;

/// <summary>The stages of the level-progress bar; there is at least one.</summary>
public sealed class LevelResourceData
{
    public List<LevelResourceInfo> levelResourceInfos = [];

    /// <summary>The stage with that id, or the last stage.</summary>
    public LevelResourceInfo GetLevelResourceInfo(int id) => levelResourceInfos.Find(row => row.id == id) ?? levelResourceInfos[^1];

    /// <summary>The position of the stage that holds a level, or of the last stage.</summary>
    public int GetIDLevelResoucreInfoWithLevel(int level) => Math.Min(Locate(level).Stage, levelResourceInfos.Count - 1);

    /// <summary>How far through its stage a level lies, from 0 to 1.</summary>
    public float GetDeltaLevelProgress(int level)
    {
        const float stageSizePastTheEnd = 10;
        var (stage, remaining) = Locate(level);
        return remaining / (stage < levelResourceInfos.Count ? levelResourceInfos[stage].targetNumber : stageSizePastTheEnd);
    }

    /// <summary>How many levels of its stage a level completes: level 12 is the second of the second stage of ten.</summary>
    public int LevelsDoneInStage(int level) => Locate(level).Remaining;

    private (int Stage, int Remaining) Locate(int level)
    {
        var stage = 0;
        while (stage < levelResourceInfos.Count && levelResourceInfos[stage].targetNumber < level)
            level -= levelResourceInfos[stage++].targetNumber;
        return (stage, level);
    }
}
