namespace Marrowvale.Gameplay;

/// <summary>
/// A figure that waits out of the way, groaning now and then, and walks in over the last seconds of a bar that fills, to arrive at the
/// king as the bar is full: its arrival is the loss. A win before it sets out keeps it where it stands; once it is on its way it comes
/// on all the same and only stands groaning. A revival sends it back to its place, or, where the level says so, leaves it where it
/// struck, and the bar resumes where the level says.
/// </summary>
public sealed class LateWalker
{
    /// <summary>The walk's length, and the least time that the bar may have.</summary>
    public const float WalkSeconds = 10;

    /// <summary>Its first groan after the start, and the time between the next ones.</summary>
    public const float FirstGroan = 1, GroanEvery = 8;

    /// <summary>Its blow lands this long after its strike begins; the king's fall is seen this long before the popup.</summary>
    public const float BlowLands = 0.8f, FallenHold = 1.5f;

    /// <summary>As it strikes, the board rises this far off the view, in this long, so that the blow is seen.</summary>
    public const float BoardRises = 20, BoardRisesIn = 0.5f;

    /// <summary>The pace, in units a second, at which the mummy's run keeps its feet on the floor at its natural size.</summary>
    public const float MummyStride = 1.6f;

    /// <summary>How long the bar takes to grow into view.</summary>
    private const float BarShows = 0.2f;

    private readonly LevelController level;
    private readonly Threat threat;
    private readonly SpineAnimationController figure;
    private readonly ProgressController bar;
    private readonly SceneObject goal;
    private bool setOut;

    /// <param name="seconds">The bar's whole length: more than the walk.</param>
    /// <param name="goal">Where its walk ends, beside the king.</param>
    /// <param name="backAtRevival">Whether a revival sends it back to its place; if not, it stays where it is and strikes again from there.</param>
    /// <param name="approach">The ease of its walk: even, or slowing as it comes (the game's default ease).</param>
    public LateWalker(LevelController level, float seconds, SpineAnimationController figure, SceneObject goal, ProgressController bar,
        bool backAtRevival = true, Ease approach = Ease.Linear)
    {
        if (seconds <= WalkSeconds)
            throw new ArgumentOutOfRangeException(nameof(seconds), seconds, $"The bar must run longer than the {WalkSeconds} s walk");
        (this.level, this.figure, this.bar, this.goal) = (level, figure, bar, goal);
        threat = new Threat(level, seconds, Arrived)
        {
            Bar = bar,
            Closer = (figure.Owner, goal),
            ClosesIn = WalkSeconds,
            Approach = approach,
            SetsOut = BeginWalk,
            PutsBackAtRevival = backAtRevival,

            // It stops at a win only if it has not set out: the level calls Halt.
            StopsAtTheEnding = false,
        };
    }

    /// <summary>
    /// A mummy of the tomb that walks in to its blow on the king: it stands waiting, runs its walk, groans (either of its idles) and
    /// cries as a zombie does.
    /// </summary>
    public static LateWalker Mummy(LevelController level, float seconds, SpineAnimationController mummy, SceneObject goal,
        ProgressController bar, float walkPace, Action setsOut, bool backAtRevival = true) =>
        new(level, seconds, mummy, goal, bar, backAtRevival)
        {
            Walk = Mummy_SkeletonData.run_anim,
            Waiting = Mummy_SkeletonData.idle_anim,
            Groans = [Mummy_SkeletonData.idle_anim, Mummy_SkeletonData.idle2_anim],
            Groan = eSoundName.Level16_Zombie_Grunt_2,
            Strike = Mummy_SkeletonData.attack_anim,
            WalkPace = walkPace,
            SetsOut = setsOut,
        };

    /// <summary>
    /// The <see cref="WalkPace"/> at which a figure covers its way, from <paramref name="from"/> to <paramref name="to"/> across the
    /// picture, in the walk's time, where its walk keeps its feet on the floor at <paramref name="stride"/> units a second at its
    /// natural size.
    /// </summary>
    public static float PaceToFit(float from, float to, SceneObject figure, float stride) =>
        MathF.Abs(to - from) / WalkSeconds / (stride * MathF.Abs(figure.LocalScale.X));

    /// <summary>Its walk, at its own pace.</summary>
    public required string Walk { get; init; }

    /// <summary>What it does while it waits, and the groans it stands with once it has come on after a win.</summary>
    public required string Waiting { get; init; }

    public required string[] Groans { get; init; }

    public required eSoundName Groan { get; init; }

    /// <summary>Its blow, played once at the end of its walk; it then stands groaning with the last of <see cref="Groans"/>.</summary>
    public string? Strike { get; init; }

    /// <summary>The walk's speed against its animation as made: slower for a short walk, so that its feet keep to the floor.</summary>
    public float WalkPace { get; init; } = 1;

    /// <summary>Runs as it sets out; the king sees it coming.</summary>
    public Action? SetsOut { get; init; }

    public bool IsWalking => setOut && threat.IsRunning;

    public float Elapsed => threat.Elapsed;

    /// <summary>Its groans, through the whole level, while nothing is decided.</summary>
    public void GroanNowAndThen() => level.StartRoutine(Groaning());

    /// <summary>The bar grows into view and starts to fill, and the walk is due in its last seconds.</summary>
    public void Start()
    {
        bar.Owner.SetActive(true);
        bar.Owner.LocalScale = Vector2.Zero;
        bar.Owner.ScaleTo(1, BarShows, Ease.Linear);
        setOut = false;
        threat.Start();
    }

    /// <summary>
    /// After a revival: back to its place (or where it stands), to set out again in the last seconds of those left. With no more than
    /// its walk left, it resumes on its way, walking.
    /// </summary>
    public void Resume(float secondsLeft)
    {
        bar.Owner.SetActive(true);
        setOut = false;
        figure.SetAnimation(Waiting, loop: true);
        threat.Resume(secondsLeft);
        if (secondsLeft is > 0 and <= WalkSeconds)
            BeginWalk();
    }

    /// <summary>The level is decided: the bar stops and goes, and the figure stops too unless it is on its way.</summary>
    public void Halt()
    {
        bar.Stop();
        if (!setOut)
            threat.Stop();
        bar.Owner.SetActive(false);
    }

    /// <summary>
    /// The loss: the board rises out of the way and the hand feels it, then its blow, and the king knocked down by it, his shadow
    /// gone, seen lying there a moment. The level's loss scene waits on this before its popup.
    /// </summary>
    public IEnumerator<Wait> StrikeDown(SpineAnimationController king, SceneObject shadow)
    {
        level.board.Owner.MoveYTo(level.board.Owner.Y + BoardRises, BoardRisesIn, Ease.Linear);
        level.VibrateLose();
        if (Strike is { } strike)
            figure.SetAnimation(strike, callBack: () => figure.SetAnimation(Groans[^1], loop: true));
        yield return Wait.Seconds(BlowLands, Clock.Scaled);

        Cues.PlaySound(eSoundName.Level35_King_Falling_Vocal);
        shadow.SetActive(false);
        yield return king.PlayOnce(King_SkeletonData.get_hit_goblin_anim);
        yield return Wait.Seconds(FallenHold, Clock.Scaled);
    }

    private void BeginWalk()
    {
        setOut = true;

        // One that was left standing where it struck has no way to go, and waits there groaning for the time to run out.
        if (Vector2.Distance(figure.Owner.Position, goal.Position) < 0.05f)
            figure.SetAnimation(Groans[Rng.Range(0, Groans.Length)], loop: true);
        else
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
