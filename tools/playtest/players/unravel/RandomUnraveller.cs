namespace Marrowvale.Playtest;

/// <summary>Turns any ring any way, slowly or in a flick.</summary>
public sealed class RandomUnraveller : UnravelPlayer
{
    public override string Name => Random;

    public override void Act(Finger finger)
    {
        if (Rings is { Count: > 0 } rings)
            Turn(finger, Dice.Pick(rings), Dice.Range(-270f, 270f), Dice.Range(0.05f, 0.8f));
        finger.Rest(Dice.Range(0.05f, 0.8f));
    }
}
