namespace Marrowvale.Gameplay;

/// <summary>What a level does with the special items that its board hands over, one at a time.</summary>
public static class Claims
{
    private const float ShrinkSeconds = 0.2f;

    /// <summary>Makes further items wait on the bottom row. A loss does that by itself.</summary>
    public static void CloseClaims(this BoardController board) => board.isFallItemDone = false;

    public static void OpenClaims(this BoardController board) => board.isFallItemDone = true;

    /// <summary>
    /// Shrinks a claimed item away in sparkles, then hands it over: at once, or after the revival if the level was lost meanwhile.
    /// </summary>
    public static void Collect(this LevelController level, SceneObject item, Action handOver)
    {
        ParticlePresets.Sparkles.BurstAt(item.Position);
        item.ScaleTo(0, ShrinkSeconds, Ease.Linear).Then(() => level.Deliver(handOver));
    }

    /// <summary>Takes a claimed item off its board, where it is, so that it can travel while the board slides away.</summary>
    public static void CarryOff(this SceneObject item, SceneObject? newParent)
    {
        item.SetParent(newParent);
        ParticlePresets.Sparkles.BurstAt(item.Position);
    }

    /// <summary>Turns and scales an item to the pose of the place it is travelling to.</summary>
    public static void TakePoseOf(this SceneObject item, SceneObject place, Vector2 scale, float seconds)
    {
        item.TurnTo(place.Angle, seconds, Ease.Linear);
        item.ScaleTo(scale, seconds, Ease.Linear);
    }

    /// <summary>
    /// Turns an item out of the picture's plane, as a key turns in its lock: <paramref name="turned"/> rolls by <paramref name="roll"/>
    /// degrees within the plane, and its holder tilts by <paramref name="tilt"/> degrees about the picture's level axis, which
    /// foreshortens it in height.
    /// </summary>
    public static Tween TiltOutOfPlane(this SceneObject holder, SceneObject turned, float tilt, float roll, float seconds)
    {
        turned.TurnLocalTo(roll, seconds, Ease.Linear);
        var squashed = holder.LocalScale with { Y = holder.LocalScale.Y * MathF.Cos(tilt * MathF.PI / 180) };
        return holder.ScaleTo(squashed, seconds, Ease.Linear);
    }
}
