namespace _Marrowvale.Scripts.Levels.Level23;

/// <summary>
/// What the camera follows: the king on his way to the first board, then each board in turn, held still while he waits beside
/// it, with the tube above it in view so that the snake is seen coming.
/// </summary>
public sealed class Level23View : Component
{
    public required SceneObject King { get; init; }

    /// <summary>Two for each board, from the top down: beside its top, and beside its bottom.</summary>
    public required List<SceneObject> Stops { get; init; }

    /// <summary>Where the view rests for each board.</summary>
    public required List<SceneObject> Rests { get; init; }

    public required FollowCamera Camera { get; init; }

    private bool isPlaced;

    protected override void OnLateFrame()
    {
        Owner.Y = Follow(King.Y);
        if (!isPlaced)
            Camera.Snap();
        isPlaced = true;
    }

    private float Follow(float king)
    {
        if (king >= Stops[0].Y)
            return king + Rests[0].Y - Stops[0].Y;
        for (var board = 0; board < Rests.Count; board++)
        {
            var bottom = Stops[2 * board + 1].Y;
            if (king >= bottom)
                return Rests[board].Y;
            if (board + 1 < Rests.Count && king >= Stops[2 * board + 2].Y)
                return Maths.Lerp(Rests[board].Y, Rests[board + 1].Y, Maths.InverseLerp(bottom, Stops[2 * board + 2].Y, king));
        }
        return Rests[^1].Y;
    }
}
