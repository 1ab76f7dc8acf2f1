using System.Runtime.InteropServices;
using SkiaSharp;

namespace Marrowvale.Engine;

/// <summary>
/// The device pixels that pictures later in a frame paint opaque. Whatever lies wholly under them is never seen, so a picture drawn
/// before them leaves those parts out: on a software rasteriser a stack of full-screen layers costs each layer's every pixel.
/// </summary>
internal sealed class Occlusion
{
    /// <summary>A cut into more pieces than this draws the whole instead, for a few pixels are cheaper than many draws.</summary>
    private const int MostPieces = 8;

    /// <summary>Covers narrower than this, in pixels, spare less than cutting around them costs.</summary>
    private const int LeastSide = 32;

    // Whole pixels a cover keeps clear of its edge, so that neither rounding nor smoothing at a cut can change a pixel that shows.
    private const int Margin = 1;

    private readonly List<(SKRectI Area, int Entry)> covers = [];
    private readonly List<SKRect> gathering = [];
    private readonly List<SKRect> cutting = [];

    /// <summary>The place in the frame's order of the renderer whose covers are being gathered.</summary>
    private int entry = -1;

    /// <summary>Where the renderer being gathered is clipped to, in device pixels; null where it is not.</summary>
    public SKRect? Clip { get; set; }

    public void Clear()
    {
        covers.Clear();
        gathering.Clear();
        entry = -1;
    }

    /// <summary>Starts the covers of the renderer at a place in the frame's order; those of the last one are sealed.</summary>
    public void Begin(int next)
    {
        Seal();
        entry = next;
    }

    /// <summary>An area, in device pixels, that the renderer being gathered paints opaque.</summary>
    public void Add(SKRect area)
    {
        if (Clip is { } clip)
            area.Intersect(clip);
        if (area.Width >= LeastSide && area.Height >= LeastSide)
            gathering.Add(area);
    }

    /// <summary>Closes the gathering, so that the last renderer's covers count too.</summary>
    public void Seal()
    {
        // A picture's tiles meet edge to edge; joined, they leave no seams of margin between them to draw.
        for (var merged = true; merged;)
        {
            merged = false;
            for (var i = 0; i < gathering.Count; i++)
            {
                for (var j = gathering.Count - 1; j > i; j--)
                {
                    if (Joined(gathering[i], gathering[j]) is not { } joined)
                        continue;
                    (gathering[i], merged) = (joined, true);
                    gathering.RemoveAt(j);
                }
            }
        }
        foreach (var area in gathering)
        {
            var whole = new SKRectI(
                (int)MathF.Ceiling(area.Left) + Margin,
                (int)MathF.Ceiling(area.Top) + Margin,
                (int)MathF.Floor(area.Right) - Margin,
                (int)MathF.Floor(area.Bottom) - Margin);
            if (whole.Width >= LeastSide && whole.Height >= LeastSide)
                covers.Add((whole, entry));
        }
        gathering.Clear();
    }

    /// <summary>
    /// Cuts out of an area, in device pixels, what renderers after the one at <paramref name="drawing"/> cover. False when none of
    /// them covers any of it, or the rest would come to too many pieces: then draw it whole.
    /// </summary>
    /// <param name="pieces">What is left to draw; empty when all of it is covered.</param>
    public bool Cut(SKRect area, int drawing, List<SKRect> pieces)
    {
        pieces.Clear();
        pieces.Add(area);
        var isCut = false;
        foreach (var (cover, _) in Later(drawing))
        {
            if (cover.Left >= area.Right || cover.Right <= area.Left || cover.Top >= area.Bottom || cover.Bottom <= area.Top)
                continue;
            cutting.Clear();
            foreach (var piece in pieces)
                isCut |= Subtract(piece, cover, cutting);
            pieces.Clear();
            pieces.AddRange(cutting);
            if (pieces.Count > MostPieces)
                return false;
        }
        return isCut;
    }

    /// <summary>Whether a small area, in device pixels, lies wholly under a renderer's after the one at <paramref name="drawing"/>.</summary>
    public bool Hides(SKRect area, int drawing)
    {
        foreach (var (cover, _) in Later(drawing))
        {
            if (cover.Left <= area.Left && cover.Top <= area.Top && cover.Right >= area.Right && cover.Bottom >= area.Bottom)
                return true;
        }
        return false;
    }

    /// <summary>The covers of the renderers after the one at <paramref name="drawing"/>: they are sealed in the frame's order.</summary>
    private ReadOnlySpan<(SKRectI Area, int Entry)> Later(int drawing)
    {
        var all = CollectionsMarshal.AsSpan(covers);
        var (low, high) = (0, all.Length);
        while (low < high)
        {
            var middle = (low + high) / 2;
            if (all[middle].Entry <= drawing)
                low = middle + 1;
            else
                high = middle;
        }
        return all[low..];
    }

    /// <summary>Adds what is left of a piece outside a cover, in at most four pieces; true when the cover takes any of it.</summary>
    private static bool Subtract(SKRect piece, SKRectI cover, List<SKRect> left)
    {
        var (top, bottom) = (MathF.Max(piece.Top, cover.Top), MathF.Min(piece.Bottom, cover.Bottom));
        var (from, to) = (MathF.Max(piece.Left, cover.Left), MathF.Min(piece.Right, cover.Right));
        if (top >= bottom || from >= to)
        {
            left.Add(piece);
            return false;
        }
        AddIfAny(left, new SKRect(piece.Left, piece.Top, piece.Right, top));
        AddIfAny(left, new SKRect(piece.Left, bottom, piece.Right, piece.Bottom));
        AddIfAny(left, new SKRect(piece.Left, top, from, bottom));
        AddIfAny(left, new SKRect(to, top, piece.Right, bottom));
        return true;
    }

    private static void AddIfAny(List<SKRect> pieces, SKRect piece)
    {
        if (piece.Width > 0 && piece.Height > 0)
            pieces.Add(piece);
    }

    /// <summary>The two areas as one, where they share a whole edge.</summary>
    private static SKRect? Joined(SKRect a, SKRect b)
    {
        const float near = 0.01f;
        static bool Same(float x, float y) => MathF.Abs(x - y) < near;
        if (Same(a.Top, b.Top) && Same(a.Bottom, b.Bottom) && (Same(a.Right, b.Left) || Same(b.Right, a.Left)))
            return new SKRect(MathF.Min(a.Left, b.Left), a.Top, MathF.Max(a.Right, b.Right), a.Bottom);
        if (Same(a.Left, b.Left) && Same(a.Right, b.Right) && (Same(a.Bottom, b.Top) || Same(b.Bottom, a.Top)))
            return new SKRect(a.Left, MathF.Min(a.Top, b.Top), a.Right, MathF.Max(a.Bottom, b.Bottom));
        return null;
    }
}
