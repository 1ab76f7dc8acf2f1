namespace Marrowvale.Playtest;

/// <summary>Makes the recorded turns, each a little off, as a hand would.</summary>
public sealed class GoodUnraveller : UnravelPlayer
{
    private int made;

    public override string Name => Good;

    public override void Act(Finger finger)
    {
        var turns = UnravelSolutions.Turns[Levels.Current];
        finger.Rest((made == 0 ? 2 : Dice.Range(0.6f, 1.1f)) * Pace / DefaultPace);
        if (made == turns.Length)
            return;
        var (column, row, degrees) = turns[made++];
        if (RingAt(column, row) is { } ring)
            Turn(finger, ring, degrees + Dice.Range(-8f, 8f)).Rest(0.1f);
    }
}
