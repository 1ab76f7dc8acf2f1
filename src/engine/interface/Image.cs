using SkiaSharp;

namespace Marrowvale.Engine;

/// <summary>How an <see cref="Image"/> shows a <see cref="Image.FillAmount"/> below 1.</summary>
public enum ImageFill
{
    FromLeft,
    FromBottom,

    /// <summary>Clockwise from the top.</summary>
    Radial,

    /// <summary>From the left, but narrowed instead of cut, so that a sliced bar keeps its round end.</summary>
    Grow,
}

/// <summary>Shows a picture in its object's rectangle.</summary>
public sealed class Image : Renderer
{
    private (SKPath? Path, Rect Area, float Amount) wedge;

    public Picture? Picture { get; set; }

    /// <summary>Covers the whole rectangle, keeping the borders of a sliced picture. Otherwise the picture keeps its shape.</summary>
    public bool Stretch { get; set; }

    /// <summary>Paints the rectangle in its tint instead of showing a picture.</summary>
    public bool Plain { get; set; }

    public ImageFill Fill { get; set; }

    public float FillAmount { get; set => field = Maths.Clamp01(value); } = 1;

    public UiRect Rect => field ??= Owner.Get<UiRect>();

    /// <summary>Gives the rectangle the size that the picture is drawn at.</summary>
    public void SizeToPicture() => Rect.Size = (Picture?.Box.Size ?? Vector2.Zero) * Picture.DefaultPixelsPerUnit;

    protected internal override void Draw(Painter painter)
    {
        var area = Stretch || Plain || Picture is null ? Rect.Area : Fitted(Picture, Rect.Area);
        if (area.IsEmpty || FillAmount <= 0)
            return;

        var saved = painter.Canvas.Save();
        if (Fill == ImageFill.Grow)
            area = area with { Width = area.Width * FillAmount };
        else if (FillAmount < 1)
            ClipToFill(painter.Place(), area);

        if (Plain)
            painter.FillRect(area, Color.White);
        else if (Picture is not null && Stretch && Picture.Border != Vector4.Zero)
            painter.DrawSliced(Picture, area, Picture.DefaultPixelsPerUnit);
        else if (Picture is not null)
            painter.DrawStretched(Picture, area);
        painter.Canvas.RestoreToCount(saved);
    }

    internal override void Cover(Painter painter)
    {
        if (Picture is null || Plain || FillAmount < 1 || Picture.Box.IsEmpty)
            return;
        var area = Stretch ? Rect.Area : Fitted(Picture, Rect.Area);
        if (Stretch && Picture.Border != Vector4.Zero)
            painter.CoverSliced(Picture, area, Picture.DefaultPixelsPerUnit);
        else if (!area.IsEmpty)
            painter.CoverStretched(Picture, area);
    }

    private static Rect Fitted(Picture picture, Rect area)
    {
        if (picture.Box.IsEmpty)
            throw new InvalidOperationException($"{picture} needs a data-box to be shown in the interface");
        var scale = area.Size / picture.Box.Size;
        return Engine.Rect.Around(area.Centre, picture.Box.Size * MathF.Min(scale.X, scale.Y));
    }

    private SKPath WedgeOf(Rect area)
    {
        if (wedge.Path is not null && wedge.Area == area && wedge.Amount == FillAmount)
            return wedge.Path;

        using var outline = new SKPathBuilder();
        outline.MoveTo(area.Centre.ToSkia());
        outline.ArcTo(area.Grown(area.Size.Length()).ToSkia(), 90, -360 * FillAmount, forceMoveTo: false);
        wedge.Path?.Dispose();
        wedge = (outline.Detach(), area, FillAmount);
        return wedge.Path;
    }

    private void ClipToFill(SKCanvas canvas, Rect area)
    {
        if (Fill == ImageFill.Radial)
        {
            canvas.ClipPath(WedgeOf(area), antialias: true);
            return;
        }

        var shown = area.Size * FillAmount;
        var part = Fill switch
        {
            ImageFill.FromBottom => area with { Height = shown.Y },
            _ => area with { Width = shown.X },
        };
        canvas.ClipRect(part.ToSkia(), antialias: true);
    }
}
