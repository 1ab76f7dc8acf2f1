namespace Sorvex.SaveData;

/// <summary>Deletes the save files.</summary>
public static class SaveGameManager
{
    public static void DeleteAllSave()
    {
        foreach (var path in SaveFiles.List())
            File.Delete(path);
    }
}
