namespace Marrowvale.Engine;

/// <summary>A scene under construction: the named objects of its drawing, and a place to add more.</summary>
public sealed partial class Stage
{
    internal Stage(SceneObject root)
    {
        Root = root;
        Camera = root.AddChild("Main Camera").Add(new Camera());
    }

    /// <summary>The scene's camera, showing the drawing's <c>viewBox</c>.</summary>
    public Camera Camera { get; }

    /// <summary>The parent of the scene's top objects.</summary>
    public SceneObject Root { get; }

    /// <summary>The object that the drawing, or earlier code, gave this name.</summary>
    public SceneObject this[string name] =>
        Root.FindChild(name) ?? throw new KeyNotFoundException($"{Root} has no object named \"{name}\"");

    /// <summary>The objects named <c>prefix-1</c>, <c>prefix-2</c> and so on, for as long as the numbers run.</summary>
    public List<SceneObject> Series(string prefix) =>
    [
        .. Enumerable.Range(1, 999).Select(n => Root.FindChild($"{prefix}-{n}"))
            .TakeWhile(found => found is not null).OfType<SceneObject>(),
    ];

    /// <summary>Makes the objects of a drawing under <c>content/stages/</c> where there is no stage, as behind a screen.</summary>
    public static void Draw(string stageFile, SceneObject parent) => StageReader.Read(OpenFile(stageFile), parent);

    /// <summary>Adds a component on a new top object of its own.</summary>
    public T Add<T>(T component) where T : Component => Root.AddChild(component.GetType().Name).Add(component);

    internal void Load(string stageFile) => Load(OpenFile(stageFile));

    internal void Load(SvgFile file)
    {
        var view = StageReader.Read(file, Root);
        (Camera.Owner.Position, Camera.Size) = (view.Centre, view.Height / 2);
    }

    private static SvgFile OpenFile(string stageFile) =>
        SvgFile.Open($"stages/{stageFile}.svg") ?? throw new DamagedContentException($"stages/{stageFile}.svg", "is missing");
}
