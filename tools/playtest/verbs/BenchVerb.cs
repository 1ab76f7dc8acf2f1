/*
 * Times games in one shared window and prints a Measurement for each. Run passes the splash first,
 * then measures the reference scene, then the named scene or the levels. MeasureLevel and
 * MeasureScene each set up a game and hand Measure the way to step it and the condition for going
 * on. They then fill in the idle allocation, which is taken apart from the timed frames.
 */
using System.Diagnostics;
using Marrowvale.Desktop;

namespace Marrowvale.Playtest;

/// <summary>Measures what scenes cost to load, update and draw in a real window.</summary>
public sealed class BenchVerb : Verb
{
    private const int WindowHeight = 960;
    private const float PlaySeconds = 20;
    private const int IdleFrames = 60;
    private const int SplashFrames = 120;

    public override string Name => "bench";

    public override string Usage => """
        SCENES
        Prints a JSON line per level: its load, its frames while the good player plays it in a 540 x 960 window, and its memory.
        A scene's name, such as Home, measures that scene left to itself. The first line is the machine's reference: a backdrop
        and 190 sprites, the loop that the budgets are set against.
        """;

    public override int Run(Arguments arguments)
    {
        string subject = arguments.Subject("SCENES");
        bool isNamed = GameHost.SceneNames.Contains(subject);
        var levels = isNamed ? [] : Levels.Parse(subject);
        arguments.RejectTheRest();

        using var window = new GameWindow(WindowHeight, waitForDisplay: false);

        // A player reaches every scene through the splash, which pays for starting the renderer.
        using (var splash = new GameHost(SceneLoadManager.nameSceneSpl))
        {
            // Ends as soon as the splash gives way to another scene, and after 120 frames at the
            // latest.
            for (int frame = 0; frame < SplashFrames && Scenes.Current == SceneLoadManager.nameSceneSpl; frame++)
            {
                splash.Step();
                window.Show();
            }
        }

        Sweep.Print(MeasureScene(ReferenceScene.Name, window));
        // The reference has just been printed, so naming it does not measure it twice.
        if (isNamed && subject != ReferenceScene.Name)
            Sweep.Print(MeasureScene(subject, window));
        foreach (int level in levels)
            Sweep.Print(MeasureLevel(level, window));
        return GameHost.ErrorsInAllGames == 0 ? 0 : 1;
    }

    private static Measurement MeasureLevel(int level, GameWindow window)
    {
        Measurement measured;
        // The block closes the playthrough and then its audio device before the second game below
        // is opened.
        using (var audio = new AudioDevice())
        using (var run = new Playthrough(new RunPlan(level), platform => platform with { Audio = audio }))
        {
            measured = Measure(level, run.Game, window, update: () => run.RunFrame(GameHost.FrameSeconds), goesOn: () =>
            {
                // The player's own thinking happens here, between frames, so it does not count as
                // the game's time.
                run.LetPlayerAct();
                return run.Result is null;
            });
        }

        // The played game has moved on, so idling is measured in a fresh one, without the intro,
        // once it is playing.
        using var waiting = new GameHost(Levels.Setup(level, intro: false));
        waiting.RunUntil(() => GameManager.IsPlaying, limit: 10);
        return measured with { IdleBytesPerFrame = IdleBytesPerFrame(waiting, window) };
    }

    private static Measurement MeasureScene(string name, GameWindow window)
    {
        using var audio = new AudioDevice();
        using var game = new GameHost(new GameSetup { Scene = name, Adjust = platform => platform with { Audio = audio } });
        var measured = Measure(name, game, window, update: () => game.Step(), goesOn: () => Scenes.Current == name);
        // Opens the scene anew, since the timed run may have left it for another.
        game.Open(name);
        return measured with { IdleBytesPerFrame = IdleBytesPerFrame(game, window) };
    }

    /// <param name="goesOn">Asked before each frame, outside its time.</param>
    private static Measurement Measure(object scene, GameHost game, GameWindow window, Action update, Func<bool> goesOn)
    {
        List<double> updates = [], frames = [];
        // The limit is in game time, so a slow machine still plays the same 20 seconds, only for
        // longer.
        while (game.Seconds < PlaySeconds && goesOn())
        {
            long start = Stopwatch.GetTimestamp();
            window.PumpEvents();
            update();
            // Both readings share one start, so a frame's time includes its update.
            updates.Add(Stopwatch.GetElapsedTime(start).TotalMilliseconds);
            window.Show();
            frames.Add(Stopwatch.GetElapsedTime(start).TotalMilliseconds);
        }

        // The first frame counts as loading and is left out of the other figures. At least two
        // frames are needed, as Average throws on an empty list.
        double loadMs = game.OpeningTime.TotalMilliseconds + frames[0];
        double[] later = [.. frames.Skip(1).Order()];
        // The 99th percentile is read from the sorted times: of 1000, the one at index 990. The 0
        // stands in for the idle bytes, which the callers set.
        return new Measurement(
            scene, Math.Round(loadMs), Math.Round(updates.Skip(1).Average(), 2), Math.Round(later.Average(), 1),
            Math.Round(later[later.Length * 99 / 100], 1), 0, Math.Round(Environment.WorkingSet / (1024.0 * 1024)));
    }

    /// <summary>The mean over a second in which the scene waits for its first move, the physics step aside.</summary>
    private static long IdleBytesPerFrame(GameHost game, GameWindow window)
    {
        // A second of running and one drawn frame come first, so that what the scene allocates on
        // starting stays out of the mean.
        game.Run(1);
        window.Show();

        // Fetched before the first reading, so that getting it is not counted.
        var physics = World.Get<PhysicsAllocation>();
        // This counter covers the current thread alone; allocations on others do not show.
        long before = GC.GetAllocatedBytesForCurrentThread();
        for (int frame = 0; frame < IdleFrames; frame++)
        {
            game.Step();
            window.Show();
        }

        return (GC.GetAllocatedBytesForCurrentThread() - before - physics.Bytes) / IdleFrames;
    }

    private sealed record Measurement(
        object Scene, double LoadMs, double UpdateMs, double FrameMs, double FrameP99Ms, long IdleBytesPerFrame, double RssMb);

    /// <summary>Counts what is allocated from the start of each physics step to its end.</summary>
    private sealed class PhysicsAllocation : WorldSystem
    {
        private long atStart;

        public long Bytes { get; private set; }

        protected override int StepOrder => int.MaxValue;

        protected override void BeforePhysicsStep() => atStart = GC.GetAllocatedBytesForCurrentThread();

        protected override void OnPhysicsStep() => Bytes += GC.GetAllocatedBytesForCurrentThread() - atStart;
    }
}
