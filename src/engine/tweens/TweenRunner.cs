namespace Marrowvale.Engine;

/// <summary>Steps every tween in the order they were made, so of two on one value the later is the one that shows.</summary>
internal sealed class TweenRunner : WorldSystem
{
    private readonly List<Tween> tweens = [];

    // Ahead of the physics, so that a body meets its support where this step has put it.
    protected internal override int StepOrder => -100;

    public void Add(Tween tween)
    {
        if (!tween.IsListed)
            tweens.Add(tween);
        tween.IsListed = true;
    }

    public void KillAll() => tweens.ForEach(static tween => tween.Kill());

    public void ForEachOf(object target, Action<Tween> action)
    {
        foreach (var tween in tweens)
        {
            if (!tween.IsNested && tween.Moves(target))
                action(tween);
        }
    }

    protected internal override void OnPhysicsStep() => Advance(physics: true);

    protected internal override void OnAnimate()
    {
        Advance(physics: false);
        tweens.RemoveAll(static tween => !(tween.IsListed = tween.IsRunning && !tween.IsNested));
    }

    private void Advance(bool physics)
    {
        // What the callbacks start waits for the next step, or a chain of instant tweens would never let the frame end.
        var count = tweens.Count;
        for (var i = 0; i < count; i++)
        {
            var tween = tweens[i];
            var time = physics ? Time.PhysicsStep : Time.DeltaOf(tween.Clock);
            if (tween.FollowsPhysics != physics || time <= 0 || tween.IsPaused || tween.IsNested || !tween.IsRunning)
                continue;
            try
            {
                tween.Advance(ref time);
            }
            catch (Exception exception) when (exception is not DamagedContentException)
            {
                tween.Kill();
                Log.Exception(exception, tween.Target ?? "A tween");
            }
        }
    }
}
