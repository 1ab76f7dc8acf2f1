namespace Sorvex.SaveData;

/// <summary>The door to the save files, for one key or for the whole record.</summary>
public static class SaveGameData
{
    public static void SaveData<T>(eData filename, T value) => new SaveUtility<T>().SaveData(filename, value);

    public static void LoadData<T>(eData filename, ref T variable) => new SaveUtility<T>().LoadData(filename, ref variable);

    public static void LoadAllData()
    {
        GameData.Instance.Data = new DataField();
        SaveFiles.MatchDeviceId();
        GameDataControl.LoadAllData();
        OnAllDataLoaded();
    }

    public static void OnAllDataLoaded() => GameData.Instance.OnAllDataLoaded();

    public static void SaveAllData() => GameDataControl.SaveAllData();

    /// <summary>Starts all progress afresh.</summary>
    public static void ClearData()
    {
        SaveGameManager.DeleteAllSave();
        GameData.Instance.Data = new DataField();
        GameDataControl.SaveAllData();
    }
}
