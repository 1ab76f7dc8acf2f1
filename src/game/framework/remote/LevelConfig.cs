namespace Sorvex.FirebaseService;

/// <summary>The level order.</summary>
public sealed class LevelConfig
{
    /// <summary>Entry i is the scene number played at position i; play starts at 1.</summary>
    public int[]? ListLevel;
}
