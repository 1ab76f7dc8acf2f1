namespace Marrowvale.Data;

/// <summary>One stage of the level-progress bar.</summary>
public sealed class LevelResourceInfo
{
    public int id;
    public string iconLevel = "";

    /// <summary>The number of levels in the stage.</summary>
    public int targetNumber;
}
