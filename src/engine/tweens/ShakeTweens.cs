/*
 * Lays a zigzag of random offsets around the value's current setting and has a ValueTween walk
 * along it. The overloads for position, scale and angle only choose what is read and written. The
 * plan runs once, when the tween begins, so later rounds and restarts replay the same jolts about
 * the same rest value.
 */
namespace Marrowvale.Engine;

/// <summary>
/// Tweens that rattle a value about where it is and leave it there. <c>vibrato</c> is jolts a second;
/// <c>randomness</c> is how many degrees a jolt may stray from going straight back.
/// </summary>
public static class ShakeTweens
{
    public static Tween Shake(this SceneObject shaken, float seconds, float strength, int vibrato = 10, float randomness = 90) =>
        shaken.Shake(seconds, new Vector2(strength), vibrato, randomness);

    public static Tween Shake(this SceneObject shaken, float seconds, Vector2 strength, int vibrato = 10, float randomness = 90) =>
        Shake(shaken, () => shaken.LocalPosition, value => shaken.LocalPosition = value, seconds, strength, vibrato, randomness);

    public static Tween ShakeScale(this SceneObject shaken, float seconds, float strength, int vibrato = 10, float randomness = 90) =>
        Shake(shaken, () => shaken.LocalScale, value => shaken.LocalScale = value, seconds, new Vector2(strength), vibrato, randomness);

    /// <summary>
    /// The angle travels as a pair holding the same number twice; only X is written back.
    /// </summary>
    public static Tween ShakeAngle(this SceneObject shaken, float seconds, float degrees, int vibrato = 10, float randomness = 90) =>
        Shake(shaken, () => new(shaken.LocalAngle), value => shaken.LocalAngle = value.X, seconds, new(degrees), vibrato, randomness);

    /// <summary>Shakes any pair of numbers, with jolts that fade out.</summary>
    public static Tween Shake(
        object? target, Func<Vector2> read, Action<Vector2> write, float seconds, Vector2 strength, int vibrato, float randomness) =>
        new ValueTween(target, seconds, Ease.Linear, () =>
        {
            var rest = read();
            // At least two legs, because the first and last points are zero and a single leg would
            // not move; 10 jolts a second for 0.5 seconds make 5.
            var jolts = Jolts(Math.Max(2, (int)(vibrato * seconds)), strength, randomness);
            return new Course(1, t =>
            {
                var place = Math.Clamp(t, 0, 1) * (jolts.Length - 1);
                // At t = 1 place is the last index itself, so index stops one short to keep index
                // + 1 inside the array.
                var index = Math.Min((int)place, jolts.Length - 2);
                write(rest + Vector2.Lerp(jolts[index], jolts[index + 1], Ease.InOutSine.At(place - index)));
            });
        });

    private static Vector2[] Jolts(int count, Vector2 strength, float randomness)
    {
        var jolts = new Vector2[count + 1];
        var heading = Rng.Cosmetic.Range(-45f, 45f);
        for (var i = 1; i < count; i++)
        {
            // Entries 0 and count stay zero, so the shake starts and ends at rest; with a count of
            // 4 the jolts between have 1, 0.75 and 0.5 of the strength.
            jolts[i] = Maths.Direction(heading) * strength * (1 - (i - 1f) / count);
            heading += 180 + Rng.Cosmetic.Range(-randomness, randomness);
        }

        return jolts;
    }
}
