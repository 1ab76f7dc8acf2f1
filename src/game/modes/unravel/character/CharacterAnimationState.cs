namespace Marrowvale.Modes;

/// <summary>The animation names of a <see cref="CharacterBase"/>. The base class plays only the first two.</summary>
public static class CharacterAnimationState
{
    public const string Idle = "idle";
    public const string Run = "run";
    public const string Die = "die";
    public const string Lose = "lose";
    public const string Victory = "victory";
}
