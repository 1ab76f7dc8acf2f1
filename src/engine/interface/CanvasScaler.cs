namespace Marrowvale.Engine;

/// <summary>Decides how many units the canvas on its object spans, for a layout that was made for another shape of picture.</summary>
public sealed class CanvasScaler : Component
{
    public Vector2 ReferenceSize { get; set; } = Screen.Size;

    /// <summary>0 keeps the reference width, 1 the reference height.</summary>
    public float Match { get; set; }

    public Vector2 CanvasSize =>
        Screen.Size / (MathF.Pow(Screen.Width / ReferenceSize.X, 1 - Match) * MathF.Pow(Screen.Height / ReferenceSize.Y, Match));
}
