namespace PinPullMode;

/// <summary>
/// The kit from which a pin-pull level is put together. Its coordinates have the view's centre at (0, 0), the outer walls at
/// x = -4 and 4, the floor at y = -7 and the ceiling at y = 6. Declare walls and pins before what stands on them.
/// </summary>
public sealed partial class Tower
{
    public const float Side = 4, Floor = -7, Ceiling = 6;

    /// <summary>The world size of one of the tower's units. It sets how fast falling and walking look.</summary>
    private const float Scale = 0.625f;

    private readonly Stage stage;
    private readonly SceneObject root;
    private readonly LevelPinPullController level;
    private readonly string sheet;
    private readonly Masonry masonry = new();

    private Tower(Stage stage, bool isHawaii)
    {
        this.stage = stage;
        sheet = isHawaii ? "pinpull/hawaii" : "pinpull/halloween";
        root = stage.Root.AddChild("tower");
        root.LocalScale = new(Scale);
        level = new LevelPinPullController { isHawaii = isHawaii };
    }

    /// <summary>Fills a scene with the mode's managers and an empty tower, and has a level furnish it.</summary>
    /// <param name="landmark">Which of the theme's views surrounds it; each level has its own.</param>
    public static void Build(Stage stage, bool isHawaii, Action<Tower> lay, string landmark = "")
    {
        PinPullLayers.Apply();
        stage.Camera.Size = Camera.DefaultSize * Scale;
        stage.Camera.Owner.Add(new CameraPinPullController { mainCam = stage.Camera });
        stage.Add(new TouchManager { layerMaskBarrier = LayerMask.Of(PinPullLayers.Grip, PinPullLayers.Pin) });

        var tower = new Tower(stage, isHawaii);
        tower.AddShell(landmark);
        lay(tower);
        tower.AddFloor();
        stage.Add(tower.level).FindAll();
    }

    private static BoxCollider AddSensor(SceneObject owner, Vector2 size, Vector2 offset = default) =>
        owner.Add(new BoxCollider { Size = size, Offset = offset, IsTrigger = true });

    private static Sprite AddPiece(SceneObject owner, string piece, int order) =>
        owner.Add(new Sprite($"pinpull/pieces#{piece}") { Order = order });

    private static SceneObject AddPart(SceneObject parent, string name, int layer, string tag = "", Vector2 at = default)
    {
        var part = parent.AddChild(name, at);
        (part.Layer, part.Tag) = (layer, tag);
        return part;
    }

    private SceneObject Add(string name, Vector2 at, int layer = PinPullLayers.Wall, string tag = "") =>
        AddPart(root, name, layer, tag, at);
}
