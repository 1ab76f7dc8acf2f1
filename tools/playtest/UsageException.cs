namespace Marrowvale.Playtest;

/// <summary>A command line that the tool cannot follow.</summary>
public sealed class UsageException(string message) : Exception(message);
