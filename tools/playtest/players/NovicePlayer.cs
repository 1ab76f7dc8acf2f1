namespace Marrowvale.Playtest;

/// <summary>
/// A person new to the level: looks at it for a while before the first move, then takes their time over each one, and now and
/// then makes a legal move that helps nothing. The other moves are the good player's, at the newcomer's pace.
/// </summary>
public sealed class NovicePlayer : Player
{
    /// <summary>How long a newcomer looks at a level before the first move.</summary>
    public const float LookSeconds = 6;

    /// <summary>The seconds between a newcomer's moves.</summary>
    public const float NovicePace = 4;

    /// <summary>One move in so many is a mistake.</summary>
    private const int MovesPerMistake = 5;

    private Player good = null!;
    private Player careless = null!;
    private bool hasLooked;
    private bool errs;
    private int pressesSeen;

    public override string Name => Novice;

    public override bool Suits(int scene) => Plugins.Create<Player>().Any(player => player.Name == Good && player.Suits(scene));

    protected override void Begin(int scene, int seed)
    {
        good = For(Good, scene, seed + 1, NovicePace);
        careless = For(Random, scene, seed + 2, NovicePace);
        if (careless is RandomBoardPlayer random)
            random.SwapsBlindly = false;
    }

    public override void Act(Finger finger)
    {
        // The look begins once the level takes moves, or a hand shows the first: the intro is watched, not studied.
        if (!hasLooked)
        {
            if (GameManager.IsPlaying || World.FindAll<Tutorial>().Exists(lesson => lesson.hand.IsActive))
                (hasLooked, errs, pressesSeen) = (true, IsMistake(), finger.Presses);
            finger.Rest(hasLooked ? LookSeconds : 0.1f);
            return;
        }

        // Whether a move is a mistake is decided once for each move, however many glances it takes to make it.
        if (finger.Presses > pressesSeen)
            (errs, pressesSeen) = (IsMistake(), finger.Presses);
        (errs ? careless : good).Act(finger);
    }

    private bool IsMistake() => Dice.Range(0, MovesPerMistake) == 0;
}
