namespace Marrowvale.Engine;

/// <summary>Marks a static method without parameters that makes the <see cref="Motion"/> played under this animation name.</summary>
[AttributeUsage(AttributeTargets.Method, AllowMultiple = true)]
public sealed class MotionAttribute(string name) : Attribute
{
    public string Name { get; } = name;
}
