namespace Marrowvale.Playtest;

/// <summary>One picture of the <c>screens</c> sheet: a fresh game, and the steps that bring the screen up.</summary>
public sealed record Shot(string Name, Action<GameHost> Reach)
{
    /// <summary>The scene to start in; without one, a scene that holds only the managers.</summary>
    public string? Scene { get; init; }

    /// <summary>Sets up the saved state before the scene opens.</summary>
    public Action? Prepare { get; init; }

    /// <summary>Pushes a screen and waits for it to settle.</summary>
    public static Shot Of(string name, eUIName screen, float seconds = 1) => new(name, game => game.Show(screen, seconds));
}

/// <summary>The pictures of a family of screens. Subclasses are found by themselves.</summary>
public abstract class ScreenShots
{
    public abstract IEnumerable<Shot> Shots { get; }
}

/// <summary>Brings screens up directly, for pictures and tests.</summary>
public static class ScreenStaging
{
    /// <summary>Opens a scene that holds only the managers, on a plain backdrop.</summary>
    /// <param name="name">Some screens take another form in the scene named "Home".</param>
    public static void OpenBlank(this GameHost game, string name = "Blank", Action<Stage>? build = null)
    {
        Scenes.Open(name, new BlankScene(build));
        game.Step();
    }

    public static BaseUI Show(this GameHost game, eUIName screen, float seconds = 1)
    {
        var shown = CanvasManager.Instance.Push(screen)!;
        game.Run(seconds);
        return shown;
    }

    /// <summary>Opens a blank scene whose own table puts another template under an id, and shows that.</summary>
    public static BaseUI ShowTemplate(this GameHost game, eUIName screen, string template, float seconds = 1)
    {
        game.OpenBlank(build: stage =>
            stage.Root.FindBelow<CanvasManager>()!.Serializers = new([new(screen, eUIType.Popup, template)]));
        return game.Show(screen, seconds);
    }

    private sealed class BlankScene(Action<Stage>? build) : GameScene
    {
        protected override void Build(Stage stage)
        {
            stage.Root.FindBelow<Camera>()!.Background = Color.Hex(0x4a3b8a);
            build?.Invoke(stage);
        }
    }
}
