namespace Marrowvale.Playtest;

/// <summary>Ten minutes of careless clicks, drags, pauses, resizes and restarts, after which the game must still be playable.</summary>
public sealed class Monkey
{
    private const float RunSeconds = 600;

    private readonly Visitor visitor;
    private readonly Dictionary<string, int> pressed = [];
    private readonly (float Weight, Action Play)[] antics;
    private int actions;

    private Monkey(Visitor visitor)
    {
        this.visitor = visitor;
        antics =
        [
            (45, TapButton), (6, DoubleTap), (6, TapTwoButtons), (8, TapAnywhere), (10, Drag), (3, HoldButton), (6, PressBack),
            (4, TapAndBack), (3, () => visitor.Wait(Dice.Range(1f, 6f))), (1, LookAway), (0.3f, Resize),
        ];
    }

    private RandomStream Dice => visitor.Dice;

    private Finger Finger => visitor.Game.Finger;

    private Vector2 Anywhere => new(Dice.Range(0, Screen.Width), Dice.Range(0, Screen.Height));

    public static MonkeyResult Run(JourneyPlan plan)
    {
        var save = MonkeySave.For(plan.Seed);
        using var game = Launch(plan.Seed, save);
        var monkey = new Monkey(new Visitor(game, plan));
        bool locked = false;
        try
        {
            monkey.Romp();
            monkey.visitor.GoHome();
            monkey.visitor.WinLevel();
            monkey.visitor.LeaveVictory("Victory.ClaimOnce");
        }
        catch (StuckException stuck)
        {
            Log.Error(stuck.Message);
            locked = true;
        }

        return new MonkeyResult(plan.Seed, locked, game.Errors.Count, save.Name, monkey.actions, monkey.pressed.Count);
    }

    private static GameHost Launch(int seed, MonkeySave save)
    {
        if (save.Write is null)
            return new GameHost(new GameSetup { Seed = seed });

        var game = new GameHost(seed: seed, prepare: () => save.Write(new RandomStream(seed)));
        game.Restart();
        return game;
    }

    /// <summary>Bouts of mischief. Between them the monkey is now and then carried to where it would seldom get by itself.</summary>
    private void Romp()
    {
        for (double left = RunSeconds; left > 0;)
        {
            double start = visitor.Game.Seconds;
            Bout(Math.Min(left, Dice.Range(4f, Dice.Pick(15f, 60f))));
            left -= visitor.Game.Seconds - start;
            if (left <= 0)
                return;

            // A restart would hide a lock, so most bouts end by showing that there is a way out.
            switch (Dice.Value)
            {
                case < 0.3f:
                    visitor.Restart(Dice.Pick(TimeSpan.Zero, TimeSpan.FromMinutes(5), TimeSpan.FromHours(9), TimeSpan.FromDays(4)));
                    break;
                case < 0.5f:
                    visitor.GoHome();
                    visitor.Press(Dice.Pick("Menu.Kingdom", "Menu.Kingdom", "Menu.Skins", "Menu.Shop", "Home.Spin"));
                    break;
                case < 0.8f:
                    visitor.GoHome();
                    PlayAlmostToTheEnd();
                    break;
            }
        }
    }

    // The closing scene of a level and its popups are where a stray press does most harm.
    private void PlayAlmostToTheEnd()
    {
        visitor.Until("a level", () => Visitor.IsInLevel, () => visitor.ClearTheWay() || visitor.TryTap("Home.Play"));
        var level = World.Find<GameManager>()!;
        bool plays = Dice.Value < 0.7f;
        for (int glance = 0; glance < 200 && level is { IsAlive: true, CanCheckGameplay: true } && LevelGauges.IsUndecided; glance++)
        {
            if (plays)
                visitor.PlayFor(0.5f);
            else
                visitor.Wait(0.5f);
        }

        // Half of the time it waits for the popup, since it would otherwise leave by the home button before that.
        bool awaitsPopup = Dice.Value < 0.5f;
        for (int glance = 0; glance < 100 && awaitsPopup && level.IsAlive && Visitor.Sees("home"); glance++)
            visitor.Wait(0.2f);
        visitor.Wait(Dice.Range(0f, Dice.Pick(0.5f, 4f)));
    }

    private void Bout(double seconds)
    {
        float longestRest = Dice.Pick(0, 0.1f, 0.5f, 1.5f);
        for (double end = visitor.Game.Seconds + seconds; visitor.Game.Seconds < end; actions++)
        {
            // Left to the level's three buttons, the monkey would never see a level for more than a moment.
            if (GameManager.IsPlaying && Time.Scale > 0 && Dice.Value < 0.5f)
                Dice.Pick(Drag, Drag, () => visitor.PlayFor(0.2f))();
            else
                PickAntic()();
            visitor.Wait(Dice.Range(0, longestRest));
        }
    }

    private Action PickAntic()
    {
        float roll = Dice.Value * antics.Sum(antic => antic.Weight);
        return antics.FirstOrDefault(antic => (roll -= antic.Weight) < 0, antics[0]).Play;
    }

    private Vector2 SomeButton()
    {
        if (Buttons.Reachable.ToList() is not { Count: > 0 } buttons)
            return Anywhere;

        // Of two buttons it takes the one that it has pressed less, or the bars that are always there would get most of its time.
        var button = new[] { Dice.Pick(buttons), Dice.Pick(buttons) }.MinBy(each => pressed.GetValueOrDefault(each.Owner.Name))!;
        pressed[button.Owner.Name] = pressed.GetValueOrDefault(button.Owner.Name) + 1;
        visitor.Trace($"monkey: {button.Owner.Name}");
        return UiPointer.ScreenPointOf(button);
    }

    private void TapButton() => Finger.Tap(SomeButton());

    private void TapAnywhere()
    {
        var point = Anywhere;
        visitor.Trace($"monkey: tap on {UiPointer.TargetAt(point)?.Owner.Name}");
        Finger.Tap(point);
    }

    private void DoubleTap()
    {
        var point = SomeButton();
        Finger.Tap(point).Rest(Dice.Range(0, 0.2f)).Tap(point);
    }

    private void TapTwoButtons()
    {
        var (first, second) = (SomeButton(), SomeButton());
        Finger.Press(first).Release().Press(second).Release();
    }

    private void TapAndBack()
    {
        TapButton();
        PressBack();
    }

    private void HoldButton()
    {
        Finger.Press(SomeButton()).Rest(Dice.Range(0.2f, 2.5f));
        if (Dice.Value < 0.3f)
            PressBack();
        Finger.Release();
    }

    private void Drag()
    {
        var from = Anywhere;
        visitor.Trace("monkey: drag");
        Finger.Drag(from, from + Dice.InsideUnitCircle * Dice.Pick(200, 900), Dice.Range(0.02f, 0.5f));
    }

    private void PressBack()
    {
        visitor.Trace("monkey: back key");
        Finger.PressKey(Key.Back);
    }

    private void LookAway()
    {
        visitor.Trace("monkey: focus lost");
        World.SetFocus(false);
        visitor.Wait(Dice.Range(0f, 2f));
        World.SetFocus(true);
    }

    // The game's coordinates never change with its window: all that a resize does is to have everything drawn afresh.
    private void Resize() => visitor.Game.Picture(height: Dice.Range(16, 320)).Dispose();
}
