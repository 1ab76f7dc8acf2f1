namespace Marrowvale.Framework;

/// <summary>After a delay, loads the scene that follows the current one in the catalogue.</summary>
public sealed class LoadNextScene : Component
{
    public float withDelay = 2;

    protected override void OnFirstFrame() => CallAfter(withDelay, Clock.Scaled, loadNextScene);

    private static void loadNextScene()
    {
        if (Scenes.Names.SkipWhile(name => name != Scenes.Current).ElementAtOrDefault(1) is { } next)
            Scenes.Load(next);
        else
            Log.Error($"No scene follows {Scenes.Current}");
    }
}
