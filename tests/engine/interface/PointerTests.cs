/*
 * Checks which interface element gets a tap, a drag or the wheel. The tests place buttons and
 * scroll views on one canvas and drive the pointer through the GameHost in screen pixels; each
 * button made by AddButton writes its name to the shared clicks list, whose order and length are
 * then compared.
 */
namespace Marrowvale.Tests;

public sealed class PointerTests : IDisposable
{
    private static readonly Vector2 Middle = Screen.Size / 2;

    private readonly GameHost game = new();
    private readonly List<string> clicks = [];
    private readonly UiRect screen;

    public PointerTests()
    {
        game.OpenBlank();
        screen = Canvas.OverView(null, "Test").Rect;
    }

    public void Dispose()
    {
        game.Dispose();
        // Checked after the game is disposed, so errors raised while it shuts down fail the test
        // too.
        Assert.Empty(game.Errors);
    }

    [Fact]
    public void TheTargetDrawnOnTopTakesTheClick_EvenWhenItIgnoresIt()
    {
        var lower = AddButton(screen, "lower", At.Sized(300));
        var upper = AddButton(screen, "upper", At.Sized(300));
        game.Tap(Middle);
        // A disabled button still blocks the one below it, so the second tap adds no name. Only
        // the higher canvas order then lifts the lower button to the top.
        upper.Interactable = false;
        game.Tap(Middle);
        lower.Owner.Add(new Canvas { Order = 100 });
        game.Tap(Middle);

        Assert.Equal(["upper", "lower"], clicks);
    }

    [Fact]
    public void AClickMustEndWhereItBegan()
    {
        AddButton(screen, "button", At.Sized(300));
        // The button reaches 150 from the middle: 400 is off it and 100 is still on it. Neither
        // leaving it nor arriving on it with the pointer down counts as a click.
        game.Drag(Middle, Middle + new Vector2(400, 0));
        game.Drag(Middle + new Vector2(400, 0), Middle);
        Assert.Empty(clicks);

        game.Drag(Middle, Middle + new Vector2(100, 0));
        Assert.Single(clicks);
    }

    [Fact]
    public void TheCanvasStaysUnderThePointerWhenTheCameraMovesAndZooms()
    {
        AddButton(screen, "corner", At.TopRight(-50, -50, 100));
        (Camera.Main!.Owner.Position, Camera.Main.Size) = (new Vector2(40, -7), 4);
        // The step lets the canvas catch up with the moved camera before the tap, which lands on
        // the button's centre, 50 in from the top right.
        game.Step();
        game.Tap(new Vector2(1030, 1870));

        Assert.Equal(["corner"], clicks);
        Assert.True(UiPointer.IsOverInterface);
        game.Tap(Middle);
        Assert.False(UiPointer.IsOverInterface);
    }

    [Fact]
    public void ADragScrollsTheViewOfItsDirection_AndClicksNothing()
    {
        var pages = screen.Scroll(Axis.Horizontal, At.Sized(1000));
        pages.Content.Width = 3000;
        var list = pages.Content.Scroll(Axis.Vertical, At.Left(500, 0, 1000), new LineLayout { Axis = Axis.Vertical });
        for (var i = 0; i < 10; i++)
            AddButton(list.Content, $"row {i}", At.Sized(1000, 300));
        game.Step();

        // The view ends 500 below the middle, so this tap falls on the part of the list that is
        // cut off and must click no row.
        game.Tap(Middle - new Vector2(0, 600));
        // The larger part of the movement picks the view: this drag goes to the inner list, the
        // sideways one below to the pages around it.
        game.Drag(Middle, Middle + new Vector2(10, 200));
        Assert.True(list.Velocity.Y > 0);
        Assert.Equal(0, pages.Progress);

        game.Drag(Middle, Middle + new Vector2(-200, 10));
        Assert.True(pages.Progress > 0);
        Assert.Empty(clicks);
    }

    [Fact]
    public void AViewSpringsBackFromBeyondItsEnd_AndFollowsTheWheel()
    {
        var list = screen.Scroll(Axis.Vertical, At.Sized(1000));
        list.Content.Height = 1200;
        game.Drag(Middle, Middle - new Vector2(0, 400));
        Assert.True(list.Content.AnchoredY < -50);
        game.Run(1.5f);
        Assert.Equal(0, list.Content.AnchoredY, 0.01f);

        Input.PushWheel(-5);
        game.Step();
        // The content can travel 1200 - 1000 = 200, and the wheel leaves it exactly at that end.
        Assert.Equal(200, list.Content.AnchoredY, 0.01f);
    }

    private Button AddButton(UiRect parent, string name, At at) => parent.Child(name, at).Add(new Button()).Does(() => clicks.Add(name));
}
