/// <summary>Routines that throw an object along a parabola and land it exactly on its target.</summary>
public static partial class Math2DUlts
{
    private const float Gravity = 9.81f;

    public static JumpInfo GetJumpInfoByTime(Vector2 startPos, Vector2 endPos, float timeX, float scaleG) =>
        new((endPos - startPos + new Vector2(0, Gravity / 2 * scaleG * timeX * timeX)) / timeX);

    /// <summary>
    /// The flight time of the jump whose apex is at the absolute height <paramref name="maxHeight"/>; 0 if there is none.
    /// </summary>
    public static float GetTimeOfJump(Vector2 startPos, Vector2 endPos, float maxHeight, float scaleG) =>
        TimeOverApex(startPos, endPos, maxHeight, scaleG) is > 0 and var time ? time : 0;

    public static IEnumerator<Wait> JumpToTime(
        SceneObject transform, Vector2 startPos, Vector2 endPos, float timeX, float scaleG,
        Action? callback = null, bool isLocalPos = false)
    {
        var velocity = GetJumpInfoByTime(startPos, endPos, timeX, scaleG).initVelocity;
        Place(transform, startPos, isLocalPos);
        for (var left = timeX; left > 0;)
        {
            Place(transform, (isLocalPos ? transform.LocalPosition : transform.Position) + velocity * Time.Delta, isLocalPos);
            velocity.Y -= Gravity * scaleG * Time.Delta;
            left -= Time.Delta;
            yield return Wait.NextFrame;
        }

        Place(transform, endPos, isLocalPos);
        callback?.Invoke();
    }

    public static IEnumerator<Wait> JumpToTime(
        Action<Vector2> onUpdate, Vector2 startPos, Vector2 endPos, float timeX, float scaleG, Action? callback = null)
    {
        var velocity = GetJumpInfoByTime(startPos, endPos, timeX, scaleG).initVelocity;
        var position = startPos;
        for (var left = timeX; left > 0; left -= Time.Delta)
        {
            onUpdate(position);
            yield return Wait.NextFrame;
            position += velocity * Time.Delta;
            velocity.Y -= Gravity * scaleG * Time.Delta;
        }

        onUpdate(endPos);
        callback?.Invoke();
    }

    public static IEnumerator<Wait> JumpTo(
        SceneObject transform, Vector2 startPos, Vector2 endPos, float speedX, float scaleG,
        Action? callback = null, bool isLocalPos = false) =>
        JumpToTime(transform, startPos, endPos, MathF.Abs(endPos.X - startPos.X) / speedX, scaleG, callback, isLocalPos);

    /// <summary>With an apex below the end point nothing moves and the callback never runs.</summary>
    public static IEnumerator<Wait> JumpToHeight(
        SceneObject transform, Vector2 startPos, Vector2 endPos, float maxHeight, float scaleG,
        Action? callback = null, bool isLocalPos = false) =>
        TimeOverApex(startPos, endPos, maxHeight, scaleG) is { } time
            ? JumpToTime(transform, startPos, endPos, time, scaleG, callback, isLocalPos)
            : Enumerable.Empty<Wait>().GetEnumerator();

    /// <summary>An angle too flat to get there gives no real time, and the flight lands at once.</summary>
    public static IEnumerator<Wait> JumpToAngle(
        SceneObject transform, Vector2 startPos, Vector2 endPos, float angle, float scaleG,
        Action? callback = null, bool isLocalPos = false)
    {
        var drop = MathF.Abs(endPos.X - startPos.X) * MathF.Tan(float.DegreesToRadians(angle)) - (endPos.Y - startPos.Y);
        return JumpToTime(transform, startPos, endPos, MathF.Sqrt(drop / (Gravity / 2 * scaleG)), scaleG, callback, isLocalPos);
    }

    /// <summary>Throws the object straight up and ends when it is back where it started.</summary>
    public static IEnumerator<Wait> Shrink(SceneObject transform, float velocity, float gravityScale)
    {
        var (start, launch) = (transform.Position, velocity);
        while (true)
        {
            transform.Position += new Vector2(0, velocity * Time.Delta);
            velocity -= Gravity * gravityScale * Time.Delta;
            if ((launch < 0 && velocity > -launch) || (launch > 0 && velocity < -launch))
            {
                transform.Position = start;
                yield break;
            }

            yield return Wait.NextFrame;
        }
    }

    /// <summary>Null when the arc never gets up to the end point. An apex below the start gives no number, which lands at once.</summary>
    private static float? TimeOverApex(Vector2 start, Vector2 end, float maxHeight, float scaleG)
    {
        var gravity = Gravity * scaleG;
        var launch = MathF.Sqrt(2 * gravity * (maxHeight - start.Y));
        var landingSquared = 2 * gravity * (maxHeight - end.Y);
        if (gravity == 0 || (landingSquared < 0 && !float.IsNaN(launch)))
        {
            return null;
        }

        return (launch + MathF.Sqrt(landingSquared)) / MathF.Abs(gravity);
    }

    private static void Place(SceneObject transform, Vector2 position, bool isLocal)
    {
        if (isLocal)
        {
            transform.LocalPosition = position;
        }
        else
        {
            transform.Position = position;
        }
    }
}
