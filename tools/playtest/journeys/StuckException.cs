namespace Marrowvale.Playtest;

/// <summary>A <see cref="Visitor"/> has found no way on.</summary>
public sealed class StuckException(string message) : Exception(message);
