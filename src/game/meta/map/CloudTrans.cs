namespace _Marrowvale.Scripts;

/// <summary>The clouds that close over the screen while the map, a city and a raid change places.</summary>
public sealed class CloudTrans : SingletonBehaviour<CloudTrans>
{
    private const float MoveSeconds = 0.5f, CallbackSeconds = 1;
    private const int Rows = 5;

    /// <summary>The tint of the highest row, the one furthest from the light.</summary>
    private static readonly Color Shade = Color.Hex(0xd6dcf6);

    /// <summary>The clouds, and for each its place out of sight and its place over the screen.</summary>
    public required List<SceneObject> clouds, starts, ends;

    public required Blocker block;

    public bool IsCovering => block.Enabled;

    /// <summary>Two banks of clouds that come in from the sides, each row overlapping the one above.</summary>
    public static CloudTrans AddTo(UiRect screen)
    {
        var cover = screen.Child("Clouds", At.Sized(Screen.Width, Screen.Height));
        var transition = new CloudTrans { clouds = [], starts = [], ends = [], block = cover.Add(new Blocker { Enabled = false }) };
        for (var i = 0; i < 2 * Rows; i++)
        {
            var (side, height) = (i % 2 * 2 - 1, 1020 - i * 220);
            var image = cover.Image("meta/map#cloud-bank", At.Centre(side * (1160 + i % 3 * 150), height, 1200, 900));
            // Each row settles a little off the one above and the higher rows lie in a bluer shade, so that the banks
            // read as one deep sky of cloud and not as a wallpaper of one picture.
            image.Tint = Color.Lerp(Shade, Color.White, (float)i / (2 * Rows - 1));
            var cloud = image.Owner;
            cloud.LocalScale = new Vector2(-side * (1 + i / 2 % 2 * 0.12f), 1 + i / 2 % 2 * 0.08f);
            transition.clouds.Add(cloud);
            transition.starts.Add(cover.Owner.AddChild("start", cloud.LocalPosition));
            transition.ends.Add(cover.Owner.AddChild("end", new Vector2(side * (270 + (i / 2 % 3 - 1) * 80), height)));
        }
        return cover.Add(transition);
    }

    public void Show(Action? onComplete = null) => Move(ends, Ease.Linear, covers: true, onComplete);

    public void Hide(Action? onComplete = null) => Move(starts, Ease.InBack, covers: false, onComplete);

    /// <summary>Puts the clouds over every screen of the menu layer.</summary>
    public void OnTop() => MoveUnder(CanvasManager.Instance.Layer(eUIType.Menu).Owner);

    public void MoveUnder(SceneObject parent)
    {
        Owner.SetParent(parent, keepWorldPose: false);
        (Owner.SiblingIndex, Owner.LocalPosition) = (int.MaxValue, Vector2.Zero);
    }

    private void Move(List<SceneObject> places, Ease ease, bool covers, Action? onComplete)
    {
        block.Enabled = covers;
        OnTop();
        foreach (var (cloud, place) in clouds.Zip(places))
        {
            cloud.KillTweens();
            cloud.MoveLocalTo(place.LocalPosition, MoveSeconds, ease);
        }
        Tween.Delay(CallbackSeconds, Clock.Scaled, onComplete);
    }
}
