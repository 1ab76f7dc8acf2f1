namespace Marrowvale.Engine;

/// <summary>The ways to make a tween that belongs to no particular kind of object, and to stop many at once.</summary>
public abstract partial class Tween
{
    /// <summary>A delayed call. Unlike a component's own delayed calls it dies with <see cref="KillAll"/>.</summary>
    public static Tween Delay(float seconds, Clock clock, Action? callback = null) =>
        Progress(null, seconds, Ease.Linear, static _ => { }).On(clock).Then(callback);

    /// <summary>Hands the eased progress, 0 to 1, to <paramref name="apply"/> at every step.</summary>
    public static Tween Progress(object? target, float seconds, Ease ease, Action<float> apply) =>
        new ValueTween(target, seconds, ease, () => new Course(1, apply));

    public static Tween Value(float from, float to, Pace pace, Action<float> write, Ease ease = default) =>
        Value(null, () => from, write, to, pace, ease);

    /// <summary>Takes a number from whatever it is when the tween begins to <paramref name="to"/>.</summary>
    public static Tween Value(object? target, Func<float> read, Action<float> write, float to, Pace pace, Ease ease = default) =>
        new ValueTween(target, pace, ease, () =>
        {
            var from = read();
            return new Course(MathF.Abs(to - from), t => write(t == 1 ? to : from + (to - from) * t));
        });

    public static Tween Value(object? target, Func<Vector2> read, Action<Vector2> write, Vector2 to, Pace pace, Ease ease = default) =>
        new ValueTween(target, pace, ease, () =>
        {
            var from = read();
            return new Course(Vector2.Distance(from, to), t => write(t == 1 ? to : from + (to - from) * t));
        });

    public static Tween Value(object? target, Func<Color> read, Action<Color> write, Color to, float seconds, Ease ease = default) =>
        new ValueTween(target, seconds, ease, () =>
        {
            var from = read();
            return new Course(1, t => write(Color.Lerp(from, to, t)));
        });

    /// <summary>Counts through whole numbers, for scores and prices.</summary>
    public static Tween Count(int from, int to, float seconds, Action<int> write, Ease ease = default) =>
        Progress(null, seconds, ease, t => write((int)Math.Round(from + ((double)to - from) * t)));

    /// <summary>Plays the steps one after another, on the chain's clock. Killing the target of a step kills the chain.</summary>
    public static Tween Chain(params Tween[] steps) => new TweenChain(steps);

    private static TweenRunner Runner => World.Get<TweenRunner>();

    public static void KillAll() => Runner.KillAll();

    public static void KillAllOf(object target) => Runner.ForEachOf(target, static tween => tween.Kill());

    public static void PauseAllOf(object target) => Runner.ForEachOf(target, static tween => tween.Pause());

    internal virtual bool Moves(object target) => ReferenceEquals(Target, target);
}
