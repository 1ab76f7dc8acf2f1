namespace _Marrowvale.Scripts.Levels.Level21;

/// <summary>A controller that adds nothing to the common level flow.</summary>
public sealed class Level61Controller : LevelController;
