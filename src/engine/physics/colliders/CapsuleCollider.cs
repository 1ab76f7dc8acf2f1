namespace Marrowvale.Engine;

/// <summary>A box with half circles for ends, lying along its longer side.</summary>
public sealed class CapsuleCollider : Collider
{
    public Vector2 Size { get; set { field = value; Reshape(); } } = new(0.5f, 1);

    private protected override Hull[] BuildHulls()
    {
        var half = Vector2.Abs(Size) / 2;
        var radius = MathF.Min(half.X, half.Y);
        var reach = half - new Vector2(radius);
        return [new Hull([Offset - reach, Offset + reach], radius)];
    }
}
