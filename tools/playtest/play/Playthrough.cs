using static Sorvex.Analytics.AnalyticID;

namespace Marrowvale.Playtest;

/// <summary>One player in one level: lets the player act frame by frame, and watches for the ending.</summary>
public sealed class Playthrough : IDisposable
{
    public const float TimeLimit = 300;

    /// <summary>How long the game runs on after its ending, for a late error or a second ending to show.</summary>
    private const float AftermathSeconds = 4;

    private readonly RunPlan plan;
    private readonly Player player;
    private readonly Player? loser;
    private readonly GameManager? manager;
    private readonly Reviver reviver = new();
    private bool isLost;
    private bool hasRevived;
    private int pressesBeforePlay;
    private double playSeconds;
    private double? clockUsed;
    private double? closest;

    /// <summary>The deepest drain of each countdown so far: a refilled gauge starts the next.</summary>
    private readonly List<double> countdowns = [];
    private bool isRefilling;

    public Playthrough(RunPlan plan, Func<Platform, Platform>? adjust = null)
    {
        this.plan = plan;
        player = Player.For(plan.Player, plan.Scene, plan.Seed, plan.Pace);
        loser = plan.Revive ? Player.For(Player.Idle, plan.Scene, plan.Seed) : null;
        Game = new GameHost(Levels.Setup(plan.Scene, plan.Seed, plan.Intro, plan.Blocks) with { Adjust = adjust ?? (platform => platform) });
        manager = World.Find<GameManager>();
        if (manager is null)
            Log.Error($"{Scenes.Current} has no {nameof(GameManager)}");
    }

    public GameHost Game { get; }

    /// <summary>Null until the level has ended or the time is up.</summary>
    public RunResult? Result { get; private set; }

    /// <summary>Whether the level takes moves just now.</summary>
    public bool IsInPlay => Status == GamePlayState.playing;

    private GamePlayState Status => manager?.gameplayStatus ?? GamePlayState.none;

    private Outcome Shown => Status switch
    {
        GamePlayState.victory => Outcome.Won,
        GamePlayState.lose => Outcome.Lost,
        _ => Outcome.Open,
    };

    public static RunResult Play(RunPlan plan) => Play(plan, out _);

    public static RunResult Play(RunPlan plan, out IReadOnlyList<string> errors)
    {
        using var run = new Playthrough(plan);
        while (run.Result is null)
            run.Step();
        run.WatchAftermath();
        errors = run.Game.Errors;
        return run.Result with { Errors = errors.Count };
    }

    public void Step(float seconds = GameHost.FrameSeconds)
    {
        LetPlayerAct();
        RunFrame(seconds);
    }

    /// <summary>Plays on, past the ending if need be, until the scene has been open for so many seconds.</summary>
    public void RunTo(double seconds)
    {
        while (Game.Seconds < seconds)
            Step();
    }

    public void Dispose() => Game.Dispose();

    internal void RunFrame(float seconds)
    {
        Game.Step(seconds);
        if (Result is null)
            Observe(seconds);
    }

    internal void LetPlayerAct()
    {
        if (Result is not null || Game.Finger.IsBusy)
            return;

        try
        {
            if (loser is null || hasRevived)
                player.Act(Game.Finger);
            else if (isLost)
                reviver.Act(Game.Finger);
            else
                loser.Act(Game.Finger);
        }
        catch (Exception exception)
        {
            Log.Exception(exception, "the player");
            Game.Finger.Rest(1);
        }
    }

    private void Observe(float seconds)
    {
        bool awaitsRevival = plan.Revive && !hasRevived;
        if (awaitsRevival && isLost && Shown != Outcome.Lost)
            (hasRevived, pressesBeforePlay, playSeconds) = (true, Game.Finger.Presses, 0);
        isLost = Shown == Outcome.Lost;

        if (IsInPlay && LevelGauges.IsUndecided)
        {
            playSeconds += seconds;
            if (LevelGauges.ClockUsed is { } reading)
                CountDown(reading);
            clockUsed = LevelGauges.ClockUsed ?? clockUsed;
            if (LevelGauges.Closeness is { } closeness)
                closest = Math.Max(closest ?? 0, closeness);
        }

        bool hasEnded = Shown != Outcome.Open && !(awaitsRevival && isLost && !reviver.HasGivenUp);
        if (hasEnded || Game.Seconds >= TimeLimit || manager is not { IsAlive: true })
        {
            Result = new RunResult(
                plan.Scene, plan.Seed, plan.Player, Shown, Math.Round(Game.Seconds, 1), Game.Finger.Presses - pressesBeforePlay,
                Game.Errors.Count, Math.Round(playSeconds, 1), clockUsed is { } used ? Math.Round(used, 2) : null,
                plan.Revive ? hasRevived : null, HasRisen ? [.. countdowns.Select(used => Math.Round(used, 2))] : null,
                closest is { } near ? Math.Round(near, 2) : null);
        }
    }

    // A gauge that was refilled, or that climbs back as a thermometer does, ends above its lowest: that lowest is the threat felt.
    private bool HasRisen => countdowns.Count > 1 || (countdowns.Count == 1 && clockUsed < countdowns[0] - 0.005);

    private void CountDown(double used)
    {
        // The gauge only drains while a countdown runs, so any rise of its fill is a refill, perhaps spread over a few frames.
        const double jitter = 0.005;
        bool isRefill = clockUsed is { } before && used < before - jitter;
        if (countdowns.Count == 0 || (isRefill && !isRefilling))
            countdowns.Add(used);
        else if (isRefill)
            countdowns[^1] = used;
        else
            countdowns[^1] = Math.Max(countdowns[^1], used);
        isRefilling = isRefill;
    }

    private void WatchAftermath()
    {
        if (Shown == Outcome.Open)
            return;

        // Lava or a bomb may take a pin-pull win back until its popup is due; the loss is then the one ending.
        if (manager is PinPullMode.GamePinPullManager pinPull)
        {
            Game.RunUntil(() => pinPull.IsWinFinal || Shown == Outcome.Lost, AftermathSeconds);
            Result = Result! with { Outcome = Shown };
        }

        Game.RunUntil(() => !manager!.IsAlive || (Shown != Outcome.Open && Shown != Result!.Outcome), AftermathSeconds);
        int endingPopups = World.FindAll<BaseUI>()
            .Count(ui => ui.uiName is eUIName.VictoryPopup or eUIName.LosePopup or eUIName.RevivePopup);
        if (endingPopups > 1 || (Shown != Outcome.Open && Shown != Result!.Outcome))
            Log.Error($"The level ended a second time after it was {Result!.Outcome}");
    }
}
