namespace Marrowvale.Engine;

/// <summary>Fades everything under its object together.</summary>
public sealed class AlphaGroup : DrawScope
{
    public float Alpha { get; set; } = 1;

    protected internal override void Apply(ref DrawState state) => state.Alpha *= Maths.Clamp01(Alpha);
}
