namespace Marrowvale.Playtest;

/// <summary>Finds the buttons that a person could press now. A button's name is its caption's term, or its icon's name.</summary>
public static class Buttons
{
    /// <summary>Every button that is on screen, usable and under nothing else.</summary>
    public static IEnumerable<Button> Reachable => World.FindAll<Button>().Where(UiPointer.CanReach);

    public static Button? Find(string name) =>
        World.FindAll<Button>().Find(button => button.Owner.Name == name && UiPointer.CanReach(button));

    /// <summary>Queues a tap on the first of the named buttons that can be reached. False when none can.</summary>
    public static bool TryTap(this Finger finger, params string[] names)
    {
        if (names.Select(Find).FirstOrDefault(button => button is not null) is not { } found)
            return false;
        finger.Tap(UiPointer.ScreenPointOf(found));
        return true;
    }

    /// <summary>Waits until the button can be reached, and taps it.</summary>
    public static void Click(this GameHost game, string name, float limit = 10)
    {
        if (!game.RunUntil(() => Find(name) is not null, limit))
            throw new InvalidOperationException($"No button '{name}' among: {string.Join(", ", Reachable.Select(b => b.Owner.Name))}");
        game.Tap(Find(name)!);
    }

    /// <summary>Taps where the target is, whatever may lie over it.</summary>
    public static void Tap(this GameHost game, PointerTarget target) => game.Tap(UiPointer.ScreenPointOf(target));
}
