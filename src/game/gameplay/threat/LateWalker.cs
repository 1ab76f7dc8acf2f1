namespace Marrowvale.Gameplay;

/// <summary>
/// A figure that waits out of the way, groaning now and then, and walks in over the last seconds of a bar that fills, to arrive at the
/// king as the bar is full: its arrival is the loss. A win before it sets out keeps it where it stands; once it is on its way it comes
/// on all the same and only stands groaning. A revival sends it back to its place, and the bar resumes where the level says.
/// </summary>
public sealed class LateWalker
{
    /// <summary>The walk's length, and the least time that the bar may have.</summary>
    public const float WalkSeconds = 10;

    /// <summary>Its first groan after the start, and the time between the next ones.</summary>
    public const float FirstGroan = 1, GroanEvery = 8;

    private readonly LevelController level;
    private readonly Threat threat;
    private readonly SpineAnimationController figure;
    private readonly ProgressController bar;
    private bool setOut;

    /// <param name="seconds">The bar's whole length: more than the walk.</param>
    /// <param name="goal">Where its walk ends, beside the king.</param>
    /// <param name="approach">The ease of its walk: even, or slowing as it comes (the game's default ease).</param>
    public LateWalker(
        LevelController level, float seconds, SpineAnimationController figure, SceneObject goal, ProgressController bar,
        Ease approach = Ease.Linear)
    {
        if (seconds <= WalkSeconds)
            throw new ArgumentOutOfRangeException(nameof(seconds), seconds, $"The bar must run longer than the {WalkSeconds} s walk");
        (this.level, this.figure, this.bar) = (level, figure, bar);
        threat = new Threat(level, seconds, Arrived)
        {
            Bar = bar,
            Closer = (figure.Owner, goal),
            ClosesIn = WalkSeconds,
            Approach = approach,
            SetsOut = BeginWalk,

            // It stops at a win only if it has not set out: the level calls Halt.
            StopsAtTheEnding = false,
        };
    }

    /// <summary>Its walk, at its own pace.</summary>
    public required string Walk { get; init; }

    /// <summary>What it does while it waits, and the groans it stands with once it has come on after a win.</summary>
    public required string Waiting { get; init; }

    public required string[] Groans { get; init; }

    public required eSoundName Groan { get; init; }

    /// <summary>The walk's speed against its animation as made: slower for a short walk, so that its feet keep to the floor.</summary>
    public float WalkPace { get; init; } = 1;

    /// <summary>Runs as it sets out; the king sees it coming.</summary>
    public Action? SetsOut { get; init; }

    public bool IsWalking => setOut && threat.IsRunning;

    public float Elapsed => threat.Elapsed;

    /// <summary>Its groans, through the whole level, while nothing is decided.</summary>
    public void GroanNowAndThen() => level.StartRoutine(Groaning());

    /// <summary>The bar starts to fill, and the walk is due in its last seconds.</summary>
    public void Start()
    {
        setOut = false;
        threat.Start();
    }

    /// <summary>
    /// After a revival: back to its place, to set out again in the last seconds of those left. With no more than its walk left, it
    /// resumes on its way, walking.
    /// </summary>
    public void Resume(float secondsLeft)
    {
        setOut = false;
        figure.SetAnimation(Waiting, loop: true);
        threat.Resume(secondsLeft);
        if (secondsLeft is > 0 and <= WalkSeconds)
            BeginWalk();
    }

    /// <summary>The level is decided: the bar stops, and the figure too unless it is on its way.</summary>
    public void Halt()
    {
        bar.Stop();
        if (!setOut)
            threat.Stop();
    }

    private void BeginWalk()
    {
        setOut = true;
        figure.SetAnimation(Walk, loop: true, timeScale: WalkPace);
        SetsOut?.Invoke();
    }

    private void Arrived()
    {
        if (level.Ending == LevelEnding.Won)
            figure.SetAnimation(Groans[Rng.Range(0, Groans.Length)], loop: true);
        else
            level.LoseLevel();
    }

    private IEnumerator<Wait> Groaning()
    {
        yield return Wait.Seconds(FirstGroan, Clock.Scaled);
        while (true)
        {
            if (level.Ending == LevelEnding.Open)
                Cues.PlaySound(Groan);
            yield return Wait.Seconds(GroanEvery, Clock.Scaled);
        }
    }
}
