namespace Marrowvale.Engine;

/// <summary>How long a tween takes: a plain number is seconds, <see cref="PerSecond"/> is a speed.</summary>
public readonly struct Pace
{
    private readonly float amount;
    private readonly bool isSpeed;

    private Pace(float amount, bool isSpeed) => (this.amount, this.isSpeed) = (amount, isSpeed);

    public static implicit operator Pace(float seconds) => new(seconds, isSpeed: false);

    /// <summary>Units (or degrees) a second; the time follows from the distance left when the tween begins.</summary>
    public static Pace PerSecond(float speed) => new(speed, isSpeed: true);

    internal float SecondsFor(float distance) => !isSpeed ? amount : amount > 0 ? distance / amount : 0;
}
