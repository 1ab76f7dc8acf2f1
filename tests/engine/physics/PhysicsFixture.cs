/*
 * Launches the engine from the constructor for each test and shuts it down in Dispose, where an
 * error logged at any time in between, shutdown included, fails the test. Tests build their scene
 * from the static helpers, which add the collider before the body, and then let time pass with
 * Run.
 */
namespace Marrowvale.Tests;

/// <summary>A bare engine with an empty scene, and the props that the physics tests share.</summary>
public abstract class PhysicsFixture : IDisposable
{
    private readonly List<string> errors = [];

    protected PhysicsFixture() => Relaunch();

    public void Dispose()
    {
        World.Shutdown();
        Assert.Empty(errors);
        GC.SuppressFinalize(this);
    }

    protected static void Run(float seconds, float frame = 1f / 60)
    {
        // Rounding matters because the quotient can fall just short of a whole number, and a plain
        // cast would then lose a frame.
        for (var frames = (int)MathF.Round(seconds / frame); frames > 0; frames--)
            World.Step(frame);
    }

    protected static BoxCollider Box(float x, float y, float width = 1, float height = 1, bool trigger = false) =>
        new SceneObject("box") { Position = new(x, y) }.Add(new BoxCollider { Size = new(width, height), IsTrigger = trigger });

    protected static Body Crate(float x, float y) => Box(x, y).Owner.Add(new Body());

    protected static Body Ball(float x, float y, float radius = 0.5f) =>
        new SceneObject("ball") { Position = new(x, y) }.Add(new CircleCollider { Radius = radius }).Owner.Add(new Body());

    protected void Relaunch() => World.Launch(new Platform
    {
        DataFolder = Path.GetTempPath(),
        LogSink = (level, message) =>
        {
            if (level == LogLevel.Error)
                errors.Add(message);
        },
    });
}
