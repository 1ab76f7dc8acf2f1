namespace Marrowvale.Engine;

/// <summary>
/// Marks a static class that belongs to the named rig. One such class holds the <see cref="Rig"/> in a public static field;
/// any number of them hold its motions.
/// </summary>
[AttributeUsage(AttributeTargets.Class, AllowMultiple = true)]
public sealed class RigAttribute(string name) : Attribute
{
    public string Name { get; } = name;
}
