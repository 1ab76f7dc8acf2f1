using System.Diagnostics;
using Marrowvale.Desktop;

namespace Marrowvale.Playtest;

/// <summary>Measures what levels cost to load, update and draw in a real window.</summary>
public sealed class BenchVerb : Verb
{
    private const int WindowHeight = 960;
    private const float PlaySeconds = 20;
    private const int IdleFrames = 60;

    public override string Name => "bench";

    public override string Usage => """
        SCENES
        Prints a JSON line per level: its load, its frames while the good player plays it in a 540 x 960 window, and its memory.
        """;

    public override int Run(Arguments arguments)
    {
        var scenes = Levels.Parse(arguments.Subject("SCENES"));
        arguments.RejectTheRest();

        using var window = new GameWindow(WindowHeight, waitForDisplay: false);

        // A player reaches every level through the splash, which pays for starting the renderer.
        using (var splash = new GameHost(SceneLoadManager.nameSceneSpl))
        {
            splash.Step();
            window.Show();
        }

        foreach (int scene in scenes)
            Sweep.Print(Measure(scene, window));
        return GameHost.ErrorsInAllGames == 0 ? 0 : 1;
    }

    private static Measurement Measure(int scene, GameWindow window)
    {
        List<double> updates = [], frames = [];
        double loadMs, rssMb;
        using (var audio = new AudioDevice())
        using (var run = new Playthrough(new RunPlan(scene), platform => platform with { Audio = audio }))
        {
            loadMs = run.Game.OpeningTime.TotalMilliseconds + TimeFrame(run, window).Frame;
            while (run.Result is null && run.Game.Seconds < PlaySeconds)
            {
                var (update, frame) = TimeFrame(run, window);
                updates.Add(update);
                frames.Add(frame);
            }

            rssMb = Environment.WorkingSet / (1024.0 * 1024);
        }

        frames.Sort();
        return new Measurement(
            scene, Math.Round(loadMs), Math.Round(updates.Average(), 2), Math.Round(frames.Average(), 1),
            Math.Round(frames[frames.Count * 99 / 100], 1), IdleBytesPerFrame(scene, window), Math.Round(rssMb));
    }

    private static (double Update, double Frame) TimeFrame(Playthrough run, GameWindow window)
    {
        run.LetPlayerAct();
        long start = Stopwatch.GetTimestamp();
        window.PumpEvents();
        run.RunFrame(GameHost.FrameSeconds);
        double update = Stopwatch.GetElapsedTime(start).TotalMilliseconds;
        window.Show();
        return (update, Stopwatch.GetElapsedTime(start).TotalMilliseconds);
    }

    /// <summary>The mean over a second in which the level waits for its first move.</summary>
    private static long IdleBytesPerFrame(int scene, GameWindow window)
    {
        using var game = new GameHost(Levels.Setup(scene, intro: false));
        game.RunUntil(() => GameManager.IsPlaying, limit: 10);
        game.Run(1);
        window.Show();

        long before = GC.GetAllocatedBytesForCurrentThread();
        for (int frame = 0; frame < IdleFrames; frame++)
        {
            game.Step();
            window.Show();
        }

        return (GC.GetAllocatedBytesForCurrentThread() - before) / IdleFrames;
    }

    private sealed record Measurement(
        int Scene, double LoadMs, double UpdateMs, double FrameMs, double FrameP99Ms, long IdleBytesPerFrame, double RssMb);
}
