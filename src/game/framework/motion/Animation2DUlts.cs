namespace GameTool.Assistants.ExtensionMethods;

/// <summary>Routines that move, turn or pulse an object under constant acceleration and end exactly on their target.</summary>
public static class Animation2DUlts
{
    /// <summary>Swells to <paramref name="endMutiple"/> times the start scale at half the time, and settles back.</summary>
    public static IEnumerator<Wait> Elastic(
        SceneObject transform, float time, Vector2 startScale, float endMutiple,
        Action? onComplete = null, Action? onUpdate = null, Action? onMax = null)
    {
        var half = time / 2;
        var startRate = 2 * (endMutiple - 1) / half;
        var acceleration = -startRate / half;
        for (float elapsed = 0, factor = 1; elapsed < time;)
        {
            transform.LocalScale = startScale * factor;
            var oldRate = startRate + acceleration * elapsed;
            elapsed += Time.Delta;
            var rate = startRate + acceleration * elapsed;
            if ((oldRate < 0 && rate >= 0) || (oldRate > 0 && rate <= 0))
            {
                onMax?.Invoke();
            }

            factor += rate * Time.Delta;
            yield return Wait.NextFrame;
            onUpdate?.Invoke();
        }

        transform.LocalScale = startScale;
        onComplete?.Invoke();
    }

    /// <summary>A straight move whose speed changes evenly; speeds that cancel out arrive at once.</summary>
    public static IEnumerator<Wait> MoveFast(
        SceneObject transform, float startVelo, float endVelo, Vector2 posEnd, Action? onComplete = null, Action? onUpdate = null)
    {
        var time = startVelo + endVelo == 0 ? 0 : 2 * Vector2.Distance(transform.Position, posEnd) / (startVelo + endVelo);
        return MoveFastTime(transform, startVelo, time, posEnd, onComplete, onUpdate);
    }

    public static IEnumerator<Wait> MoveFastTime(
        SceneObject transform, float startVelo, float time, Vector2 posEnd, Action? onComplete = null, Action? onUpdate = null)
    {
        var acceleration = 2 * (Vector2.Distance(transform.Position, posEnd) - startVelo * time) / (time * time);
        for (var elapsed = 0f; elapsed < time;)
        {
            transform.Position = Maths.MoveTowards(transform.Position, posEnd, (startVelo + acceleration * elapsed) * Time.Delta);
            elapsed += Time.Delta;
            yield return Wait.NextFrame;
            onUpdate?.Invoke();
        }

        transform.Position = posEnd;
        onComplete?.Invoke();
    }

    /// <summary>Covers exactly the difference of the angles: from 350 to 10 is 340 degrees backwards.</summary>
    public static IEnumerator<Wait> RotateFastTime(
        SceneObject transform, float startVelo, float time, float angleEnd, Action? onComplete = null, Action? onUpdate = null)
    {
        var angle = Math2DUlts.Clamp0360(transform.Angle);
        var acceleration = 2 * (angleEnd - angle - startVelo * time) / (time * time);
        for (var elapsed = 0f; elapsed < time;)
        {
            transform.Angle = angle;
            angle += (startVelo + acceleration * elapsed) * Time.Delta;
            elapsed += Time.Delta;
            yield return Wait.NextFrame;
            onUpdate?.Invoke();
        }

        transform.Angle = angleEnd;
        onComplete?.Invoke();
    }

    /// <summary>Flings the object off with <paramref name="initVelo"/> and pulls it round to the end point in time.</summary>
    public static IEnumerator<Wait> Pull(
        SceneObject transform, Vector2 startPoint, Vector2 endPoint, Vector2 initVelo, float timeTaken,
        Action? onComplete = null, Action? onUpdate = null)
    {
        var acceleration = PullOf(startPoint, endPoint, initVelo, timeTaken);
        transform.Position = startPoint;
        for (var elapsed = 0f; elapsed < timeTaken;)
        {
            transform.Position += (initVelo + acceleration * elapsed) * Time.Delta;
            elapsed += Time.Delta;
            yield return Wait.NextFrame;
            onUpdate?.Invoke();
        }

        transform.Position = endPoint;
        onComplete?.Invoke();
    }

    /// <summary>Reports position and velocity. Unlike the other form it moves with the velocity already updated for the frame.</summary>
    public static IEnumerator<Wait> Pull(
        Action<Vector2, Vector2>? onUpdate, Vector2 startPoint, Vector2 endPoint, Vector2 initVelo, float timeTaken,
        Action<Vector2, Vector2>? onComplete = null)
    {
        var acceleration = PullOf(startPoint, endPoint, initVelo, timeTaken);
        var (position, velocity) = (startPoint, initVelo);
        for (var elapsed = 0f; elapsed < timeTaken;)
        {
            onUpdate?.Invoke(position, velocity);
            yield return Wait.NextFrame;
            elapsed += Time.Delta;
            velocity = initVelo + acceleration * elapsed;
            position += velocity * Time.Delta;
        }

        onUpdate?.Invoke(endPoint, velocity);
        onComplete?.Invoke(endPoint, velocity);
    }

    private static Vector2 PullOf(Vector2 start, Vector2 end, Vector2 launch, float time) =>
        2 * (end - start - launch * time) / (time * time);
}
