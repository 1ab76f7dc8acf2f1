/// <summary>The player's position in the level order, and the scene that belongs to it.</summary>
public sealed partial class GameData
{
    /// <summary>The furthest position that a save holds: winning the level there leaves the player on it, every level won.</summary>
    public const int LastPosition = 100;

    /// <summary>The scene numbers of the levels that offer one revival.</summary>
    public static readonly IReadOnlyList<int> LstLevelRevive =
        [3, 4, 5, 6, 7, 8, 9, 10, 15, 16, 18, 19, 20, 29, 30, 33, 34, 45, 50, 53, 56, 72];

    /// <summary>The level's intro is still to play; a replay skips it.</summary>
    public bool IsHaveIntro = true;

    /// <summary>The scene number whose revival was offered in this attempt, or -1.</summary>
    public int levelRevived = -1;

    /// <summary>Level starts since launch. Unlike <see cref="CountGamePlay"/>, it never starts again.</summary>
    public int GamesThisRun;

    /// <summary>One above the last position of the level order: reaching it means that every level is won.</summary>
    public int LevelCompleted => LevelOrder.Length > 1 ? Math.Min(LevelOrder.Length, LastPosition + 1) : LastPosition + 1;

    /// <summary>A position in the level order, from 1. <see cref="CurrentLevelInFb"/> is the scene number played there.</summary>
    public int CurrentLevel
    {
        get => Data.CurrentLevel;
        set
        {
            if (value >= LevelUnlocked)
                LevelUnlocked = value;
            Store(ref Data.CurrentLevel, Math.Min(value, LastPosition), eData.CurrentLevel);
        }
    }

    public int LevelUnlocked
    {
        get => Data.LevelUnlocked;
        set => Store(ref Data.LevelUnlocked, Math.Min(value, LastPosition + 1), eData.LevelUnlocked);
    }

    public int CurrentLevelProgress { get => LevelProgress; set => LevelProgress = value; }

    /// <summary>The scene number at the current position.</summary>
    public int CurrentLevelInFb => GetLevel(CurrentLevel);

    private static int[] LevelOrder => (FirebaseRemote.IsInstanceValid ? FirebaseRemote.Instance.GetLevelConfig().ListLevel : null) ?? [];

    /// <summary>
    /// The scene number at a position. Past the end of the order it is the position itself, or the last level if no such scene exists.
    /// </summary>
    public int GetLevel(int index)
    {
        var order = LevelOrder;
        if (index < 0 || order.Length == 0)
            return index;
        if (index < order.Length)
            return order[index];
        return Scenes.Exists("Level " + index) ? index : order[^1];
    }

    /// <summary>
    /// Winning the last level moves the position one past the end of the order; from there the last level is played again. A
    /// position further on was reached under a longer order, and is kept: an order is configuration, and never takes back progress.
    /// </summary>
    public void KeepWithinLevelOrder()
    {
        if (CurrentLevel == LevelCompleted)
            CurrentLevel = LevelCompleted - 1;
    }

    /// <summary>Opens the level selection for good once every level is won. True only the first time.</summary>
    public bool TryOpenLevelSelection()
    {
        if (IsSelectLevel || LevelUnlocked < LevelCompleted)
            return false;
        IsSelectLevel = true;
        return true;
    }

    /// <summary>Where the current scene stands among the withdrawn ones, or -1.</summary>
    public int IndexOfLevelDrop() => Array.IndexOf(FirebaseRemote.Instance.GetGameRemote().ListLevelDrop ?? [], CurrentLevelInFb);

    /// <summary>The name of the scene to play at the current position, allowing for withdrawn levels.</summary>
    public string CurrentSceneName()
    {
        var backups = FirebaseRemote.Instance.GetGameRemote().ListLevelBackup ?? [];
        var dropped = IndexOfLevelDrop();
        return dropped >= 0 && dropped < backups.Length ? "Level_backup_" + backups[dropped] : "Level " + CurrentLevelInFb;
    }

    public void UnlockLevel(int id) => AddIfAbsent(ListLevelUnlockID, id, eData.ListLevelUnlockID);

    public void LockLevel(int id)
    {
        if (ListLevelUnlockID.Remove(id))
            SaveGameData.SaveData(eData.ListLevelUnlockID, ListLevelUnlockID);
    }

    public bool CheckLevelUnlock(int id) => ListLevelUnlockID.Contains(id);

    public LevelPlayInfoData GetLevelPlayInfoData(int id)
    {
        if (!DictLevelPlayInfoData.ContainsKey(id))
            SetLevelPlayInfoData(new LevelPlayInfoData(id, 0, 0, 0, 0, 0, 0, 0));
        return DictLevelPlayInfoData[id];
    }

    public void SetLevelPlayInfoData(LevelPlayInfoData dataValue)
    {
        DictLevelPlayInfoData[dataValue.levelId] = dataValue;
        SaveGameData.SaveData(eData.DictLevelPlayInfoData, DictLevelPlayInfoData);
    }

    public LevelResourceInfo GetLevelResoucreInfo(int id) => levelResourceData.GetLevelResourceInfo(id);

    public int GetIDLevelResoucreInfoWithLevel(int level) => levelResourceData.GetIDLevelResoucreInfoWithLevel(level);

    public float GetDeltaLevelProgress(int level) => levelResourceData.GetDeltaLevelProgress(level);
}
