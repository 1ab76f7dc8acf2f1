namespace Sorvex.SaveData;

/// <summary>Deletes the save files.</summary>
public static class SaveGameManager
{
    public static void DeleteAllSave()
    {
        // A write still on its way would bring its file back.
        DataFiles.Settle();
        foreach (var path in SaveFiles.List())
            File.Delete(path);
    }
}
