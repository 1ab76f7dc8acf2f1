namespace Marrowvale.Engine;

/// <summary>A component that changes how its object and everything under it is drawn.</summary>
public abstract class DrawScope : Component
{
    protected internal abstract void Apply(ref DrawState state);
}
