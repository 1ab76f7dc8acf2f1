using Marrowvale.Engine;
using Marrowvale.Framework;

namespace Marrowvale.Desktop;

/// <summary>The desktop program from its command line to its exit code.</summary>
internal static class DesktopGame
{
    public static int Run(IReadOnlyList<string> args, TextWriter output, TextWriter errors)
    {
        try
        {
            var options = Options.Parse(args);
            if (options.ShowHelp)
                output.WriteLine(Options.Usage);
            else if (options.ShowVersion)
                output.WriteLine($"Marrowvale {typeof(DesktopGame).Assembly.GetName().Version!.ToString(3)}");
            else
                Play(options.DataDir ?? DataFolder.DefaultPath, errors);
            return 0;
        }
        catch (Exception e) when (e is StartupException or DamagedContentException)
        {
            errors.WriteLine($"marrowvale: {e.Message}");
            return 1;
        }
    }

    private static void Play(string dataDir, TextWriter errors)
    {
        using var folder = DataFolder.Open(dataDir);
        using var window = new GameWindow();
        using var log = new LogFile(folder.Path, errors);
        using var audio = new AudioDevice();

        // Started from an icon the game has no terminal, so the log is the only place where a crash can be read.
        AppDomain.CurrentDomain.UnhandledException += (_, crash) => log.Write(LogLevel.Error, $"Crashed: {crash.ExceptionObject}");

        try
        {
            Launch(folder, log, audio);
            Run(window, log);
        }
        catch (DamagedContentException damage)
        {
            log.Keep(damage.Message);
            throw;
        }
    }

    private static void Launch(DataFolder folder, LogFile log, AudioDevice audio)
    {
        Startup.Launch(new Platform
        {
            DataFolder = folder.Path,
            Seed = Random.Shared.Next(),
            WallClock = () => DateTime.Now,
            SystemLanguage = SystemLanguage.Find(),
            LogSink = log.Write,
            Audio = audio,
        });
        if (Scenes.Open(SceneLoadManager.nameSceneSpl) is { } damage)
            throw damage;
    }

    private static void Run(GameWindow window, LogFile log)
    {
        var pacer = new FramePacer(window.RefreshInterval);
        string? scene = null;
        try
        {
            while (window.PumpEvents())
            {
                // Written whether or not the game's own debug lines are on: it tells where an error below it happened.
                if (scene != Scenes.Current)
                    log.Write(LogLevel.Info, $"Showing {scene = Scenes.Current}");

                World.Step(pacer.NextFrame());
                window.Show();
            }
        }
        finally
        {
            // Also when a damaged file ends the game: what the player did up to then is still saved.
            World.Shutdown();
        }
    }
}
