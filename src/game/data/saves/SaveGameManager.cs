namespace Sorvex.SaveData;

/// <summary>Deletes the save files.</summary>
public static class SaveGameManager
{
    public static void DeleteAllSave()
    {
        var folder = World.Platform.DataFolder;
        if (!Directory.Exists(folder))
            return;

        foreach (var path in Directory.GetFiles(folder, "*.dat", new EnumerationOptions { MatchType = MatchType.Simple }))
            File.Delete(path);
    }
}
