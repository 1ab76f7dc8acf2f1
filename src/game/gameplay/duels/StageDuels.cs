namespace Marrowvale.Gameplay;

/// <summary>A sword that a duel's board carries: the letter of its cells in the board's layout, and the damage on its blade.</summary>
public sealed record SwordPlan(char Letter, int Damage);

/// <summary>A duel's board: its layout, in which a rectangle of one letter is a sword, and those swords.</summary>
public sealed record DuelBoard(string Layout, params SwordPlan[] Swords);

/// <summary>Puts the boards and badges of the sword duels on a stage.</summary>
public static class StageDuels
{
    private const string SwordPicture = "items/sword#sword";
    private const int SpareRows = 5;

    /// <summary>
    /// A duel's board, refilled for ever, in a holder of its own that stands so that the board is in view at the holder's local
    /// <see cref="SwordDuelLevel.BoardShownY"/>; it waits a view above that, closed to moves, until its duel brings it down.
    /// </summary>
    /// <param name="index">Which duel's board it is: the stage's group <c>board-</c> and that number is its place.</param>
    public static BoardController AddDuelBoard(this Stage stage, int index, DuelBoard plan)
    {
        var board = stage.AddBoard($"board-{index}", new BoardPlan(plan.Layout)
        {
            Type = TypeGame.PullInfinity,
            SpareRows = SpareRows,
            Items = [.. plan.Swords.Select(sword => new ItemPlan(sword.Letter.ToString(), SwordPicture) { Equip = item => DuelSword.Arm(item, sword.Damage) })],
        });
        board.isCanSwip = false;
        stage.HoldOutOfView(board, SwordDuelLevel.BoardShownY, SwordDuelLevel.BoardShownY + BoardSlides.Distance, $"board holder {index}");
        return board;
    }

    /// <summary>A badge with a number on it, at <paramref name="at"/> under <paramref name="parent"/>: a fighter's strength or count.</summary>
    public static (SceneObject Badge, Label Label) AddDuelBadge(this SceneObject parent, string picture, Vector2 at, float fontSize)
    {
        var badge = parent.AddChild("badge", at);
        badge.Add(new Sprite(picture) { Layer = SortingLayer.Player, Order = 20 });
        var label = badge.AddChild("number").Add(new Label
        {
            Text = "0",
            FontSize = fontSize,
            Layer = SortingLayer.Player,
            Order = 21,
        });
        return (badge, label);
    }
}
