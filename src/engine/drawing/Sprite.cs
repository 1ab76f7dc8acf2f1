namespace Marrowvale.Engine;

/// <summary>How a sprite's picture fills a size other than its own.</summary>
public enum SpriteFit { Stretched, Sliced, Tiled }

/// <summary>Shows a picture at its object's pose.</summary>
public sealed partial class Sprite : Renderer
{
    private Vector2? size;

    public Sprite() { }

    public Sprite(string picture) => Picture = Picture.Named(picture);

    public Picture? Picture { get; set; }

    public SpriteFit Fit { get; set; }

    /// <summary>The size that the picture's box is made to fill. The pivot keeps its relative place in the box.</summary>
    public Vector2 Size
    {
        get => size ?? Picture?.Box.Size ?? Vector2.Zero;
        set => size = value;
    }

    public bool FlipX { get; set; }

    /// <summary>How much white is added, from 0 to 1.</summary>
    public float Glow { get; set; }

    /// <summary>How much of a stretched picture is eaten away: none at 0 or less, all at 1.</summary>
    public float Dissolve { get; set; }

    /// <summary>The area it fills in its object's space.</summary>
    public Rect Area =>
        Picture is { Box.IsEmpty: false } picture ? Rect.Between(picture.Box.Min * Stretch, picture.Box.Max * Stretch) : default;

    private Vector2 Stretch => size is { } wanted && Picture is { Box.IsEmpty: false } picture ? wanted / picture.Box.Size : Vector2.One;

    protected internal override void Draw(Painter painter)
    {
        if (Picture is null)
            return;
        if (FlipX)
            painter.Transform = Matrix3x2.CreateScale(-1, 1) * painter.Transform;
        painter.Glow = Glow;
        if (Fit == SpriteFit.Sliced)
            painter.DrawSliced(Picture, Area);
        else if (Fit == SpriteFit.Tiled)
            painter.DrawTiled(Picture, Area);
        else if (Dissolve > 0)
            Dissolver.Draw(painter, Picture, Stretch, Dissolve);
        else
            painter.DrawPicture(Picture, Matrix3x2.CreateScale(Stretch));
    }

    internal override void Cover(Painter painter)
    {
        if (Picture is null || Fit == SpriteFit.Tiled || Dissolve > 0)
            return;
        if (FlipX)
            painter.Transform = Matrix3x2.CreateScale(-1, 1) * painter.Transform;
        if (Fit == SpriteFit.Sliced)
            painter.CoverSliced(Picture, Area);
        else
            painter.CoverWith(Picture, Matrix3x2.CreateScale(Stretch));
    }
}
