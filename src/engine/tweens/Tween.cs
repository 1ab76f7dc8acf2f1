namespace Marrowvale.Engine;

/// <summary>
/// A change spread over time. It starts by itself on the next step, reads its starting value then (or after its delay),
/// goes on while its target is inactive and ends silently when the target is destroyed.
/// A routine may <c>yield return</c> it; like a <see cref="Then"/> callback, that routine never goes on if the tween is killed.
/// </summary>
public abstract partial class Tween : Waitable
{
    public const int Forever = -1;

    private Action? stepped;
    private Action? roundDone;
    private Action? completed;
    private float delay;
    private float waited;
    private Loop loop;
    private int rounds = 1;
    private int round;
    private bool hasBegun;
    private bool isReversed;
    private bool isKilled;
    private bool isDone;

    private protected Tween(object? target)
    {
        Target = target;
        World.Get<TweenRunner>().Add(this);
    }

    /// <summary>What the tween is killed and paused by.</summary>
    public object? Target { get; private set; }

    /// <summary>It has played to its end.</summary>
    public override bool IsDone => isDone;

    public bool IsPaused { get; private set; }

    /// <summary>Neither done nor killed.</summary>
    public bool IsRunning => !IsDone && !isKilled && Target is not (SceneObject { IsAlive: false } or Component { IsAlive: false });

    internal Clock Clock { get; private set; }

    internal bool FollowsPhysics { get; private set; }

    /// <summary>A chain or a group steps it in place of the runner.</summary>
    internal bool IsNested { get; set; }

    internal bool IsListed { get; set; }

    private protected Func<float, float>? Curve { get; private set; }

    /// <summary>The current round runs from the end to the start.</summary>
    private protected bool IsBackwards => isReversed ^ (loop == Loop.Yoyo && (isReversed ? rounds - 1 - round : round) % 2 != 0);

    /// <summary>Waits this long before the first round.</summary>
    public Tween After(float seconds)
    {
        delay = seconds;
        return this;
    }

    public Tween On(Clock clock)
    {
        Clock = clock;
        return this;
    }

    /// <summary>Advances with the physics step, for things that push or carry bodies.</summary>
    public Tween OnPhysicsStep(bool follow = true)
    {
        FollowsPhysics = follow;
        return this;
    }

    public Tween Looping(Loop loop = Loop.Restart, int rounds = Forever)
    {
        (this.loop, this.rounds) = (loop, rounds == 0 ? 1 : rounds);
        return this;
    }

    /// <summary>Replaces the ease by a curve from the share of the time to the progress.</summary>
    public Tween Shaped(Func<float, float> curve)
    {
        Curve = curve;
        return this;
    }

    /// <summary>Ties the tween to a target: it is killed and paused with that target's tweens, and ends with it.</summary>
    public Tween For(object target)
    {
        Target = target;
        return this;
    }

    /// <summary>Runs after every step, the last included.</summary>
    public Tween EachStep(Action? callback)
    {
        stepped += callback;
        return this;
    }

    /// <summary>Runs at the end of every round, before the next begins: each leg of a yoyo, the last included.</summary>
    public Tween EachRound(Action? callback)
    {
        roundDone += callback;
        return this;
    }

    /// <summary>Runs when the last round ends, and never if the tween is killed first.</summary>
    public Tween Then(Action? callback)
    {
        completed += callback;
        return this;
    }

    /// <summary>Stops it where it is, without its callback.</summary>
    public void Kill() => isKilled = true;

    /// <summary>Holds it where it is, with its callback, until it is restarted or killed.</summary>
    public Tween Pause()
    {
        IsPaused = true;
        return this;
    }

    /// <summary>Goes on from where <see cref="Pause"/> held it.</summary>
    public Tween Resume()
    {
        IsPaused = false;
        return this;
    }

    /// <summary>Plays it again from the value it first started from, also after it has ended.</summary>
    public void Restart()
    {
        (isKilled, IsPaused) = (false, false);
        Reset(reversed: false);
        World.Get<TweenRunner>().Add(this);
    }

    /// <summary>Puts the value back to where it started and pauses there.</summary>
    public void Rewind()
    {
        Restart();
        Pause();
        ShowStart();
    }

    internal void Reset(bool reversed)
    {
        (waited, round, isDone, isReversed) = (0, 0, false, reversed);
        StartRound();
    }

    /// <summary>Spends as much of <paramref name="time"/> as it needs and leaves the rest for whatever follows it in a chain.</summary>
    internal void Advance(ref float time)
    {
        if (waited < delay && !Spend(ref time, ref waited, delay))
        {
            return;
        }

        if (!hasBegun)
        {
            hasBegun = true;
            Begin();
        }

        while (IsRunning)
        {
            var timeBefore = time;
            var roundEnded = PlayRound(ref time);
            stepped?.Invoke();
            if (!roundEnded || !IsRunning)
            {
                return;
            }

            roundDone?.Invoke();
            if (!IsRunning)
            {
                return;
            }

            if (++round == rounds)
            {
                isDone = true;
                completed?.Invoke();
                return;
            }

            StartRound();

            // A round that takes no time would loop for ever within one step.
            if (time <= 0 || time == timeBefore)
            {
                return;
            }
        }
    }

    internal abstract void ShowStart();

    /// <summary>Moves time into <paramref name="spent"/>, up to <paramref name="length"/>; true once that is reached.</summary>
    private protected static bool Spend(ref float time, ref float spent, float length)
    {
        // Thirty steps of a sixtieth must make half a second, whichever way the sum rounds.
        const float Tolerance = 1e-5f;
        var needed = MathF.Max(0, length - spent);
        var reached = time >= needed - Tolerance;
        spent = reached ? length : spent + time;
        time = MathF.Max(0, time - needed);
        return reached;
    }

    private protected virtual void Begin()
    {
    }

    private protected abstract void StartRound();

    /// <summary>True when the round has reached its end.</summary>
    private protected abstract bool PlayRound(ref float time);
}
