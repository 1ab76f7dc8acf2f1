namespace Marrowvale.Gameplay;

/// <summary>
/// The touches that bring a stage to life, a line each. What is added to a marker is drawn just above the stage's backdrop.
/// </summary>
public static class StageScenery
{
    /// <summary>
    /// A flickering flame that stands on the marker, <paramref name="size"/> units wide, with its light and a few embers.
    /// </summary>
    public static Flame AddFlame(this SceneObject marker, float size = 1, SortingLayer layer = SortingLayer.Background, int order = 50)
    {
        var fire = marker.AddChild("flame");
        fire.LocalScale = new Vector2(size);
        var embers = ParticlePresets.Embers with { Rate = 3, Life = (0.7f, 1.4f), Area = new(0.5f, 0.3f) };
        fire.AddChild("embers", new Vector2(0, 0.7f)).AddParticles(embers, layer, order);
        return fire.Add(new Flame { Layer = layer, Order = order });
    }

    /// <summary>A burning wall torch; the marker is the rim of its cup.</summary>
    public static Flame AddTorch(this SceneObject marker, SortingLayer layer = SortingLayer.Background, int order = 50)
    {
        marker.AddChild("torch").Add(new Sprite("scenery/fire#torch") { Layer = layer, Order = order + 1 });
        return marker.AddFlame(0.85f, layer, order);
    }

    public static Flame AddCampfire(this SceneObject marker, float size = 1.2f, SortingLayer layer = SortingLayer.Default, int order = 0)
    {
        var logs = marker.AddChild("logs").Add(new Sprite("scenery/fire#logs") { Layer = layer, Order = order + 1 });
        logs.Owner.LocalScale = new Vector2(size);
        return marker.AddFlame(size, layer, order);
    }

    /// <summary>Floats up and down by <paramref name="height"/> either way.</summary>
    public static Oscillation Bob(this SceneObject floating, float height = 0.1f, float period = 2.6f) =>
        floating.Add(new Oscillation { Reach = new Vector2(0, height), Period = period });

    /// <summary>Swings about its pivot, like a frond, a lantern or weed.</summary>
    public static Oscillation Sway(this SceneObject swinging, float degrees = 4, float period = 3.4f) =>
        swinging.Add(new Oscillation { Degrees = degrees, Period = period });

    /// <summary>Clouds that drift through the sky between two heights. The order must lie between the sky's and the land's.</summary>
    public static void AddClouds(this Stage stage, float lowest, float highest, int count = 4, Color? tint = null, int order = 1)
    {
        var lane = stage.Camera.View.Grown(3);
        for (var i = 0; i < count; i++)
        {
            // Golden-ratio steps scatter the heights without clumps.
            var nearness = (0.3f + i * 0.618f) % 1;
            var place = new Vector2(lane.Left + lane.Width * (i + 0.5f) / count, float.Lerp(lowest, highest, nearness));
            var (cloud, picture) = (stage.Root.AddChild("cloud", place), $"scenery/clouds#cloud-{i % 3 + 1}");
            cloud.LocalScale = new Vector2(float.Lerp(0.6f, 1.1f, nearness));
            cloud.Add(new Sprite(picture) { Layer = SortingLayer.Background, Order = order, Tint = tint ?? Color.White });
            cloud.Add(new Drift { Speed = float.Lerp(0.08f, 0.25f, nearness) });
        }
    }

    /// <summary>
    /// Fills the view with snow, rain, bubbles, embers, leaves or motes, wherever the camera goes. It passes behind the board.
    /// </summary>
    public static Particles AddWeather(this Stage stage, ParticleStyle style, SortingLayer layer = SortingLayer.Default, int order = 50) =>
        stage.Camera.Owner.AddChild("weather").AddParticles(style with { Area = stage.Camera.View.Grown(2).Size }, layer, order);
}
