namespace Marrowvale.Engine;

/// <summary>A value from 0 to 1, set by pressing or dragging along a track.</summary>
public sealed class Slider : PointerTarget
{
    public event Action<float>? Changed;

    /// <summary>The stretch that the handle travels along.</summary>
    public required UiRect Track { get; init; }

    /// <summary>A child of the track.</summary>
    public required SceneObject Handle { get; init; }

    public Image? Fill { get; init; }

    public float Value
    {
        get;
        set
        {
            value = Maths.Clamp01(value);
            if (field == value)
                return;
            field = value;
            Changed?.Invoke(value);
        }
    }

    protected internal override bool WantsDrag(Vector2 travel) => true;

    protected override void OnPress() => OnDrag();

    protected internal override void OnDrag() =>
        Value = Maths.InverseLerp(Track.Area.Left, Track.Area.Right, Track.Owner.ToLocal(UiPointer.WorldPoint).X);

    protected override void OnSettle()
    {
        Handle.LocalX = Maths.Lerp(Track.Area.Left, Track.Area.Right, Value);
        Fill?.FillAmount = Value;
    }
}
