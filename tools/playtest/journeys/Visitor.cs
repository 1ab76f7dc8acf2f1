namespace Marrowvale.Playtest;

/// <summary>A person at the whole game, who looks at the screen, waits, and presses what is there.</summary>
public sealed partial class Visitor(GameHost game, JourneyPlan plan)
{
    private const float GlanceSeconds = 0.3f;

    /// <summary>Longer than any story or lesson keeps a person waiting.</summary>
    private const float Patience = 60;

    private readonly RandomStream frameDice = new(plan.Seed + 1_000_000);
    private string tracedScene = "";

    public GameHost Game => game;

    /// <summary>The visitor's own chance, apart from the game's.</summary>
    public RandomStream Dice { get; } = new(~plan.Seed);

    /// <summary>Watches every frame, and tells the visitor nothing.</summary>
    public Audit Audit { get; } = new(game);

    public static bool Sees(string button) => Buttons.Find(button) is not null;

    public void Step()
    {
        game.Step(plan.Uneven ? UnevenFrame() : GameHost.FrameSeconds);
        Audit.Look();
        if (Scenes.Current != tracedScene)
            Trace($"== {tracedScene = Scenes.Current}");
    }

    /// <summary>Lets the finger finish, and so many seconds pass.</summary>
    public void Wait(float seconds)
    {
        for (double end = game.Seconds + seconds; game.Seconds < end || game.Finger.IsBusy;)
            Step();
    }

    public void Tap(PointerTarget target, float thenWait = GlanceSeconds)
    {
        Trace(target.Owner.Name);
        game.Finger.Tap(UiPointer.ScreenPointOf(target));
        Wait(thenWait);
    }

    /// <summary>Taps the first of the named buttons that can be reached. False when none can.</summary>
    public bool TryTap(params string[] names)
    {
        var named = World.FindAll<Button>().ToLookup(button => button.Owner.Name);
        if (names.SelectMany(name => named[name]).FirstOrDefault(UiPointer.CanReach) is not { } found)
            return false;
        Tap(found);
        return true;
    }

    /// <summary>Deals with whatever lies over a button, taps it, and gives the screen a moment to answer.</summary>
    public void Press(string name)
    {
        Until(name, () => TryTap(name), ClearTheWay);
        Wait(1);
    }

    /// <summary>Glances at the screen until the goal is met, trying something each time it is not.</summary>
    /// <exception cref="StuckException">When patience runs out.</exception>
    public void Until(string goal, Func<bool> isMet, Func<bool> attempt, float patience = Patience)
    {
        for (double end = game.Seconds + patience; !isMet();)
        {
            if (game.Seconds > end)
                throw Stuck($"no way to '{goal}'");
            if (!attempt())
                Wait(GlanceSeconds);
        }
    }

    /// <summary>Quits at once, whatever is going on, and comes back later.</summary>
    public void Restart(TimeSpan away)
    {
        Trace($"restart after {away}");
        Audit.AcrossRestart(() => game.Restart(away));
        Step();
    }

    public void Trace(string what)
    {
        if (plan.Trace)
            Console.Error.WriteLine($"{game.Seconds,8:0.00} {what}");
    }

    public static StuckException Stuck(string what) => new(
        $"Stuck in {Scenes.Current}: {what}. Screens: {string.Join(", ", World.FindAll<BaseUI>().Select(screen => screen.uiName))}. " +
        $"Buttons: {string.Join(", ", Buttons.Reachable.Select(button => button.Owner.Name))}");

    private float UnevenFrame() => frameDice.Value switch
    {
        < 0.01f => frameDice.Range(0.1f, 0.5f),
        < 0.3f => frameDice.Range(0.002f, 0.008f),
        _ => frameDice.Range(0.008f, 0.05f),
    };
}
