namespace Marrowvale.Gameplay;

/// <summary>Carries its object sideways for ever: what leaves the view at one side comes back in at the other.</summary>
public sealed class Drift : Component
{
    public float Speed { get; set; } = 0.2f;

    /// <summary>How far outside the view the object's pivot must be for all of it to be hidden.</summary>
    public float Margin { get; set; } = 3;

    protected override void OnAnimate()
    {
        if (Camera.Main?.View.Grown(Margin) is { } lane)
            Owner.X = lane.Left + Maths.Repeat(Owner.X + Speed * Time.Delta - lane.Left, lane.Width);
    }
}
