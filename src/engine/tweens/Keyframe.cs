namespace Marrowvale.Engine;

/// <summary>A number at a moment of a <see cref="Clip"/>, written <c>(time, value)</c>. The ease shapes the way to this key.</summary>
public readonly record struct Keyframe(float Time, float Value, Ease Ease = Ease.InOutSine)
{
    public static implicit operator Keyframe((float Time, float Value) key) => new(key.Time, key.Value);

    public static implicit operator Keyframe((float Time, float Value, Ease Ease) key) => new(key.Time, key.Value, key.Ease);

    /// <summary>The value that keys in time order give at a moment; before the first and after the last it stays level.</summary>
    public static float Sample(ReadOnlySpan<Keyframe> keys, float time)
    {
        for (var i = 0; i < keys.Length; i++)
        {
            if (time < keys[i].Time)
            {
                var (from, to) = (keys[Math.Max(0, i - 1)], keys[i]);
                return i == 0 ? to.Value : from.Value + (to.Value - from.Value) * to.Ease.At((time - from.Time) / (to.Time - from.Time));
            }
        }

        return keys[^1].Value;
    }
}

/// <summary>
/// A point at a moment of a <see cref="Clip"/>, written <c>(time, point)</c> or <c>(time, x, y)</c>, with an optional ease.
/// </summary>
public readonly record struct PointKeyframe(float Time, Vector2 Point, Ease Ease = Ease.InOutSine)
{
    public static implicit operator PointKeyframe((float Time, Vector2 Point) key) => new(key.Time, key.Point);

    public static implicit operator PointKeyframe((float Time, Vector2 Point, Ease Ease) key) => new(key.Time, key.Point, key.Ease);

    public static implicit operator PointKeyframe((float Time, float X, float Y) key) => new(key.Time, new(key.X, key.Y));

    public static implicit operator PointKeyframe((float Time, float X, float Y, Ease Ease) key) =>
        new(key.Time, new(key.X, key.Y), key.Ease);
}
