namespace Marrowvale.Gameplay;

/// <summary>Far scenery, which passes more slowly than the ground when the camera goes sideways.</summary>
public sealed class Parallax : Component
{
    /// <summary>From 0, on the ground, to 1, as far as the sky. It lies where it was drawn when the camera is at x = 0.</summary>
    public required float Distance { get; init; }

    protected override void OnSettle() => Owner.X = Camera.Main!.Owner.X * Distance;
}
