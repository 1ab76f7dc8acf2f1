namespace Marrowvale.Playtest;

/// <summary>Makes any match on any board in view, and now and then a swap that may well be refused.</summary>
public sealed class RandomBoardPlayer : BoardPlayer
{
    private const float BlindShare = 0.15f;

    public override string Name => Random;

    /// <summary>Whether it now and then tries a swap that makes no match. A newcomer's slips are real moves.</summary>
    public bool SwapsBlindly { get; set; } = true;

    protected override Swipe? Choose(SeenBoard seen)
    {
        if (seen.Sketch.Moves() is not { Count: > 0 } moves)
            return null;
        var move = Dice.Pick(moves);
        return SwapsBlindly && Dice.Value < BlindShare ? move with { ToRow = 2 * move.Row - move.ToRow, ToColumn = 2 * move.Column - move.ToColumn } : move;
    }

    protected override IEnumerable<SeenBoard> InOrderOfUrgency(List<SeenBoard> boards) => boards.OrderBy(_ => Dice.Value);
}
