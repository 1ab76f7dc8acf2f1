namespace Marrowvale.Modes;

/// <summary>What a <see cref="CharacterBase"/> is doing.</summary>
public enum CharacterState { None, Idle, Move, Jump, Hit, Dead, Victory, Lose }
