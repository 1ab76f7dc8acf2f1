/*
 * Opens a level without its intro and compares its first two pictures, which must match pixel for
 * pixel.
 */
using Marrowvale.Playtest;
using SkiaSharp;

namespace Marrowvale.Tests;

public sealed class FirstFrameTests
{
    [Theory]
    [InlineData(15)]
    [InlineData(502)]
    public void ASceneShowsAllOfItselfFromItsFirstFrame(int level)
    {
        using var game = new GameHost(Levels.Setup(level, intro: false));
        using var first = game.Picture();
        using var second = game.Picture();

        var pixels = Pixels(first);
        // Two blank pictures would also be equal, so the first must hold over 1000 colours.
        Assert.True(pixels.Distinct().Count() > 1000, "the first frame is nearly blank");
        Assert.Equal(Pixels(second), pixels);
    }

    private static uint[] Pixels(SKImage image)
    {
        using var bitmap = SKBitmap.FromImage(image);
        return [.. bitmap.Pixels.Select(colour => (uint)colour)];
    }
}
