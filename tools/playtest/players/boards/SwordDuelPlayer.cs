using System.Globalization;

namespace Marrowvale.Playtest;

/// <summary>
/// The good player of the sword duels. It reads the goblin's strength off his badge and each sword's damage off its blade, as a
/// person does, and brings down a sword whose number is greater, keeping the others up where they are.
/// </summary>
public sealed class SwordDuelPlayer : GoodBoardPlayer
{
    private static readonly int[] Levels = [46, 51];

    // The strength last read over each board: a number still counting up, or not yet shown, is not acted on.
    private readonly Dictionary<BoardController, int?> strengthRead = [];

    public override int Rank => 1;

    public override bool Suits(int scene) => Levels.Contains(scene);

    // As a person does, it waits while a goblin stands by with his badge hidden, and until the number on it holds still.
    protected override Swipe? Choose(SeenBoard seen)
    {
        var strength = StrengthShownNear(seen.Board);
        var before = strengthRead.GetValueOrDefault(seen.Board);
        strengthRead[seen.Board] = strength;
        if (strength is null ? FoeStandsBy() : strength != before)
            return null;
        return base.Choose(seen);
    }

    protected override BoardGoal GoalOf(SeenBoard seen)
    {
        if (StrengthShownNear(seen.Board) is not { } strength)
            return base.GoalOf(seen);
        var swords = SwordsShownOn(seen.Board);
        var (strong, weak) = (swords.Where(sword => sword.Damage > strength).Select(sword => sword.Letter).ToList(),
            swords.Where(sword => sword.Damage <= strength).Select(sword => sword.Letter).ToList());
        return new CustomGoal(sketch => Score(sketch, strong, weak));
    }

    // Bringing a strong sword down is worth everything, and a weak one landing costs more than anything. Under a sword one cell
    // wide, only a line across its column clears the last cells, so fresh gems beside its foot are worth a little: they are new
    // chances of such a line, as a person stirs the gems there when none is on offer.
    private static float Score(BoardSketch sketch, List<char> strong, List<char> weak)
    {
        var left = sketch.Key;
        float score = 0.02f * left.Count(sign => sign is BoardSketch.Unknown or BoardSketch.Empty);
        foreach (var letter in strong)
            score += left.Contains(letter) ? -2 * MathF.Sqrt(sketch.RowsUnder(letter)) + 0.25f * FreshBesideTheFoot(sketch, letter) : 40;
        foreach (var letter in weak)
            score += left.Contains(letter) ? 0.5f * MathF.Sqrt(sketch.RowsUnder(letter)) : -100;
        return score;
    }

    private static int FreshBesideTheFoot(BoardSketch sketch, char letter)
    {
        var foot = sketch.Key.LastIndexOf(letter);
        var (row, column) = (foot / sketch.Columns, foot % sketch.Columns);
        var fresh = 0;
        for (var below = row + 1; below < sketch.Rows; below++)
        {
            foreach (var beside in (int[])[column - 1, column + 1])
            {
                if (beside >= 0 && beside < sketch.Columns && sketch[below, beside] is BoardSketch.Unknown or BoardSketch.Empty)
                    fresh++;
            }
        }
        return fresh;
    }

    private static bool FoeStandsBy() => World.FindAll<DuelFoe>().Any(foe => foe.Owner.IsActive);

    /// <summary>The number on the badge of the goblin who stands under this board, while it is shown.</summary>
    private static int? StrengthShownNear(BoardController board) => World.FindAll<DuelFoe>()
        .Where(foe => foe.Owner.IsActive && foe.transNumber.IsActive && foe.transNumber.Scale.X > 0.5f)
        .OrderBy(foe => MathF.Abs(foe.Owner.X - board.Frame!.X))
        .Select(foe => ReadNumber(foe.txt.Text)).FirstOrDefault(number => number is not null);

    /// <summary>The swords in view, lettered as the board's sketch letters its special items.</summary>
    private static List<(char Letter, int Damage)> SwordsShownOn(BoardController board) =>
    [
        .. board.CellsIn(board.FirstPlayableRow, 0, board.columnsCount, board.bound)
            .Select(cell => cell.GameItem).OfType<GameItem>().Where(item => !item.IsNormal).Distinct()
            .Select((item, index) => ((char)('A' + index), ReadNumber(item.Owner.Find<DuelSword>() is { } sword ? (sword.txt ?? sword.textScores)?.Text : null)))
            .Where(entry => entry.Item2 is not null).Select(entry => (entry.Item1, entry.Item2!.Value)),
    ];

    private static int? ReadNumber(string? text) =>
        int.TryParse(text?.TrimStart('+'), NumberStyles.None, CultureInfo.InvariantCulture, out var number) ? number : null;
}
