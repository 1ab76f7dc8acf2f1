namespace Marrowvale.Engine;

/// <summary>Gives a <see cref="Scene"/> class the name by which it is loaded.</summary>
[AttributeUsage(AttributeTargets.Class)]
public sealed class SceneAttribute(string name) : Attribute
{
    public string Name { get; } = name;
}
