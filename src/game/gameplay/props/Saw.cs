namespace Marrowvale.Gameplay;

/// <summary>Marks a saw blade. It only carries its speed; the level turns it.</summary>
public sealed class Saw : Component
{
    public float RotationSpeed;
}
