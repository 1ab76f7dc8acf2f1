using System.Globalization;

namespace Marrowvale.Gameplay;

/// <summary>
/// What the sword duels share. A sword that the board hands over is carried off it into the king's hand while the board flies
/// away, and its damage is counted up beside him; the duel is his only if that damage is strictly greater than the goblin's
/// strength, so that a tie loses.
/// </summary>
public static class Duel
{
    public const float BoardFlightSeconds = 0.5f;
    public const float SwordFlightSeconds = 0.6f;
    public const float CountUpSeconds = 0.5f;

    public static bool Beats(int damage, int strength) => damage > strength;

    /// <summary>
    /// Takes a claimed sword off its board for good: the board stops taking claims and moves and flies up to <paramref name="awayY"/>
    /// (its local height), and the sword, its number hidden, flies to the pose of <paramref name="hand"/>.
    /// </summary>
    public static DuelSword TakeOff(this BoardController board, SceneObject item, SceneObject hand, float awayY, Ease boardEase = Ease.Linear)
    {
        board.CloseClaims();
        board.isCanSwip = false;
        item.SetParent(null);
        board.isCheckExplose = false;
        board.Owner.MoveLocalYTo(awayY, BoardFlightSeconds, boardEase);

        var sword = item.Get<DuelSword>();
        sword.HideText();
        item.MoveTo(hand, SwordFlightSeconds, Ease.Linear);
        item.TakePoseOf(hand, hand.Scale, SwordFlightSeconds);
        return sword;
    }

    /// <summary>
    /// Counts a label up evenly from "+0" to "+" and the damage, in whole numbers, as the king weighs his sword; a foe's strength
    /// counts up so without the "+".
    /// </summary>
    public static Tween CountUp(this Label label, int damage, float seconds = CountUpSeconds, string prefix = "+") =>
        Tween.Progress(label, seconds, Ease.Linear, t => label.Text = prefix + ((int)(damage * t)).ToString(CultureInfo.InvariantCulture));

    /// <summary>
    /// Counts a score on a label from <paramref name="from"/> to <paramref name="to"/>, in whole numbers, telling
    /// <paramref name="shown"/> each number as it is shown, so that a later count can go on from where this one had got to.
    /// </summary>
    public static Tween CountUp(this Label label, int from, int to, float seconds, Action<int>? shown = null) =>
        Tween.Count(from, to, seconds, number =>
        {
            label.Text = number.ToString(CultureInfo.InvariantCulture);
            shown?.Invoke(number);
        });
}
