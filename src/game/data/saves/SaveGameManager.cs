namespace Sorvex.SaveData;

/// <summary>Deletes the save files.</summary>
public static class SaveGameManager
{
    public static void DeleteAllSave()
    {
        // A write still on its way, or one that the disk refused and that is tried again, would bring its file back.
        DataFiles.Settle();
        foreach (var path in SaveFiles.List())
            DataFiles.Delete(path);
    }
}
