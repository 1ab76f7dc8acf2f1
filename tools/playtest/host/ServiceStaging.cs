namespace Marrowvale.Playtest;

/// <summary>Starts a game whose outside services answer differently, for pictures and tests.</summary>
public static class ServiceStaging
{
    /// <summary>
    /// Launches again with a configuration file, and with the stand-ins arranged before the first frame. Leaves a blank scene.
    /// </summary>
    public static void RestartConfigured(this GameHost game, string configuration, Action? arrange = null)
    {
        File.WriteAllText(Path.Combine(game.DataFolder, LocalConfiguration.FileName), configuration);

        // A restart into the splash runs no frame, so nothing has asked the stand-ins yet.
        game.Restart();
        arrange?.Invoke();
        game.OpenBlank();
        game.Run(0.1f);
    }
}
