namespace Marrowvale.Engine;

/// <summary>Tweens of a scene object's place, angle and scale. A destination object is read once, in the call.</summary>
public static class ObjectTweens
{
    public static Tween MoveTo(this SceneObject mover, Vector2 point, Pace pace, Ease ease = default) =>
        Tween.Value(mover, () => mover.Position, value => mover.Position = value, point, pace, ease);

    public static Tween MoveTo(this SceneObject mover, SceneObject place, Pace pace, Ease ease = default) =>
        mover.MoveTo(place.Position, pace, ease);

    public static Tween MoveXTo(this SceneObject mover, float x, Pace pace, Ease ease = default) =>
        Tween.Value(mover, () => mover.X, value => mover.X = value, x, pace, ease);

    public static Tween MoveYTo(this SceneObject mover, float y, Pace pace, Ease ease = default) =>
        Tween.Value(mover, () => mover.Y, value => mover.Y = value, y, pace, ease);

    public static Tween MoveLocalTo(this SceneObject mover, Vector2 point, Pace pace, Ease ease = default) =>
        Tween.Value(mover, () => mover.LocalPosition, value => mover.LocalPosition = value, point, pace, ease);

    /// <summary>Moves to the same local position as <paramref name="place"/> has under its own parent.</summary>
    public static Tween MoveLocalTo(this SceneObject mover, SceneObject place, Pace pace, Ease ease = default) =>
        mover.MoveLocalTo(place.LocalPosition, pace, ease);

    public static Tween MoveLocalXTo(this SceneObject mover, float x, Pace pace, Ease ease = default) =>
        Tween.Value(mover, () => mover.LocalX, value => mover.LocalX = value, x, pace, ease);

    public static Tween MoveLocalYTo(this SceneObject mover, float y, Pace pace, Ease ease = default) =>
        Tween.Value(mover, () => mover.LocalY, value => mover.LocalY = value, y, pace, ease);

    /// <summary>Moves from where it stands through the world points, on a smooth curve or in straight legs.</summary>
    public static Tween MoveAlong(this SceneObject mover, Vector2[] points, Pace pace, Ease ease = default, bool smooth = true) =>
        Along(mover, () => mover.Position, value => mover.Position = value, points, pace, ease, smooth);

    public static Tween MoveLocalAlong(this SceneObject mover, Vector2[] points, Pace pace, Ease ease = default, bool smooth = true) =>
        Along(mover, () => mover.LocalPosition, value => mover.LocalPosition = value, points, pace, ease, smooth);

    public static Tween ScaleTo(this SceneObject scaled, Vector2 scale, Pace pace, Ease ease = default) =>
        Tween.Value(scaled, () => scaled.LocalScale, value => scaled.LocalScale = value, scale, pace, ease);

    public static Tween ScaleTo(this SceneObject scaled, float scale, Pace pace, Ease ease = default) =>
        scaled.ScaleTo(new Vector2(scale), pace, ease);

    /// <summary>Turns the short way to a world angle.</summary>
    public static Tween TurnTo(this SceneObject turned, float degrees, Pace pace, Ease ease = default) =>
        Turn(turned, () => turned.Angle, value => turned.Angle = value, from => ShortWay(from, degrees), pace, ease);

    public static Tween TurnLocalTo(this SceneObject turned, float degrees, Pace pace, Ease ease = default) =>
        Turn(turned, () => turned.LocalAngle, value => turned.LocalAngle = value, from => ShortWay(from, degrees), pace, ease);

    /// <summary>Turns from its local angle, read as 0 to 360, to an unwrapped one: 720 is two whole turns from upright.</summary>
    public static Tween SpinTo(this SceneObject turned, float degrees, Pace pace, Ease ease = default) =>
        Turn(turned, () => Maths.Angle360(turned.LocalAngle), value => turned.LocalAngle = value, from => degrees - from, pace, ease);

    public static Tween TurnBy(this SceneObject turned, float degrees, Pace pace, Ease ease = default) =>
        Turn(turned, () => turned.LocalAngle, value => turned.LocalAngle = value, _ => degrees, pace, ease);

    /// <summary>Kills the tweens of the object's own pose; those of its components go on.</summary>
    public static void KillTweens(this SceneObject target) => Tween.KillAllOf(target);

    public static void PauseTweens(this SceneObject target) => Tween.PauseAllOf(target);

    /// <summary>Kills the tweens of the component's own values, such as a fade or a fill.</summary>
    public static void KillTweens(this Component target) => Tween.KillAllOf(target);

    public static void PauseTweens(this Component target) => Tween.PauseAllOf(target);

    private static float ShortWay(float from, float to) => Maths.SignedAngle(to - from);

    private static ValueTween Turn(
        SceneObject turned, Func<float> read, Action<float> write, Func<float, float> arc, Pace pace, Ease ease) =>
        new(turned, pace, ease, () =>
        {
            var from = read();
            var degrees = arc(from);
            return new Course(MathF.Abs(degrees), t => write(from + degrees * t));
        });

    private static ValueTween Along(
        SceneObject mover, Func<Vector2> read, Action<Vector2> write, Vector2[] points, Pace pace, Ease ease, bool smooth) =>
        new(mover, pace, ease, () =>
        {
            var start = read();
            Vector2[] stops = points.Length > 0 && points[0] == start ? points : [start, .. points];
            var route = smooth ? Route.Through(stops) : new Route(stops);
            return new Course(route.Length, t => write(route.PointAt(t * route.Length)));
        });
}
