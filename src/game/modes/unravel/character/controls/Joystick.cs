namespace Marrowvale.Modes;

/// <summary>An on-screen stick, whose rectangle is where it can be touched. Its mode may be changed at any time.</summary>
public sealed class Joystick : PointerTarget
{
    /// <summary>How far the knob travels, in canvas units.</summary>
    public const float Reach = 110;

    public enum Anchoring
    {
        /// <summary>Always shown, in the middle of its rectangle.</summary>
        Fixed,

        /// <summary>Appears under the finger.</summary>
        Floating,

        /// <summary>Appears under the finger, and is dragged along when that goes out of reach.</summary>
        Dynamic,
    }

    public required SceneObject Pad, Knob;

    public Anchoring Mode { get; set; }

    /// <summary>No longer than 1.</summary>
    public Vector2 Direction { get; private set; }

    protected override void OnPress()
    {
        if (Mode != Anchoring.Fixed)
            Pad.LocalPosition = LocalPointer;
    }

    protected override void OnFrame()
    {
        if (Mode == Anchoring.Fixed)
            Pad.LocalPosition = Rect.Area.Centre;
        var pull = IsPressed ? (LocalPointer - Pad.LocalPosition) / Reach : Vector2.Zero;
        Direction = pull.Length() > 1 ? pull.Normalized() : pull;
        if (Mode == Anchoring.Dynamic)
            Pad.LocalPosition += (pull - Direction) * Reach;
        Pad.SetActive(IsPressed || Mode == Anchoring.Fixed);
        Knob.LocalPosition = Direction * Reach;
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        Direction = Vector2.Zero;
    }
}
