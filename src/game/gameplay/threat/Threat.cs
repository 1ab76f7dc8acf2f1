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
/// What a level races: so many seconds of the scaled clock, shown on a gauge that drains or a bar that fills, and, where there is
/// one, a figure that closes in as they run, over the whole time or only at the end. A pause holds both. The level's first ending stops it where it is, and after a revival the level resumes it with
/// the seconds that it gives back. The level gives the numbers and what happens when the time is up; the rest is here.
/// </summary>
public sealed class Threat
{
    private readonly LevelController level;
    private readonly Action timeUp;
    private float startedAt, heldAt;
    private Tween? deadline, closing;
    private Routine? settingOut;
    private Vector2 closingFrom;

    public Threat(LevelController level, float seconds, Action timeUp)
    {
        (Seconds, this.level, this.timeUp) = (seconds, level, timeUp);
        level.Own(this);
    }

    /// <summary>The whole time that the threat takes, from its start to its end.</summary>
    public float Seconds { get; set; }

    public HeartController? Gauge { get; init; }

    /// <summary>A bar that fills as the time runs, when there is no gauge. It is full when the time is up.</summary>
    public ProgressController? Bar { get; init; }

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

    /// <summary>
    /// The time whose share, the gauge's own, passes before a draining gauge warns; by default the whole time. A level whose warning
    /// comes earlier than the gauge's share of its whole time gives a shorter one.
    /// </summary>
    public float? WarnsOver { get; init; }

    /// <summary>Runs when a draining gauge gives its warning.</summary>
    public Action? Warned { get; init; }

    /// <summary>The figure that closes in, and the place it reaches when the time is up.</summary>
    public (SceneObject Figure, SceneObject Goal)? Closer { get; init; }

    /// <summary>
    /// The last seconds, in which alone the figure closes in: until then it keeps its place. By default it closes in over the
    /// whole time.
    /// </summary>
    public float? ClosesIn { get; init; }

    /// <summary>How the figure's approach spreads over its time: evenly, unless it slows as it comes.</summary>
    public Ease Approach { get; init; } = Ease.Linear;

    /// <summary>Runs when a figure that closes in only at the end sets out.</summary>
    public Action? SetsOut { get; init; }

    /// <summary>
    /// Whether a revival puts the figure back on its way as the time given back says. Cleared, it goes on from wherever it stands,
    /// however far the time has run.
    /// </summary>
    public bool PutsBackAtRevival { get; init; } = true;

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

    /// <summary>
    /// Runs the whole time again from the gauge's present fill, in its resting colour: a level whose claims top the gauge up and
    /// give back a full countdown each time (the door of level 75). The lower the fill, the more slowly it drains.
    /// </summary>
    public void RunAgain()
    {
        Gauge?.Reset(Color.White);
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
        settingOut?.Stop();
        Gauge?.Stop();
        Bar?.Stop();
    }

    private void RunFrom(float elapsed, GaugeRun run, Color color, bool fromFull)
    {
        Stop();
        (startedAt, heldAt, IsRunning) = (Time.Elapsed - elapsed, elapsed, true);
        var left = Seconds - elapsed;

        // Where a figure closes in, the time is up when it arrives.
        var endsTime = Closer is null ? TimeUp : (Action?)null;
        if (Gauge is { } gauge)
        {
            RunGauge(gauge, run, elapsed, color, fromFull, endsTime);
        }
        else if (Bar is { } bar)
        {
            if (!fromFull)
                bar.Share = Share;
            bar.PlayDoTweenSlide(left, endsTime);
        }
        else
        {
            deadline = Tween.Delay(left, Clock.Scaled, endsTime);
        }
        if (Closer is var (figure, goal))
            Close(figure, goal, elapsed, fromFull);
    }

    // A figure beside its goal, under the same parent, moves in that parent's space, and a figure whose goal is elsewhere in the
    // world's.
    private void Close(SceneObject figure, SceneObject goal, float elapsed, bool fromFull)
    {
        var beside = figure.Parent == goal.Parent;
        var here = beside ? figure.LocalPosition : figure.Position;
        if (fromFull)
            closingFrom = here;
        else if (!PutsBackAtRevival)
        {
            closingFrom = here;
            if (elapsed >= Seconds - Math.Clamp(ClosesIn ?? Seconds, 0, Seconds))
            {
                closing = Move(figure, goal, beside, Seconds - elapsed).Then(TimeUp);
                return;
            }
        }
        var closesIn = Math.Clamp(ClosesIn ?? Seconds, 0, Seconds);
        var setsOutAt = Seconds - closesIn;
        if (elapsed < setsOutAt)
        {
            Place(figure, beside, closingFrom);
            settingOut = level.StartRoutine(SetOut(figure, goal, beside, setsOutAt - elapsed, closesIn));
            return;
        }
        var share = closesIn > 0 ? (elapsed - setsOutAt) / closesIn : 1;
        Place(figure, beside, Vector2.Lerp(closingFrom, beside ? goal.LocalPosition : goal.Position, share));
        closing = Move(figure, goal, beside, Seconds - elapsed).Then(TimeUp);
    }

    private static void Place(SceneObject figure, bool beside, Vector2 at)
    {
        if (beside)
            figure.LocalPosition = at;
        else
            figure.Position = at;
    }

    private Tween Move(SceneObject figure, SceneObject goal, bool beside, float seconds) =>
        beside ? figure.MoveLocalTo(goal, seconds, Approach) : figure.MoveTo(goal, seconds, Approach);

    private IEnumerator<Wait> SetOut(SceneObject figure, SceneObject goal, bool beside, float after, float closesIn)
    {
        yield return Wait.Seconds(after, Clock.Scaled);
        SetsOut?.Invoke();
        closing = Move(figure, goal, beside, closesIn).Then(TimeUp);
    }

    private void RunGauge(HeartController gauge, GaugeRun run, float elapsed, Color color, bool fromFull, Action? endsTime)
    {
        if (run == GaugeRun.CountDown)
        {
            if (fromFull)
                gauge.CountDown(Seconds, endsTime);
            else
                gauge.ContinueCountDown(Seconds, elapsed, color, endsTime);
            return;
        }
        if (fromFull)
            gauge.Play(Seconds, endsTime);
        else
            gauge.Continue(Seconds, elapsed, color, endsTime);
        if (fromFull ? Warns : WarnsAfterRevival ?? Warns)
            gauge.PlayWarning(WarnsOver ?? Seconds, elapsed, Warned);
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
