namespace Marrowvale.Modes;

/// <summary>The raw axes, each -1, 0 or 1: those of the arrow keys, and the named ones that on-screen buttons feed.</summary>
public static class InputAxes
{
    public const string Horizontal = "Horizontal";
    public const string Vertical = "Vertical";

    private static readonly List<(PointerTarget Button, string Axis, int Value)> Held = [];

    public static Vector2 Keyboard => new(Between(Key.Left, Key.Right), Between(Key.Down, Key.Up));

    public static float OnScreen(string axis)
    {
        var sum = 0;
        foreach (var held in Held)
            sum += held.Axis == axis ? held.Value : 0;
        return Math.Sign(sum);
    }

    /// <summary>Makes a button push an axis for as long as it is held.</summary>
    public static void Feed(this PointerTarget button, string axis, int value)
    {
        button.Pressed += () => Held.Add((button, axis, value));
        button.Released += () => Held.Remove((button, axis, value));
    }

    private static int Between(Key negative, Key positive) => (Input.IsHeld(positive) ? 1 : 0) - (Input.IsHeld(negative) ? 1 : 0);

    [ResetOnLaunch]
    private static void Reset() => Held.Clear();
}
