/*
 * Tests the screen manager on a blank scene that knows two ids, a popup and a menu, both built
 * from the probe template at the end of the class. The probe notes its life cycle calls, which
 * shows whether a screen was made anew or reused. The other tests cover what goes with the
 * screens: banner followers, the camera's fit and toasts.
 */
namespace Marrowvale.Tests;

public sealed class CanvasManagerTests : IDisposable
{
    private const string ProbePath = "Tests/Probe";
    private const eUIName Popup = eUIName.SettingPopup;
    private const eUIName Menu = eUIName.MainMenu;

    private readonly GameHost game = new(new GameSetup
    {
        Scene = GameSetup.EmptyScene,
        Assemblies = [typeof(CanvasManagerTests).Assembly],
        PrintErrors = false,
    });

    /// <summary>
    /// The list is replaced while the stage is being built, and holds no entry for None, which the
    /// test of a missing template relies on.
    /// </summary>
    public CanvasManagerTests() => game.OpenBlank(build: stage => stage.Root.FindBelow<CanvasManager>()!.Serializers =
        new([new(Popup, eUIType.Popup, ProbePath), new(Menu, eUIType.Menu, ProbePath)]));

    private static CanvasManager Screens => CanvasManager.Instance;

    public void Dispose() => game.Dispose();

    [Fact]
    public void AClosedScreenIsReusedOnce_HoweverOftenItWasPopped()
    {
        var first = (Probe)game.Show(Popup);
        first.Pop();
        // If the second pop stored the screen again, two later calls would be handed the same
        // object.
        first.Pop();

        Assert.Same(first, game.Show(Popup));
        Assert.NotSame(first, game.Show(Popup));
        // A reused screen is enabled and initialised again, but its first frame does not come
        // twice.
        Assert.Equal(["enable", "init", "first frame", "enable", "init"], first.Steps);
    }

    [Fact]
    public void PopupsLieOverMenus_AndALayerIsClosedOnItsOwn()
    {
        var popup = game.Show(Popup);
        // The menu is shown last and still lies below, so the layer decides and not the order of
        // calls.
        game.Show(Menu);
        Assert.Same(popup.Owner, UiPointer.TargetAt(Screen.Size / 2)!.Owner);

        Screens.Pop(eUIType.Menu);
        Assert.Equal((false, true), (Screens.IsShowing(Menu), Screens.IsShowing(Popup)));
    }

    [Fact]
    public void AnIdWithoutATemplateIsALoggedError()
    {
        Assert.Null(Screens.Push(eUIName.None));
        Assert.Single(game.Errors);
    }

    [Fact]
    public void HidingOneBannerFollowerLeavesTheOthersListening()
    {
        var layer = Screens.Layer(eUIType.Menu);
        var staying = layer.AboveBanner();
        layer.AboveBanner().Hidden();

        EventDispatcher.PostEvent(EventID.BannerShowing, null, true);
        var pixelsPerUnit = layer.Size.Y / layer.WorldArea.Height;
        // The gap is measured in world units and scaled to the layer's own height, which makes the
        // 156 independent of the camera's size.
        Assert.Equal(156, (staying.WorldArea.Bottom - layer.WorldArea.Bottom) * pixelsPerUnit, 3);
    }

    /// <summary>
    /// The rows below are 1.5 with size 4 and 2 with size 8. 1.54 is near enough to the first to
    /// take its 4, 1.75 lies halfway and gives 6, and 3 is beyond both and gives the default.
    /// </summary>
    [Theory]
    [InlineData(1.54f, 4)]
    [InlineData(1.75f, 6)]
    [InlineData(3, Camera.DefaultSize)]
    public void TheCameraTakesTheSizeOfANearRow_OrABlendOfTwo(float longSideOverShort, float size)
    {
        var fitter = Screens.Owner.Get<CanvasFollowDevice>();
        (fitter.changeCamSize, fitter.Resolutions) = (true, [new("wide", 1.5f, CamSize: 4), new("long", 2, CamSize: 8)]);
        // Fit expects the short side over the long one, hence the reciprocal.
        fitter.Fit(1 / longSideOverShort);
        Assert.Equal(size, Camera.Main!.Size, 0.001f);
    }

    [Fact]
    public void AToastGoesBackToItsPool_AlsoDuringAPause()
    {
        Time.Scale = 0;
        ToastMgr.Instance.Show("Not enough coins");
        game.Run(3.5f);
        Assert.NotNull(World.Find<ToastDisplayItemController>());
        game.Run(0.5f);
        Assert.Null(World.Find<ToastDisplayItemController>());
    }

    [Template(ProbePath)]
    private static void BuildProbe(SceneObject root)
    {
        // The blocker fills the screen, so the pointer test finds a probe at the centre.
        root.FullScreen().Add(new Blocker());
        root.Add(new Probe());
    }

    private sealed class Probe : BaseUI
    {
        public List<string> Steps { get; } = [];

        public override void Init(object[]? args) => Steps.Add("init");

        protected override void OnEnable() => Steps.Add("enable");

        protected override void OnFirstFrame() => Steps.Add("first frame");
    }
}
