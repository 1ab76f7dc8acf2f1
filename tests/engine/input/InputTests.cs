/*
 * Checks how pointer events queued between frames are dealt out to the game. Each test pushes
 * events into the static Input, then steps a GameHost and reads what Input shows for that frame. A
 * press and its release never share a frame here, so a burst of taps takes longer to play out than
 * to push.
 */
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

        // Select is lazy: the three steps run only when ToArray walks the sequence, so it must be
        // walked just once.
        var frames = Enumerable.Range(0, 3).Select(_ =>
        {
            game.Step();
            return (Input.Pressed, Input.Held, Input.Released, Input.Pointer.X);
        });
        // Both moves fold into one frame that shows the last position, 30.
        Assert.Equal([(true, true, false, 10), (false, true, false, 30), (false, false, true, 30)], frames.ToArray());
    }

    // Taps pushed all at once, as a flood of clicks does, then frames of the given length. What the game saw, and how late.
    [Theory]
    [InlineData(1, 0.02f, 1, 0.02f)]
    [InlineData(2000, 0.02f, 6, 0.22f)]
    [InlineData(3, 0.1f, 2, 0.3f)]
    [InlineData(2000, 0.1f, 2, 0.3f)]
    public void ClicksThatComeFasterThanTheFramesAreDroppedOnceOutOfDate(int taps, float frame, int seen, float latest)
    {
        using var game = new GameHost();
        for (int tap = 0; tap < taps; tap++)
        {
            Input.PushPress(new(tap % 1000, 100));
            Input.PushRelease(new(tap % 1000, 100));
        }

        var presses = new List<double>();
        // Five seconds of game time leave room for any late press to show up. A tap takes two
        // frames, so at 0.02 the six presses come at 0.02, 0.06 and so on to 0.22; at 0.1 they
        // come at 0.1 and 0.3.
        for (double start = game.Seconds; game.Seconds - start < 5;)
        {
            game.Step(frame);
            if (Input.Pressed)
                presses.Add(game.Seconds - start);
        }

        Assert.Equal(seen, presses.Count);
        Assert.InRange(presses[^1], latest - 0.001, latest + 0.001);
        Assert.False(Input.Held);
    }

    [Fact]
    public void AFingerThatTheGameSawGoDownIsAlwaysLetUp()
    {
        using var game = new GameHost();
        Input.PushPress(new(10, 10));
        for (int frame = 0; frame < 60; frame++)
        {
            Input.PushMove(new(10 + frame, 10));
            game.Step();
        }

        Input.PushRelease(new(70, 10));
        for (int tap = 0; tap < 50; tap++)
        {
            Input.PushPress(new(500, 500));
            Input.PushRelease(new(500, 500));
        }

        // A single step must show the release at 70, although fifty newer taps are queued behind
        // it.
        game.Step();
        Assert.Equal((true, false, 70f), (Input.Released, Input.Held, Input.Pointer.X));
    }
}
