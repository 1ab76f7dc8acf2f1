/*
 * Builds a single four-cornered hull with no radius, centred on the offset; the sign of either
 * side of the size is dropped.
 */
namespace Marrowvale.Engine;

/// <summary>A rectangular collider.</summary>
public sealed class BoxCollider : Collider
{
    public Vector2 Size { get; set { field = value; Reshape(); } } = Vector2.One;

    private protected override Hull[] BuildHulls()
    {
        var half = Vector2.Abs(Size) / 2;
        var across = new Vector2(half.X, -half.Y);
        return [new Hull([Offset - half, Offset + across, Offset + half, Offset - across], 0)];
    }
}
