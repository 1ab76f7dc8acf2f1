namespace _Marrowvale.Scripts.Levels.Level21;

/// <summary>The mine slide. Nothing threatens the king, and all that happens is in <see cref="Level21_King"/>.</summary>
public sealed class Level21Controller : LevelController;
