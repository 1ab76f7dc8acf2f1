namespace Marrowvale.Engine;

/// <summary>A round collider. Under an uneven scale it takes the larger factor.</summary>
public sealed class CircleCollider : Collider
{
    public float Radius { get; set { field = value; Reshape(); } } = 0.5f;

    private protected override Hull[] BuildHulls() => [new Hull([Offset], Radius)];
}
