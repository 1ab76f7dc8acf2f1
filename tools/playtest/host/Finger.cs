namespace Marrowvale.Playtest;

/// <summary>
/// The only way in which the tool touches the game. Gestures are queued and played out as pointer and key events over the
/// following frames, at a person's pace. Points are in <see cref="Screen"/> coordinates.
/// </summary>
public sealed class Finger
{
    public const float DragSeconds = 0.15f;
    private const float TapSeconds = 0.06f;

    private readonly Queue<(float Seconds, Action<float>? Play)> strokes = [];
    private readonly List<(Vector2 From, Vector2 To)> gestures = [];
    private Vector2 queuedEnd;
    private float elapsed;

    public bool IsBusy => strokes.Count > 0;

    /// <summary>How many presses have been made.</summary>
    public int Presses => gestures.Count;

    /// <summary>Where each gesture so far began and ended.</summary>
    public IReadOnlyList<(Vector2 From, Vector2 To)> Gestures => gestures;

    public Finger Tap(Vector2 point) => Press(point).Rest(TapSeconds).Release();

    public Finger Drag(Vector2 from, Vector2 to, float seconds = DragSeconds) => Press(from).MoveTo(to, seconds).Release();

    public Finger Press(Vector2 point)
    {
        var at = queuedEnd = OnScreen(point);
        return Queue(0, _ =>
        {
            gestures.Add((at, at));
            Input.PushPress(at);
        });
    }

    public Finger MoveTo(Vector2 point, float seconds = DragSeconds)
    {
        var (from, to) = (queuedEnd, queuedEnd = OnScreen(point));
        return Queue(seconds, progress => Input.PushMove(Vector2.Lerp(from, to, progress)));
    }

    public Finger Release()
    {
        var at = queuedEnd;
        return Queue(0, _ =>
        {
            if (gestures.Count > 0)
                gestures[^1] = (gestures[^1].From, at);
            Input.PushRelease(at);
        });
    }

    public Finger PressKey(Key key) => Queue(0, _ => Input.PushKey(key));

    public Finger Rest(float seconds) => Queue(seconds, null);

    internal void Advance(float seconds)
    {
        if (!strokes.TryPeek(out var stroke))
            return;

        elapsed += seconds;
        bool ends = elapsed >= stroke.Seconds;
        stroke.Play?.Invoke(ends ? 1 : elapsed / stroke.Seconds);
        if (ends)
        {
            strokes.Dequeue();
            elapsed = 0;
        }
    }

    // Nobody can touch what is out of view.
    private static Vector2 OnScreen(Vector2 point) => Vector2.Clamp(point, Vector2.Zero, Screen.Size);

    private Finger Queue(float seconds, Action<float>? play)
    {
        strokes.Enqueue((seconds, play));
        return this;
    }
}
