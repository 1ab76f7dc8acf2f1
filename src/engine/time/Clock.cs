namespace Marrowvale.Engine;

/// <summary>Which time a delay or a motion runs on.</summary>
public enum Clock
{
    /// <summary>Game time: stands still during a pause and slows in slow motion.</summary>
    Scaled,

    /// <summary>Real time: goes on whatever the time scale is.</summary>
    Unscaled,
}
