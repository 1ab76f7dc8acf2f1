namespace Marrowvale.Engine;

/// <summary>The way that a row runs or a view scrolls.</summary>
public enum Axis
{
    Horizontal,
    Vertical,
}
