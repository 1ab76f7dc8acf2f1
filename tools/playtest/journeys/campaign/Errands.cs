namespace Marrowvale.Playtest;

/// <summary>What a player does between levels. Each errand starts from anywhere, and is counted only once its reward was on show.</summary>
public sealed partial class Errands(Visitor visitor)
{
    public const string Dailies = "dailies", Spins = "spins", Purchases = "purchases", Chests = "chests";
    public const string Builds = "builds", Repairs = "repairs", Shots = "shots", Cities = "cities";

    private readonly SortedDictionary<string, int> done = [];

    public IReadOnlyDictionary<string, int> Done => done;

    /// <summary>What no whole campaign goes without.</summary>
    public static string[] Expected(bool isPlain) =>
        isPlain ? [Builds, Shots, Cities] : [Dailies, Spins, Purchases, Chests, Builds, Shots, Cities];

    public void CollectDailyReward()
    {
        visitor.GoHome();
        if (!HomeMenu.Instance.dailyNoti.IsActive)
            return;

        visitor.Press("Home.Daily");
        visitor.Until("the day's reward", () => !HomeMenu.Instance.dailyNoti.IsActive, visitor.ClearTheWay);
        Count(Dailies);
    }

    public void SpinTheWheel()
    {
        visitor.GoHome();
        visitor.Press("Home.Spin");
        if (!visitor.TryTap("Spin.Free", "Spin.Again"))
            throw Visitor.Stuck("the wheel cannot be spun");
        var wheel = SpinPopup.Instance.wheel;
        visitor.Until("a turning wheel", () => wheel.IsSpinning, () => visitor.TryTap("Advert.Collect"));
        visitor.Until("the wheel's prize", () => !wheel.IsSpinning, () => false);
        Count(Spins);
    }

    /// <summary>Scrolls some way down the shop and buys something, or thinks better of it at the store's dialog.</summary>
    public void GoShopping()
    {
        visitor.GoHome();
        visitor.Press("Menu.Shop");
        visitor.Game.Finger.Drag(new Vector2(540, 500), new Vector2(540, visitor.Dice.Range(550f, 1600f)), 0.4f);
        visitor.Wait(2);
        var wares = Buttons.Reachable.Where(button => button.Owner.Name.StartsWith("Buy", StringComparison.Ordinal)).ToList();
        if (wares.Count == 0)
            return;

        visitor.Tap(visitor.Dice.Pick(wares), thenWait: 1);
        if ((!done.ContainsKey(Purchases) || visitor.Dice.Value < 0.3f) && visitor.TryTap("Store.Get"))
            Count(Purchases);
    }

    /// <summary>Picks a skin that is still locked, and watches adverts for a chest that may hold it.</summary>
    public void OpenChest()
    {
        visitor.GoHome();
        visitor.Press("Menu.Skins");
        foreach (var cell in Buttons.Reachable.Where(button => button.Owner.FindAbove<ItemSkinShop>() is not null).ToList())
        {
            visitor.Tap(cell);
            visitor.TryTap("Skins.Equip");
            if (!visitor.TryTap("Skins.FindInChests"))
                continue;

            string watch = $"Watch{visitor.Dice.Pick(ChestKind.All).Type}";
            visitor.Until("an open chest", () => visitor.TryTap("Chest.TapToContinue"), () => visitor.TryTap("Advert.Collect", watch));
            Count(Chests);
            return;
        }
    }

    private void Count(string errand) => done[errand] = done.GetValueOrDefault(errand) + 1;
}
