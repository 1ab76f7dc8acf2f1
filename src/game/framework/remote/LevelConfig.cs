namespace Sorvex.FirebaseService;

/// <summary>The level order.</summary>
public sealed class LevelConfig
{
    /// <summary>Entry i is the scene number played at position i; play starts at 1.</summary>
    public int[]? ListLevel;

    /// <summary>
    /// Why an order cannot be played: it names a scene that the game does not have, which would leave Play doing nothing. Entry 0
    /// stands before the first position and is never played.
    /// </summary>
    public static string? Refusal(LevelConfig config)
    {
        int[] missing = [.. (config.ListLevel ?? []).Skip(1).Where(scene => !Scenes.Exists(SceneLoadManager.nameSceneLevel + scene)).Distinct()];
        return missing.Length == 0 ? null : $"it names {missing.Length} level scene(s) that do not exist, such as {missing[0]}.";
    }
}
