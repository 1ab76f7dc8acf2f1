/*
 * Scrolls by moving Content's local position along one axis; Offset is that coordinate, and Limits
 * gives the range it rests in. UiPointer calls OnDragStart, OnDrag and OnDragEnd, which move the
 * content and measure Velocity. OnLateFrame then lets the content glide and pulls it back into
 * range, but stands aside while IsDragging is set.
 */
namespace Marrowvale.Engine;

/// <summary>A window on a longer child that is dragged, flung or turned with the wheel, and springs back from beyond its ends.</summary>
public sealed class ScrollView : PointerTarget
{
    private const float SpeedKeptPerSecond = 0.135f;
    private const float RestingSpeed = 5;
    private const float SpringRate = 14;
    private const float GiveBeyondEnds = 0.35f;
    private const float WheelStep = 140;

    private Vector2 grabOffset;

    public event Action? DragStarted;

    public event Action? Dragged;

    public event Action? DragEnded;

    /// <summary>A direct child.</summary>
    public required UiRect Content { get; init; }

    public Axis Axis { get; set; } = Axis.Vertical;

    /// <summary>Whether the content glides on after a drag. A view that snaps to pages turns this off.</summary>
    public bool Glides { get; set; } = true;

    public bool UsesWheel { get; set; } = true;

    /// <summary>Units a second.</summary>
    public Vector2 Velocity { get; set; }

    public bool IsDragging { get; private set; }

    /// <summary>How far it is scrolled: 0 shows the content's left or bottom end, 1 its right or top end.</summary>
    public float Progress
    {
        get => Maths.InverseLerp(Limits.AtStart, Limits.AtEnd, Offset);
        set => (Offset, Velocity) = (Maths.Lerp(Limits.AtStart, Limits.AtEnd, value), Vector2.Zero);
    }

    private Vector2 Along => Axis == Axis.Horizontal ? Vector2.UnitX : Vector2.UnitY;

    private float Offset
    {
        get => Vector2.Dot(Content.Owner.LocalPosition, Along);
        // Adds only the difference along the axis, so the other coordinate keeps its value.
        set => Content.Owner.LocalPosition += (value - Offset) * Along;
    }

    private (float AtStart, float AtEnd) Limits
    {
        // AtStart lines up the left or bottom edges, AtEnd the right or top ones. With a view from
        // 0 to 100 and unscaled content from 0 to 300 they are 0 and -200. AtEnd must not exceed
        // AtStart, because Math.Clamp in WithinEnds throws when its minimum is above its maximum.
        get
        {
            var atStart = Vector2.Dot(Rect.Area.Min - Content.Area.Min * Content.Owner.LocalScale, Along);
            var atEnd = Vector2.Dot(Rect.Area.Max - Content.Area.Max * Content.Owner.LocalScale, Along);
            if (atEnd <= atStart)
                return (atStart, atEnd);
            // Content shorter than the view rests at the left, or at the top.
            return Axis == Axis.Horizontal ? (atStart, atStart) : (atEnd, atEnd);
        }
    }

    protected internal override bool WantsDrag(Vector2 travel) => MathF.Abs(travel.X) > MathF.Abs(travel.Y) == (Axis == Axis.Horizontal);

    protected override void OnPress() => Velocity = Vector2.Zero;

    protected internal override void OnDragStart()
    {
        (IsDragging, Velocity) = (true, Vector2.Zero);
        // Measured from the press point, not the present pointer, so the travel spent on passing
        // the drag threshold is not lost.
        grabOffset = Content.Owner.LocalPosition - Owner.ToLocal(UiPointer.WorldPressPoint);
        DragStarted?.Invoke();
    }

    protected internal override void OnDrag()
    {
        var before = Offset;
        var wanted = Vector2.Dot(LocalPointer + grabOffset, Along);
        // Past an end only 35% of the pull counts: a pointer 100 units beyond moves the content 35
        // beyond.
        Offset = float.Lerp(WithinEnds(wanted), wanted, GiveBeyondEnds);
        if (Time.UnscaledDelta > 0)
            Velocity = Maths.Lerp(Velocity, Along * (Offset - before) / Time.UnscaledDelta, 20 * Time.UnscaledDelta);
        Dragged?.Invoke();
    }

    protected internal override void OnDragEnd()
    {
        IsDragging = false;
        // Cleared before DragEnded is raised, so a Velocity set by a listener stays.
        if (!Glides)
            Velocity = Vector2.Zero;
        DragEnded?.Invoke();
    }

    protected internal override bool OnWheel(float notches)
    {
        if (UsesWheel)
            (Offset, Velocity) = (WithinEnds(Offset + notches * (Axis == Axis.Horizontal ? WheelStep : -WheelStep)), Vector2.Zero);
        return UsesWheel;
    }

    protected override void OnLateFrame()
    {
        if (IsDragging)
            return;

        var seconds = Time.UnscaledDelta;
        Offset += Vector2.Dot(Velocity, Along) * seconds;
        // Raising to the elapsed time makes the decay independent of frame rate: 13.5% of the
        // speed is left after one second.
        Velocity *= MathF.Pow(SpeedKeptPerSecond, seconds);

        var overshoot = Offset - WithinEnds(Offset);
        if (overshoot != 0)
        {
            var kept = MathF.Exp(-SpringRate * seconds);
            // Under half a unit the rest is removed at once, since exponential decay alone would
            // only creep towards the end.
            Offset -= MathF.Abs(overshoot) < 0.5f ? overshoot : overshoot * (1 - kept);
            Velocity *= kept * kept;
        }
        if (Velocity.Length() < RestingSpeed)
            Velocity = Vector2.Zero;
    }

    private float WithinEnds(float offset) => Math.Clamp(offset, Limits.AtEnd, Limits.AtStart);
}
