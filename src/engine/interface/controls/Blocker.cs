namespace Marrowvale.Engine;

/// <summary>Keeps the pointer from everything beneath its rectangle.</summary>
public sealed class Blocker : PointerTarget;
