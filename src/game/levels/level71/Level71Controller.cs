namespace _Marrowvale.Scripts.Levels.Level71;

/// <summary>The cat's run to the snow. Nothing threatens him, and all that happens is in <see cref="Level71King"/>.</summary>
public sealed class Level71Controller : LevelController;
