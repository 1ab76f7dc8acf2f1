namespace Marrowvale.Engine;

/// <summary>Marks a static method that clears static state, so that each game launched in one process starts clean.</summary>
[AttributeUsage(AttributeTargets.Method)]
public sealed class ResetOnLaunchAttribute : Attribute;
