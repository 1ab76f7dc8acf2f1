namespace Marrowvale.Gameplay;

/// <summary>
/// Fades a board out as it rises from the lowest place it has stood, so that a board that leaves upwards is gone before it
/// passes under the bar and its pills; it is whole again once it is back down.
/// </summary>
public sealed class FadesAsItLeaves : Component
{
    /// <summary>How far it rises, in world units, while it fades.</summary>
    public float Rise { get; init; } = 1.5f;

    private AlphaGroup? group;
    private float lowest = float.MaxValue;

    public float Alpha => group?.Alpha ?? 1;

    protected override void OnCreate() => group = Owner.Add(new AlphaGroup());

    protected override void OnLateFrame()
    {
        var y = Owner.Position.Y;
        lowest = MathF.Min(lowest, y);
        group!.Alpha = 1 - Maths.Clamp01((y - lowest) / Rise);
    }
}
