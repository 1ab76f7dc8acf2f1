namespace Marrowvale.Engine;

/// <summary>Something in progress, such as a tween or another routine, that a routine can wait for by yielding it.</summary>
public abstract class Waitable
{
    /// <summary>True once there is nothing more to wait for.</summary>
    public abstract bool IsDone { get; }
}
