/*
 * Builds the title stage and a single timeline on the unscaled clock that moves the logo, clouds,
 * bar, king and goblin. The bar follows fixed times and does not measure loading. The timeline
 * calls the figure's controller at the start and again when the bar is full, then wakes the
 * sleeping driver, whose first frame begins the wait for the saves and starts the first scene.
 */
namespace Marrowvale.Framework;

/// <summary>The title picture with its loading bar, shown at every launch.</summary>
[Scene(SceneLoadManager.nameSceneSpl)]
public sealed class SplashScene : GameScene
{
    private const float FillSeconds = 1.8f;
    /// <summary>
    /// Must stay later than FillSeconds, because the driver may change the scene soon after it
    /// wakes. The gap of 0.4 s shows the bar full.
    /// </summary>
    private const float LeaveAt = 2.2f;

    protected override string StageFile => "splash";

    protected override void Build(Stage stage)
    {
        // Loading takes no time worth showing, so the driver sleeps until the title has been seen.
        var driver = stage.Add(new SplashSceneManager()).Owner;
        driver.SetActive(false);

        var title = Canvas.InWorld(stage["logo"], "Tagline", new Vector2(560, 70)).Rect;
        title.Owner.LocalY = -0.79f;
        title.Add(new Label { Term = "Save the King!", FontSize = 46, Wrap = false });

        var fill = AddLoadingBar(Canvas.InWorld(stage["loading-bar"], "Bar", Vector2.Zero).Rect);

        var king = stage["figure"].Add(new Skeleton { Rig = KingRig.Rig, StartsWith = King_SkeletonData.walk_anim });
        var figure = stage.Add(new LoadingBarSplController { skeleton = king });
        var goblin = stage["lurker"].Add(
            new Skeleton { Rig = GoblinRig.Rig, StartsWith = Goblin_SkeletonData.Idle_anim, FigureScale = new Vector2(-0.8f, 0.8f) });

        // The bar fills unevenly: about 0.7 of its length per second at first, 0.25 between 0.7
        // and 1.1 s, then 0.5. The goblin comes out during the slow stretch.
        stage["logo"].Animate(
            new Clip()
                .Scale(stage["logo"], (0, 0.7f), (0.5f, 1, Ease.OutBack))
                .Shift(stage["cloud-1"], (0, 0, 0), (8, 1.2f, 0, Ease.Linear))
                .Shift(stage["cloud-2"], (0, 0, 0), (8, 0.7f, 0, Ease.Linear))
                .Value(amount => fill.FillAmount = amount, (0, 0.05f), (0.7f, 0.55f), (1.1f, 0.65f), (FillSeconds, 1))
                .Shift(king.Owner, (0, -2.6f, 0), (FillSeconds, 0.6f, 0, Ease.Linear))
                .Shift(goblin.Owner, (0.7f, 0, -0.5f), (1.1f, 0, 0, Ease.OutBack))
                .At(0, figure.StartEvent)
                .At(FillSeconds, figure.EndFillEvent)
                .Show(LeaveAt, driver),
            Clock.Unscaled);
    }

    /// <summary>Adds the bar at the middle of <paramref name="parent"/> and returns its fill.</summary>
    internal static Image AddLoadingBar(UiRect parent)
    {
        // The frame goes in first so that the fill, a later sibling, lies over it.
        parent.Child("Frame", At.Sized(760, 92)).Add(new Image { Picture = Picture.Named("splash/loading#bar-frame") });
        return parent.Child("Fill", At.Centre(0, 2, 712, 44))
            .Add(new Image { Picture = Picture.Named("splash/loading#bar-fill"), Stretch = true, Fill = ImageFill.Grow });
    }
}
