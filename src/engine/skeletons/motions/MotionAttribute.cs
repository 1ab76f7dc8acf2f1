namespace Marrowvale.Engine;

/// <summary>Marks a static method without parameters that makes the <see cref="Motion"/> played under this animation name.</summary>
[AttributeUsage(AttributeTargets.Method, AllowMultiple = true)]
public sealed class MotionAttribute(string name) : Attribute
{
    public string Name { get; } = name;

    /// <summary>
    /// When set, the motion is played under <see cref="Name"/> only by a figure that wears this skin's build, in place of the
    /// rig's own: one build may do a thing in its own way while every other keeps the common motion.
    /// </summary>
    public string? Build { get; init; }
}
