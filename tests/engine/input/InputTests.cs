using Marrowvale.Playtest;

namespace Marrowvale.Tests;

public sealed class InputTests
{
    [Fact]
    public void AFlickInsideOneFrameIsSeenAsAPressADragAndARelease()
    {
        using var game = new GameHost();
        Input.PushPress(new(10, 0));
        Input.PushMove(new(20, 0));
        Input.PushMove(new(30, 0));
        Input.PushRelease(new(30, 0));

        var frames = Enumerable.Range(0, 3).Select(_ =>
        {
            game.Step();
            return (Input.Pressed, Input.Held, Input.Released, Input.Pointer.X);
        });
        Assert.Equal([(true, true, false, 10), (false, true, false, 30), (false, false, true, 30)], frames.ToArray());
    }
}
