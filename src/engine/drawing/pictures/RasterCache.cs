namespace Marrowvale.Engine;

/// <summary>Keeps pictures in pixels at a few scales each, and forgets the longest unused when they outgrow their budget.</summary>
internal static class RasterCache
{
    private const long BudgetAtFullDensity = 96L << 20;
    private const int LargestSide = 4096;

    // A picture may be drawn this much larger than it was rendered, so that an overshoot does not render it again.
    private const float Slack = 1.2f;

    private static readonly float[] Zooms = [0.125f, 0.25f, 0.5f, 1, 1.5f, 2, 3];
    private static readonly List<PictureRaster> All = [];
    private static float lastDensity = 1;
    private static int frame;

    /// <summary>
    /// While true, asking for a picture hands whatever is missing of it to other threads, and gives no pixels, so that a frame
    /// that needs many new pictures renders them side by side.
    /// </summary>
    public static bool IsPlanning { get; set; }

    // Skia keeps the tile of every pattern it has painted, though each picture is only painted once.
    static RasterCache() => SkiaSharp.SKGraphics.SetResourceCacheTotalByteLimit(4 << 20);

    /// <param name="scale">Device pixels to one SVG pixel, as it is about to be drawn.</param>
    /// <param name="density">That scale for art that is shown at its natural size.</param>
    public static PictureRaster Get(Picture picture, float scale, float density, bool tiled)
    {
        var step = 0;
        while (step < Zooms.Length - 1 && Zooms[step] * density * Slack < scale)
            step++;
        var wanted = Zooms[step] * density;
        if (!tiled)
            wanted = MathF.Min(wanted, LargestSide / MathF.Max(1, MathF.Max(picture.Drawing.Ink.Width, picture.Drawing.Ink.Height)));

        lastDensity = density;
        var raster = Find(picture, wanted, tiled);
        if (raster is null)
        {
            picture.Rasters.Add(raster = new PictureRaster(picture, wanted, tiled));
            All.Add(raster);
        }
        raster.LastUsed = frame;
        return raster;
    }

    public static void EndFrame()
    {
        var excess = -(long)(BudgetAtFullDensity * MathF.Max(0.25f, lastDensity * lastDensity));
        foreach (var raster in All)
            excess += raster.Bytes;
        while (excess > 0 && All.MinBy(raster => raster.LastUsed) is { } oldest && oldest.LastUsed < frame)
        {
            excess -= oldest.Bytes;
            All.Remove(oldest);
            oldest.Dispose();
        }
        frame++;
    }

    private static PictureRaster? Find(Picture picture, float scale, bool tiled)
    {
        foreach (var raster in picture.Rasters)
        {
            if (raster.Scale == scale && raster.Tiled == tiled)
                return raster;
        }
        return null;
    }
}
