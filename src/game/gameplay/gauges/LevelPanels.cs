namespace Marrowvale.Gameplay;

/// <summary>Where a level's own gauges, counters and hints are put up.</summary>
public static class LevelPanels
{
    /// <summary>Under the screens and popups.</summary>
    public const int Order = -10;

    /// <summary>The free middle of the in-level bar.</summary>
    public static readonly At TopRow = At.Top(0, -126);

    /// <summary>Under the in-level bar, for a level that shows two things.</summary>
    public static readonly At SecondRow = At.Top(0, -256);

    /// <summary>
    /// A panel at scale 1 on a canvas of its own, which the level hides at its end. Given a marker it stands there in the world
    /// and moves with it; otherwise it keeps its place on the screen.
    /// </summary>
    public static UiRect AddPanel(this Stage stage, string name, SceneObject? marker, At onScreen) => marker is null
        ? Canvas.OverView(stage.Root, $"{name} canvas", Order).Rect.Child(name, onScreen)
        : Canvas.InWorld(marker, $"{name} canvas", Vector2.Zero, Order).Rect.Child(name, At.Centre(0, 0, onScreen.Size.X, onScreen.Size.Y));

    /// <summary>Adds a child that shows a picture as large as fits, or stretched over the whole place.</summary>
    internal static Image Show(this UiRect parent, string picture, At at, bool stretch = false) =>
        parent.Child(picture, at).Add(new Image { Picture = Picture.Named(picture), Stretch = stretch });
}
