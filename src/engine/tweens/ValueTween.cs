namespace Marrowvale.Engine;

/// <summary>The way ahead of a tween, fixed when it begins: how far it is, and how to show a given progress.</summary>
internal readonly record struct Course(float Distance, Action<float> Show);

/// <summary>A tween of one value.</summary>
internal sealed class ValueTween(object? target, Pace pace, Ease ease, Func<Course> plan) : Tween(target)
{
    private Action<float>? show;
    private float seconds;
    private float elapsed;

    internal override void ShowStart() => show?.Invoke(0);

    private protected override void Begin()
    {
        var course = plan();
        show = course.Show;
        seconds = pace.SecondsFor(course.Distance);
    }

    private protected override void StartRound() => elapsed = 0;

    private protected override bool PlayRound(ref float time)
    {
        var ended = Spend(ref time, ref elapsed, seconds);
        var share = ended ? 1 : elapsed / seconds;
        share = IsBackwards ? 1 - share : share;
        show!(Curve?.Invoke(share) ?? ease.At(share));
        return ended;
    }
}
