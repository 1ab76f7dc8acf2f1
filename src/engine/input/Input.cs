namespace Marrowvale.Engine;

public enum Key { Back, Enter, Backspace, Left, Right, Up, Down, Space }

/// <summary>The pointer and the keys as this frame sees them. Hosts push events; the game reads the state.</summary>
public static class Input
{
    /// <summary>How long a press may wait for a frame to take it before it is dropped, with the rest of its gesture.</summary>
    public const float LongestWait = 0.25f;

    // However slow the frames, a flick spread over three of them is never out of date.
    private const int FramesAlwaysWaited = 2;

    private static readonly Queue<PointerEvent> PointerEvents = [];
    private static bool droppingGesture;
    private static int pressedKeys, pendingKeys;
    private static int heldKeys, heldKeysBefore, keysDownNow, keysStruck;
    private static float pendingWheel;
    private static string pendingText = "";

    private enum PointerAction { Press, Move, Release }

    /// <summary>An event, with the frame and the time after which it was pushed.</summary>
    private readonly record struct PointerEvent(PointerAction Action, Vector2 Point, int Frame, float Seconds);

    /// <summary>Where the pointer is, in <see cref="Screen"/> coordinates.</summary>
    public static Vector2 Pointer { get; private set; }

    /// <summary>The pointer went down in this frame.</summary>
    public static bool Pressed { get; private set; }

    public static bool Held { get; private set; }

    /// <summary>The pointer went up in this frame.</summary>
    public static bool Released { get; private set; }

    /// <summary>Wheel notches turned in this frame; away from the player is positive.</summary>
    public static float Wheel { get; private set; }

    public static string TypedText { get; private set; } = "";

    public static bool WasPressed(Key key) => (pressedKeys & 1 << (int)key) != 0;

    public static bool IsHeld(Key key) => (heldKeys & 1 << (int)key) != 0;

    /// <summary>Unlike <see cref="WasPressed"/>, this does not repeat while the key is held.</summary>
    public static bool WentDown(Key key) => (heldKeys & ~heldKeysBefore & 1 << (int)key) != 0;

    public static bool WentUp(Key key) => (heldKeysBefore & ~heldKeys & 1 << (int)key) != 0;

    /// <summary>A key goes down or comes up. One that does both within a frame counts as held for that frame.</summary>
    public static void PushKeyState(Key key, bool isDown)
    {
        var bit = 1 << (int)key;
        (keysDownNow, keysStruck) = isDown ? (keysDownNow | bit, keysStruck | bit) : (keysDownNow & ~bit, keysStruck);
    }

    public static void PushPress(Vector2 point) => Push(PointerAction.Press, point);

    public static void PushMove(Vector2 point) => Push(PointerAction.Move, point);

    public static void PushRelease(Vector2 point) => Push(PointerAction.Release, point);

    public static void PushWheel(float notches) => pendingWheel += notches;

    public static void PushKey(Key key) => pendingKeys |= 1 << (int)key;

    public static void PushText(string text) => pendingText += text;

    internal static void BeginFrame()
    {
        (pressedKeys, Wheel, TypedText) = (pendingKeys, pendingWheel, pendingText);
        (pendingKeys, pendingWheel, pendingText) = (0, 0, "");
        (heldKeysBefore, heldKeys, keysStruck) = (heldKeys, keysDownNow | keysStruck, 0);
        Pressed = Released = false;

        // A flick can fit inside one slow frame. Its press, drag and release are spread over three, so that none is missed.
        var dragged = false;
        while (!Pressed && !Released && PointerEvents.TryPeek(out var next))
        {
            // Clicks that come faster than the frames take them would otherwise land long after, on whatever is on the screen
            // by then. A gesture whose press has waited too long goes whole: its press, its drags and its release.
            if (next.Action == PointerAction.Press)
                droppingGesture = !Held && IsOutOfDate(next);
            if (droppingGesture)
            {
                PointerEvents.Dequeue();
                droppingGesture = next.Action != PointerAction.Release;
                continue;
            }

            if (next.Action == PointerAction.Release && dragged)
                return;
            PointerEvents.Dequeue();
            Pointer = next.Point;
            dragged = Held;
            Pressed = next.Action == PointerAction.Press && !Held;
            Released = next.Action == PointerAction.Release && Held;
            Held = (Held || Pressed) && !Released;
        }
    }

    private static void Push(PointerAction action, Vector2 point) =>
        PointerEvents.Enqueue(new(action, point, Time.Frame, Time.UnscaledElapsed));

    private static bool IsOutOfDate(PointerEvent waiting) =>
        Time.Frame - waiting.Frame > FramesAlwaysWaited + 1 && Time.UnscaledElapsed - waiting.Seconds > LongestWait;

    internal static void Reset()
    {
        PointerEvents.Clear();
        droppingGesture = false;
        heldKeys = keysDownNow = keysStruck = 0;
        (pendingKeys, pendingWheel, pendingText, Held, Pointer) = (0, 0, "", false, default);
        BeginFrame();
    }
}
