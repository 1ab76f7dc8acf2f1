namespace Marrowvale.Playtest;

/// <summary>Pulls the pins in their recorded order, each once what the last one set going has come to rest.</summary>
public sealed class GoodPinPuller : PinPullPlayer
{
    private const float StillSpeed = 0.7f;
    private const float LongestWait = 5;

    private int pulled;
    private float? watchingSince;

    public override string Name => Good;

    /// <summary>Another order to follow than the level's solution.</summary>
    public IReadOnlyList<int>? Order { get; set; }

    private static bool IsStill => World.FindAll<Body>().TrueForAll(body => body.Velocity.Length() < StillSpeed);

    public override void Act(Finger finger)
    {
        Order ??= PinPullSolutions.Orders[Levels.Current];
        if (watchingSince is not null && pulled < Order.Count && (IsStill || Time.Elapsed > watchingSince + LongestWait)
            && FreePin(Order[pulled]) is { } pin)
        {
            Pull(finger, pin);
            (pulled, watchingSince) = (pulled + 1, null);
            return;
        }

        // People hesitate unevenly, and a level has to come out whatever their timing.
        finger.Rest(watchingSince is null ? Dice.Range(1.3f, 1.9f) * Pace / DefaultPace : 0.2f);
        watchingSince ??= Time.Elapsed;
    }
}
