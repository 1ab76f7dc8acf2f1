using SkiaSharp;

namespace Marrowvale.Engine;

/// <summary>What a <see cref="Renderer"/> draws with. Coordinates are those of <see cref="Transform"/>, with y up.</summary>
public sealed partial class Painter
{
    internal static readonly SKSamplingOptions Smooth = new(SKFilterMode.Linear);

    private readonly SKPaint imagePaint = new();
    private readonly SKPaint shapePaint = new() { IsAntialias = true };
    private readonly Dictionary<(SKColor Tint, byte Glow), SKColorFilter> filters = [];
    private SKColorFilter? currentFilter;

    internal Painter() { }

    /// <summary>From the space being drawn in to the world. Starts as the renderer's own.</summary>
    public Matrix3x2 Transform { get; set; }

    /// <summary>Multiplies all that is drawn. Starts as the renderer's tint with the alpha it inherits.</summary>
    public Color Tint { get; set; }

    /// <summary>White added to pictures, from 0 to 1.</summary>
    public float Glow { get; set; }

    public bool Additive { get; set; }

    /// <summary>What later renderers paint opaque, in device pixels.</summary>
    internal Occlusion Occlusion { get; } = new();

    /// <summary>The place in the frame's order of the renderer being drawn.</summary>
    internal int Entry { get; set; }

    /// <summary>The part of the world that is seen.</summary>
    public Rect View { get; private set; }

    internal SKCanvas Canvas { get; private set; } = null!;

    internal Matrix3x2 WorldToDevice { get; private set; }

    /// <summary>Device pixels to one <see cref="Screen"/> pixel.</summary>
    internal float Density { get; private set; }

    public void FillRect(Rect rect, Color color, float cornerRadius = 0) =>
        Place().DrawRoundRect(rect.ToSkia(), cornerRadius, cornerRadius, ShapePaint(color));

    internal void BeginFrame(SKCanvas canvas, Rect view, Matrix3x2 worldToDevice, float density) =>
        (Canvas, View, WorldToDevice, Density) = (canvas, view, worldToDevice, density);

    internal void BeginRenderer(Renderer renderer, float inheritedAlpha)
    {
        (Transform, Glow, Additive) = (renderer.Owner.WorldMatrix, 0, renderer.Additive);
        Tint = renderer.Tint.WithAlpha(renderer.Alpha * inheritedAlpha);
    }

    /// <summary>The canvas, set to the space being drawn in.</summary>
    internal SKCanvas Place() => Place(Matrix3x2.Identity);

    /// <summary>The canvas, set to a space inside the one being drawn in.</summary>
    internal SKCanvas Place(Matrix3x2 placement)
    {
        Canvas.SetMatrix((placement * Transform * WorldToDevice).ToSkia());
        return Canvas;
    }

    /// <summary>A shared paint for a filled shape.</summary>
    internal SKPaint ShapePaint(Color color)
    {
        shapePaint.Color = (color * Tint).ToSkia();
        shapePaint.BlendMode = Additive ? SKBlendMode.Plus : SKBlendMode.SrcOver;
        return shapePaint;
    }

    /// <summary>A shared paint that draws an image with the current tint and glow.</summary>
    internal SKPaint ImagePaint()
    {
        var tint = Tint.ToSkia();
        imagePaint.Color = SKColors.White.WithAlpha(tint.Alpha);
        imagePaint.BlendMode = Additive ? SKBlendMode.Plus : SKBlendMode.SrcOver;
        var filter = FilterFor(tint.WithAlpha(255), (byte)(Maths.Clamp01(Glow) * 255));
        if (filter != currentFilter)
            imagePaint.ColorFilter = currentFilter = filter;
        return imagePaint;
    }

    private SKColorFilter? FilterFor(SKColor tint, byte glow)
    {
        if (tint == SKColors.White && glow == 0)
            return null;
        if (filters.TryGetValue((tint, glow), out var filter))
            return filter;
        if (filters.Count > 1000)
            filters.Clear();
        return filters[(tint, glow)] = SKColorFilter.CreateLighting(tint, new SKColor(glow, glow, glow));
    }
}
