using static Marrowvale.Data.ItemResourceType;

namespace Marrowvale.UI;

/// <summary>
/// A reward that is won or bought but waits for its show to end. It is written down meanwhile, so that quitting does not lose it.
/// </summary>
public sealed class OwedReward
{
    private static readonly ItemResourceType[] Kinds = [Coin, Diamond, Bomb, Shield, CommonChest, RareChest, EpicChest];

    private readonly ItemResourceType type;
    private int amount;

    private OwedReward(ItemResourceType type, int amount) => (this.type, this.amount) = (type, amount);

    /// <summary>Null for what cannot be counted, such as a skin.</summary>
    public static OwedReward? Note(ItemResourceType type, int amount)
    {
        if (ChestKind.Of(type) is not null)
            amount = 1;
        if (!Kinds.Contains(type) || amount <= 0)
            return null;

        Preferences.SetInt(KeyOf(type), Total(type) + amount);
        return new OwedReward(type, amount);
    }

    /// <summary>Hands over what was never settled, one thing at a time and whenever no popup or tutorial is in the way.</summary>
    public static IEnumerator<Wait> DeliverLeftovers()
    {
        foreach (var owed in Kinds.SelectMany(Leftovers).ToList())
        {
            while (GameData.Instance.IsShowTut || CanvasManager.Instance.IsHaveUIShowing(eUIType.Popup))
                yield return Wait.NextFrame;
            owed.Deliver();
        }
    }

    /// <summary>Strikes it off, as it is paid. False when that has happened already.</summary>
    public bool Settle()
    {
        var left = Total(type) - amount;
        if (amount == 0 || left < 0)
            return false;

        amount = 0;
        Preferences.SetInt(KeyOf(type), left);
        return true;
    }

    private static string KeyOf(ItemResourceType type) => $"Owed {type}";

    private static int Total(ItemResourceType type) => Preferences.GetInt(KeyOf(type));

    private static IEnumerable<OwedReward> Leftovers(ItemResourceType type) =>
        Total(type) <= 0 ? []
        : ChestKind.Of(type) is null ? [new OwedReward(type, Total(type))]
        : Enumerable.Range(0, Total(type)).Select(_ => new OwedReward(type, 1));

    private void Deliver()
    {
        var count = amount;
        if (!Settle())
            return;

        ToastMgr.Instance.Show("Reward.Owed");
        Payout.Give(type, count);
    }
}
