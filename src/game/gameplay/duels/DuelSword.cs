using System.Globalization;

namespace Marrowvale.Gameplay;

/// <summary>
/// A sword on a duel's board. Its damage is drawn on the item, so that a player can see, before bringing it down, whether it is
/// stronger than the goblin who waits for it.
/// </summary>
public sealed class DuelSword : Component
{
    /// <summary>Where the plate that carries a sword's number lies on its picture, from the item's centre.</summary>
    private static readonly Vector2 Plate = new(0, 0.3f);

    private static readonly Color Ink = Color.Hex(0x5a1a22);

    /// <summary>The damage that it deals: set in the scene, or when a refill makes it.</summary>
    public int damage;

    /// <summary>Which kind of sword it is, for a level whose refill puts each kind back in its own slot.</summary>
    public int id;

    /// <summary>The number drawn on the item, hidden as the sword is taken.</summary>
    public Label? txt;

    /// <summary>A label that shows the number where there is no <see cref="txt"/>; taking the sword leaves it as it is.</summary>
    public Label? textScores;

    /// <summary>What stands before the number on <see cref="textScores"/>, such as "+".</summary>
    public string ScorePrefix { get; init; } = "";

    /// <summary>Whether this sword wins against a foe of that strength: only a strictly stronger sword does, and a tie loses.</summary>
    public bool Beats(int strength) => Duel.Beats(damage, strength);

    /// <summary>Makes a board's item a sword of that damage, its number drawn on the blade's plate.</summary>
    public static DuelSword Arm(GameItem item, int damage)
    {
        var label = item.Owner.AddChild("damage", Plate).Add(new Label
        {
            FontSize = 0.4f,
            Color = Ink,
            OutlineWidth = 0,
            Layer = item.spriteRen.Layer,
            Order = item.spriteRen.Order + 1,
        });
        var sword = item.Owner.Add(new DuelSword { damage = damage, txt = label });
        sword.SetTextScores();
        return sword;
    }

    public void SetTextScores()
    {
        if (txt is not null)
            txt.Text = damage.ToString(CultureInfo.InvariantCulture);
        else if (textScores is not null)
            textScores.Text = ScorePrefix + damage.ToString(CultureInfo.InvariantCulture);
    }

    public void HideText() => txt?.Owner.SetActive(false);

    protected override void OnFirstFrame() => SetTextScores();
}
