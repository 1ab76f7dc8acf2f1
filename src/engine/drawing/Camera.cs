namespace Marrowvale.Engine;

/// <summary>The orthographic view of the scene, centred on its object.</summary>
public sealed class Camera : Component
{
    /// <summary>The size at which one unit is a hundred <see cref="Screen"/> pixels.</summary>
    public const float DefaultSize = 9.6f;

    private static Camera? main;

    /// <summary>The scene's camera; null while there is none.</summary>
    public static Camera? Main => main is { IsAlive: true } ? main : main = World.Find<Camera>();

    /// <summary>Half the height of the view, in world units.</summary>
    public float Size { get; set; } = DefaultSize;

    public Color Background { get; set; } = Color.Hex(0x140a24);

    /// <summary>How far a shake has thrown the view off its object.</summary>
    public Vector2 Jolt { get; set; }

    public float Aspect => Screen.Aspect;

    /// <summary>The part of the world that is seen.</summary>
    public Rect View => Rect.Around(Owner.Position + Jolt, new Vector2(Aspect, 1) * Size * 2);

    public Vector2 ScreenToWorld(Vector2 screenPoint) => View.Min + screenPoint / Screen.Size * View.Size;

    public Vector2 WorldToScreen(Vector2 worldPoint) => (worldPoint - View.Min) / View.Size * Screen.Size;
}
