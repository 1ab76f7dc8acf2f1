namespace Marrowvale.Engine;

/// <summary>The bands in which things are drawn, from back to front.</summary>
public enum SortingLayer { Background, Default, Item, Player, Foreground, UI }

/// <summary>How a renderer is cut by the scene's <see cref="SpriteMask"/>s.</summary>
public enum MaskMode { None, VisibleInside, VisibleOutside }

/// <summary>Something that is drawn: by layer, then by order, then by its place in the scene tree. Disable it to hide it.</summary>
public abstract class Renderer : Component
{
    public SortingLayer Layer { get; set; } = SortingLayer.Default;

    public int Order { get; set; }

    public MaskMode Mask { get; set; }

    /// <summary>Whether the interface's clipping rectangles above it cut it.</summary>
    public bool Clippable { get; set; } = true;

    /// <summary>Multiplies everything it draws.</summary>
    public Color Tint { get; set; } = Color.White;

    public float Alpha
    {
        get => Tint.A;
        set => Tint = Tint.WithAlpha(value);
    }

    /// <summary>Adds its light to what lies behind it instead of covering it.</summary>
    public bool Additive { get; set; }

    /// <summary>Draws in its object's space. The painter already applies <see cref="Tint"/>. Must not change the game.</summary>
    protected internal abstract void Draw(Painter painter);

    /// <summary>
    /// Tells the painter, before anything is drawn, what its next <see cref="Draw"/> paints opaque, so that what lies under it is
    /// left out. Only what it surely covers: a pixel told of that it does not cover shows whatever was there before the frame.
    /// </summary>
    internal virtual void Cover(Painter painter) { }
}
