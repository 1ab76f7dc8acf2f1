namespace Marrowvale.Gameplay;

/// <summary>How a threat's gauge runs down.</summary>
public enum GaugeRun
{
    /// <summary>Drains in its own colour, and turns red at the warning.</summary>
    Drain,

    /// <summary>Reddens as it drains, pulses through the warning, and hides its emblem once empty.</summary>
    CountDown,
}

/// <summary>
/// What a level races: so many seconds of the scaled clock, shown on a gauge, and, where there is one, a figure that closes in as
/// they run. A pause holds both. The level's first ending stops it where it is, and after a revival the level resumes it with
/// the seconds that it gives back. The level gives the numbers and what happens when the time is up; the rest is here.
/// </summary>
public sealed class Threat
{
    private readonly Action timeUp;
    private float startedAt, heldAt;
    private Tween? deadline, closing;
    private Vector2 closingFrom;

    public Threat(LevelController level, float seconds, Action timeUp)
    {
        (Seconds, this.timeUp) = (seconds, timeUp);
        level.Own(this);
    }

    /// <summary>The whole time that the threat takes, from its start to its end.</summary>
    public float Seconds { get; set; }

    public HeartController? Gauge { get; init; }

    /// <summary>How the gauge runs from the start.</summary>
    public GaugeRun Run { get; init; } = GaugeRun.Drain;

    /// <summary>How it runs after a revival; by default as from the start.</summary>
    public GaugeRun? RunAfterRevival { get; init; }

    /// <summary>Whether a draining gauge gives its warning; one that counts down always does.</summary>
    public bool Warns { get; init; } = true;

    /// <summary>Whether it warns again after a revival; by default as from the start.</summary>
    public bool? WarnsAfterRevival { get; init; }

    /// <summary>The fill of a resumed gauge. A transparent colour keeps the present one.</summary>
    public Color ResumeColor { get; init; } = GaugeClock.Revived;

    /// <summary>Runs when a draining gauge gives its warning.</summary>
    public Action? Warned { get; init; }

    /// <summary>The figure that closes in, and the place it reaches when the time is up.</summary>
    public (SceneObject Figure, SceneObject Goal)? Closer { get; init; }

    /// <summary>Whether the first ending stops it. A gauge that its level lets run on after the win is left to run down.</summary>
    public bool StopsAtTheEnding { get; init; } = true;

    public bool IsRunning { get; private set; }

    /// <summary>Scaled seconds run so far; held while stopped.</summary>
    public float Elapsed => IsRunning ? Time.Elapsed - startedAt : heldAt;

    public float SecondsLeft => MathF.Max(0, Seconds - Elapsed);

    public float Share => Seconds > 0 ? MathF.Min(1, Elapsed / Seconds) : 1;

    /// <summary>Runs the whole time, from a full gauge.</summary>
    public void Start()
    {
        Gauge?.SetFillAmount(1);
        RunFrom(0, Run, Color.Clear, fromFull: true);
    }

    /// <summary>After a revival: runs again with <paramref name="secondsLeft"/> to go, the gauge and figure put back to match.</summary>
    public void Resume(float secondsLeft) =>
        RunFrom(Seconds - Math.Clamp(secondsLeft, 0, Seconds), RunAfterRevival ?? Run, ResumeColor, fromFull: false);

    /// <summary>Holds the gauge and figure where they are. A countdown sound already under way plays out.</summary>
    public void Stop()
    {
        if (!IsRunning)
            return;
        heldAt = Elapsed;
        IsRunning = false;
        deadline?.Kill();
        closing?.Kill();
        Gauge?.Stop();
    }

    private void RunFrom(float elapsed, GaugeRun run, Color color, bool fromFull)
    {
        Stop();
        (startedAt, heldAt, IsRunning) = (Time.Elapsed - elapsed, elapsed, true);
        var left = Seconds - elapsed;
        if (Gauge is { } gauge)
            RunGauge(gauge, run, elapsed, color, fromFull);
        else
            deadline = Tween.Delay(left, Clock.Scaled, TimeUp);
        if (Closer is var (figure, goal))
        {
            if (fromFull)
                closingFrom = figure.Position;
            figure.Position = Vector2.Lerp(closingFrom, goal.Position, Share);
            closing = figure.MoveTo(goal.Position, left, Ease.Linear);
        }
    }

    private void RunGauge(HeartController gauge, GaugeRun run, float elapsed, Color color, bool fromFull)
    {
        if (run == GaugeRun.CountDown)
        {
            if (fromFull)
                gauge.CountDown(Seconds, TimeUp);
            else
                gauge.ContinueCountDown(Seconds, elapsed, color, TimeUp);
            return;
        }
        if (fromFull)
            gauge.Play(Seconds, TimeUp);
        else
            gauge.Continue(Seconds, elapsed, color, TimeUp);
        if (fromFull ? Warns : WarnsAfterRevival ?? Warns)
            gauge.PlayWarning(Seconds, elapsed, Warned);
    }

    private void TimeUp()
    {
        if (!IsRunning)
            return;
        heldAt = Seconds;
        IsRunning = false;
        timeUp();
    }
}
