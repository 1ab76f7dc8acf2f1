namespace Marrowvale.Engine;

/// <summary>An area that shows or hides the renderers whose <see cref="Renderer.Mask"/> asks for it. A scene's masks add up.</summary>
public sealed class SpriteMask : Component
{
    /// <summary>The area in its object's space.</summary>
    public Rect Area { get; set; }
}
