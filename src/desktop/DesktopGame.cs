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
        catch (StartupException e)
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

        Startup.Launch(new Platform
        {
            DataFolder = folder.Path,
            Seed = Random.Shared.Next(),
            WallClock = () => DateTime.Now,
            SystemLanguage = SystemLanguage.Find(),
            LogSink = log.Write,
            Audio = audio,
        });
        Scenes.Open(SceneLoadManager.nameSceneSpl);

        var pacer = new FramePacer(window.RefreshInterval);
        string? scene = null;
        while (window.PumpEvents())
        {
            // Written whether or not the game's own debug lines are on: it tells where an error below it happened.
            if (scene != Scenes.Current)
                log.Write(LogLevel.Info, $"Showing {scene = Scenes.Current}");

            World.Step(pacer.NextFrame());
            window.Show();
        }

        World.Shutdown();
    }
}
