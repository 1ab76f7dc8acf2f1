using System.Diagnostics;
using SkiaSharp;

namespace Marrowvale.Playtest;

/// <summary>The real game without a window: stepped by hand, touched through pointer and key events, and photographed.</summary>
/// <remarks>The game's managers are process-wide, so dispose one host before making the next.</remarks>
public sealed class GameHost : IDisposable
{
    public const float FrameSeconds = 1f / 60;

    private readonly GameSetup setup;
    private readonly List<string> errors = [];
    private readonly List<string> lines = [];
    private DateTime clockAtLaunch;

    public GameHost(GameSetup setup)
    {
        this.setup = setup;
        DataFolder = setup.DataFolder ?? Directory.CreateTempSubdirectory("marrowvale-").FullName;
        try
        {
            Launch(setup.Now);
            if (setup.Scene != SceneLoadManager.nameSceneSpl || setup.Prepare is not null)
                LetManagersSettle();
            setup.Prepare?.Invoke();

            long start = Stopwatch.GetTimestamp();
            Open(setup.Scene);
            OpeningTime = Stopwatch.GetElapsedTime(start);
        }
        catch (DamagedContentException)
        {
            Dispose();
            throw;
        }
    }

    /// <param name="prepare">Sets up the saved state before the scene opens.</param>
    public GameHost(string scene = GameSetup.EmptyScene, int seed = 1, Action? prepare = null)
        : this(new GameSetup { Scene = scene, Seed = seed, Prepare = prepare })
    {
    }

    /// <summary>Errors logged by every game that this process has hosted.</summary>
    public static int ErrorsInAllGames { get; private set; }

    /// <summary>The names of all scenes, also while no game runs.</summary>
    public static IEnumerable<string> SceneNames
    {
        get
        {
            if (!World.IsRunning)
                Catalogue.Search(typeof(Startup).Assembly, typeof(GameHost).Assembly);
            return Scenes.Names;
        }
    }

    public string DataFolder { get; }

    /// <summary>How long the machine took to build the first scene.</summary>
    public TimeSpan OpeningTime { get; }

    public Finger Finger { get; private set; } = new();

    /// <summary>Every error logged so far, also before a restart.</summary>
    public IReadOnlyList<string> Errors => errors;

    /// <summary>Every line logged so far, errors included.</summary>
    public IReadOnlyList<string> LogLines => lines;

    /// <summary>Real seconds since the first scene opened, whatever the time scale was.</summary>
    public double Seconds { get; private set; }

    /// <summary>Replaces the current scene with one that <paramref name="build"/> fills, beside the game's per-scene managers.</summary>
    public void Open(Action<Stage> build) => Scenes.Open("Scratch", new ScratchScene(build));

    public void Open(string scene)
    {
        if (scene != GameSetup.EmptyScene)
            Scenes.Open(scene);
    }

    /// <summary>Runs one frame.</summary>
    public void Step(float seconds = FrameSeconds)
    {
        Finger.Advance(seconds);
        World.Step(seconds);
        Seconds += seconds;
    }

    public void Run(float seconds) => RunUntil(() => false, seconds);

    /// <summary>Runs frames until the condition holds. False when it still does not after <paramref name="limit"/> seconds.</summary>
    public bool RunUntil(Func<bool> condition, float limit = 30)
    {
        for (int frames = (int)MathF.Round(limit / FrameSeconds); frames > 0 && !condition(); frames--)
            Step();
        return condition();
    }

    /// <summary>Presses and releases at a point of the <see cref="Screen"/>, and runs the frames that this takes.</summary>
    public void Tap(Vector2 point) => Perform(Finger.Tap(point));

    public void Drag(Vector2 from, Vector2 to, float seconds = Finger.DragSeconds) => Perform(Finger.Drag(from, to, seconds));

    public void Press(Vector2 point) => Perform(Finger.Press(point));

    public void MoveTo(Vector2 point, float seconds = 0) => Perform(Finger.MoveTo(point, seconds));

    public void Release() => Perform(Finger.Release());

    public void PressKey(Key key) => Perform(Finger.PressKey(key));

    /// <summary>Moves the wall clock on without running any frame.</summary>
    public void SkipWallClock(TimeSpan span) => clockAtLaunch += span;

    /// <summary>Quits and launches again on the same data folder, after some time <paramref name="away"/>.</summary>
    public void Restart(TimeSpan away = default, string scene = SceneLoadManager.nameSceneSpl)
    {
        Launch(Time.Now + away);
        if (scene != SceneLoadManager.nameSceneSpl)
            LetManagersSettle();
        Open(scene);
    }

    /// <summary>What the window would show now.</summary>
    public SKImage Picture(int height = 960)
    {
        int width = height * 9 / 16;
        using var surface = SKSurface.Create(new SKImageInfo(width, height));
        SceneDrawer.Draw(surface.Canvas, width, height);
        return surface.Snapshot();
    }

    public void Dispose()
    {
        World.Shutdown();
        if (setup.DataFolder is null && Directory.Exists(DataFolder))
            Directory.Delete(DataFolder, recursive: true);
    }

    // On an ordinary launch the splash gives the managers this time.
    private static void LetManagersSettle()
    {
        for (int frame = 0; frame < 3; frame++)
            World.Step(FrameSeconds);
    }

    private void Launch(DateTime now)
    {
        World.Shutdown();
        (clockAtLaunch, Finger) = (now, new Finger());
        var platform = new Platform
        {
            DataFolder = DataFolder,
            Seed = setup.Seed,
            WallClock = () => clockAtLaunch.AddSeconds(Time.ElapsedOn(Clock.Unscaled)),
            LogSink = Record,
        };
        Startup.Launch(setup.Adjust(platform), [typeof(GameHost).Assembly, .. setup.Assemblies]);
    }

    private void Perform(Finger finger) => RunUntil(() => !finger.IsBusy, limit: 600);

    private void Record(LogLevel level, string message)
    {
        if (level != LogLevel.Info && setup.PrintErrors && !lines.Contains(message))
        {
            string scene = World.IsRunning ? Scenes.Current : setup.Scene;
            Console.Error.WriteLine($"{level} in '{scene}', seed {setup.Seed}, at {Seconds:0.0} s: {message}");
        }

        lines.Add(message);
        if (level != LogLevel.Error)
            return;

        errors.Add(message);
        ErrorsInAllGames++;
    }

    private sealed class ScratchScene(Action<Stage> build) : GameScene
    {
        protected override void Build(Stage stage) => build(stage);
    }
}
