namespace Marrowvale.Engine;

/// <summary>
/// Where a rectangle lies in its parent: the anchors it hangs from, the offset of its centre from them (y up) and its size.
/// Along an axis on which the anchors lie apart, the size is what it adds to the span between them.
/// </summary>
public readonly record struct At(Vector2 AnchorMin, Vector2 AnchorMax, Vector2 Offset, Vector2 Size)
{
    public static At Centre(float x = 0, float y = 0, float width = 0, float? height = null) => Point(0.5f, 0.5f, x, y, width, height);

    public static At Top(float x, float y, float width = 0, float? height = null) => Point(0.5f, 1, x, y, width, height);

    public static At Bottom(float x, float y, float width = 0, float? height = null) => Point(0.5f, 0, x, y, width, height);

    public static At Left(float x, float y, float width = 0, float? height = null) => Point(0, 0.5f, x, y, width, height);

    public static At Right(float x, float y, float width = 0, float? height = null) => Point(1, 0.5f, x, y, width, height);

    public static At TopLeft(float x, float y, float width = 0, float? height = null) => Point(0, 1, x, y, width, height);

    public static At TopRight(float x, float y, float width = 0, float? height = null) => Point(1, 1, x, y, width, height);

    public static At BottomLeft(float x, float y, float width = 0, float? height = null) => Point(0, 0, x, y, width, height);

    public static At BottomRight(float x, float y, float width = 0, float? height = null) => Point(1, 0, x, y, width, height);

    /// <summary>A size alone, for a child that a row, column or grid will place.</summary>
    public static At Sized(float width, float? height = null) => Centre(0, 0, width, height);

    /// <summary>The whole parent, less a margin on every side.</summary>
    public static At Fill(float margin = 0) => Fill(margin, margin, margin, margin);

    public static At Fill(float left, float top, float right, float bottom) =>
        new(Vector2.Zero, Vector2.One, new Vector2(left - right, bottom - top) / 2, -new Vector2(left + right, top + bottom));

    private static At Point(float anchorX, float anchorY, float x, float y, float width, float? height) =>
        new(new(anchorX, anchorY), new(anchorX, anchorY), new(x, y), new(width, height ?? width));
}
