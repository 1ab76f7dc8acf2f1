namespace _Marrowvale.Scripts.Levels.Level30;

/// <summary>Marks the stretch of the fall where he can still be reached. Nothing reads it.</summary>
public sealed class Level30_TriggerHope : Component;
