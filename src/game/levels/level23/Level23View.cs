namespace _Marrowvale.Scripts.Levels.Level23;

/// <summary>What the camera follows: the king, except into a board's corner, so that the board stays still and the snake in view.</summary>
public sealed class Level23View : Component
{
    public required SceneObject King { get; init; }

    /// <summary>Two for each board, from the top down: above it, and in its corner.</summary>
    public required List<SceneObject> Stops { get; init; }

    protected override void OnLateFrame()
    {
        Owner.Y = King.Y;
        for (var i = 0; i < Stops.Count && King.Y < Stops[i].Y; i += 2)
        {
            var next = i + 2 < Stops.Count ? Stops[i + 2] : Stops[i];
            Owner.Y = Maths.Lerp(Stops[i].Y, next.Y, Maths.InverseLerp(Stops[i + 1].Y, next.Y, MathF.Min(King.Y, Stops[i + 1].Y)));
        }
    }
}
