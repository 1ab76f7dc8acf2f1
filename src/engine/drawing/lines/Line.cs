namespace Marrowvale.Engine;

/// <summary>A round-ended stroke through points of its object's space, such as a beam or a string, with an optional edge or halo.</summary>
public sealed class Line : Renderer
{
    public List<Vector2> Points { get; set; } = [];

    public float Width { get; set; } = 0.1f;

    public Color Color { get; set; } = Color.White;

    /// <summary>How far the edge reaches beyond the stroke on each side.</summary>
    public float EdgeWidth { get; set; }

    public Color EdgeColor { get; set; } = Color.Black;

    protected internal override void Draw(Painter painter)
    {
        if (EdgeWidth > 0)
            Stroke(painter, EdgeColor, Width + 2 * EdgeWidth);
        Stroke(painter, Color, Width);
    }

    private void Stroke(Painter painter, Color color, float width)
    {
        for (var i = 1; i < Points.Count && width > 0; i++)
            painter.DrawLine(Points[i - 1], Points[i], color, width);
    }
}
