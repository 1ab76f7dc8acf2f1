namespace Marrowvale.Engine;

/// <summary>What a looping tween does at the end of each round.</summary>
public enum Loop
{
    /// <summary>Jumps back to the start.</summary>
    Restart,

    /// <summary>Plays backwards to the start, which counts as a round of its own.</summary>
    Yoyo,
}
