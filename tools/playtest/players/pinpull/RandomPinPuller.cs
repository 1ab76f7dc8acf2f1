/*
 * Swipes one randomly picked free pin, if there is any, then rests a random while before the next
 * try.
 */
namespace Marrowvale.Playtest;

/// <summary>Pulls any pin at any moment.</summary>
public sealed class RandomPinPuller : PinPullPlayer
{
    public override string Name => Random;

    public override void Act(Finger finger)
    {
        if (FreePins is { Count: > 0 } pins)
            Pull(finger, Dice.Pick(pins));
        finger.Rest(Dice.Range(0.1f, 2.5f));
    }
}
