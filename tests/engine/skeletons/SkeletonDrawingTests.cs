/*
 * Draws the puppet through the game host and judges the result by the colour of single pixels.
 * Each test first takes a reference colour with ColourAt, then changes the scene and compares the
 * same spot or an empty one. Nothing is compared with a stored picture, so only differences
 * between colours count.
 */
using Marrowvale.Playtest;
using SkiaSharp;

namespace Marrowvale.Tests;

public sealed class SkeletonDrawingTests : IDisposable
{
    private static readonly Vector2 Belly = new(0, 1.6f);

    private readonly GameHost game = new();
    private readonly Skeleton skeleton;

    public SkeletonDrawingTests() => skeleton = new SceneObject("puppet").Add(new Skeleton { Rig = PuppetRig.Rig });

    public void Dispose() => game.Dispose();

    [Fact]
    public void ALayerTakesItsSlotsOutOfTheBodysSorting()
    {
        var bare = ColourAt(Belly);
        // Order 1 puts the stone over the figure, and the layer's order of 2 then lifts the torso
        // above the stone.
        new SceneObject("cover") { Position = Belly }.Add(new Sprite(KingProps.Stone) { Order = 1 });
        var covered = ColourAt(Belly);
        Assert.NotEqual(bare, covered);

        var layer = skeleton.Owner.Add(new SkeletonLayer { Skeleton = skeleton, Slots = [PuppetRig.Torso], Order = 2 });
        Assert.Equal(bare, ColourAt(Belly));
        layer.Enabled = false;
        Assert.Equal(covered, ColourAt(Belly));
    }

    [Fact]
    public void AGhostStaysWhereTheFigureWasAndFadesAway()
    {
        var empty = ColourAt(-Belly);
        var trail = skeleton.Owner.Add(new GhostTrail { Skeleton = skeleton });
        game.Run(0.1f);
        (trail.Emitting, skeleton.Owner.X) = (false, 3);
        Assert.NotEqual(empty, ColourAt(Belly));

        game.Run(0.5f);
        Assert.Equal(empty, ColourAt(Belly));
        Assert.Empty(game.Errors);
    }

    private SKColor ColourAt(Vector2 point)
    {
        const int pixelsPerUnit = 50;
        using var picture = game.Picture();
        using var pixels = SKBitmap.FromImage(picture);
        // The world's origin is at the centre of the picture and pixel rows count downwards, hence
        // the minus: (0, 1.6) is read 80 pixels above the centre.
        return pixels.GetPixel(picture.Width / 2 + (int)(point.X * pixelsPerUnit), picture.Height / 2 - (int)(point.Y * pixelsPerUnit));
    }
}
