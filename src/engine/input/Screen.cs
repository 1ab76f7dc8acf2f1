namespace Marrowvale.Engine;

/// <summary>The picture's own coordinates: always 1080 by 1920 from the bottom-left corner, whatever the window's size.</summary>
public static class Screen
{
    public const float Width = 1080;
    public const float Height = 1920;
    public const float Aspect = Width / Height;

    public static Vector2 Size => new(Width, Height);
}
