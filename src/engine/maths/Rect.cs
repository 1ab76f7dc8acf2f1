/*
 * Holds the rectangle arithmetic used for layout and hit tests. Sizes are not checked: a negative
 * width or height is allowed and counts as empty.
 */
namespace Marrowvale.Engine;

/// <summary>An axis-aligned rectangle with y up; <see cref="X"/> and <see cref="Y"/> are its bottom-left corner.</summary>
public readonly record struct Rect(float X, float Y, float Width, float Height)
{
    public float Left => X;
    public float Right => X + Width;
    public float Bottom => Y;
    public float Top => Y + Height;
    public Vector2 Min => new(Left, Bottom);
    public Vector2 Max => new(Right, Top);
    public Vector2 Size => new(Width, Height);
    public Vector2 Centre => Min + Size / 2;
    public bool IsEmpty => Width <= 0 || Height <= 0;

    public static Rect Between(Vector2 min, Vector2 max) => new(min.X, min.Y, max.X - min.X, max.Y - min.Y);

    public static Rect Around(Vector2 centre, Vector2 size) => Between(centre - size / 2, centre + size / 2);

    /// <summary>
    /// Edges count as inside, so a rectangle of no size still contains its own corner.
    /// </summary>
    public bool Contains(Vector2 point) => point.X >= Left && point.X <= Right && point.Y >= Bottom && point.Y <= Top;

    /// <summary>
    /// Edges do not count here: rectangles that only touch do not overlap.
    /// </summary>
    public bool Overlaps(Rect other) => other.Left < Right && other.Right > Left && other.Bottom < Top && other.Top > Bottom;

    /// <summary>
    /// Rectangles that lie apart give a negative size, so check IsEmpty: spans 0..2 and 5..8 give a
    /// width of -3.
    /// </summary>
    public Rect Intersection(Rect other) => Between(Vector2.Max(Min, other.Min), Vector2.Min(Max, other.Max));

    public Rect Grown(float margin) => Around(Centre, Size + new Vector2(2 * margin));

    /// <summary>The smallest rectangle that holds this one after a transformation.</summary>
    public Rect Transformed(Matrix3x2 matrix)
    {
        // Adds up the extents of both transformed sides; a quarter turn makes 4 by 2 into 2 by 4.
        var size = Vector2.Abs(new Vector2(matrix.M11, matrix.M12) * Width) + Vector2.Abs(new Vector2(matrix.M21, matrix.M22) * Height);
        return Around(Vector2.Transform(Centre, matrix), size);
    }
}
