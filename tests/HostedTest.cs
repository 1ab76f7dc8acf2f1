using Marrowvale.Playtest;

namespace Marrowvale.Tests;

/// <summary>A running game on an empty scene. Any logged error fails the test.</summary>
public abstract class HostedTest : IDisposable
{
    protected GameHost Game { get; } = new();

    public void Dispose()
    {
        Game.Dispose();
        GC.SuppressFinalize(this);
        Assert.Empty(Game.Errors);
    }

    /// <summary>Opens a scene and hands back what the test needs of it.</summary>
    protected T Open<T>(Func<Stage, T> build)
    {
        T made = default!;
        Game.Open(stage => made = build(stage));
        return made;
    }

    protected static Routine Start(IEnumerator<Wait> steps) => new SceneObject("script").Add(new Script()).StartRoutine(steps);

    private sealed class Script : Component;
}
