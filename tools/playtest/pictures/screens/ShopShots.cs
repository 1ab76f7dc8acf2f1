/*
 * Opens the shop, wheel, calendar and skin pages from the home scene, and gift popups on their
 * own. Home supplies the usual save through Progress and a Reach that taps its way in; a with
 * expression swaps out either one whole. The replacement steps, such as WinCoins, therefore press
 * the opening button themselves, and a replaced Prepare starts without the coins and skin that
 * Progress gives.
 */
namespace Marrowvale.Playtest;

/// <summary>The wheel, the calendar, the offers, and the main menu's skin and shop pages.</summary>
public sealed class ShopShots : ScreenShots
{
    public override IEnumerable<Shot> Shots =>
    [
        Home("shop-wheel", "Home.Spin") with { Prepare = () => GameData.Instance.CountDownTimeSpin = 9000 },
        Home("shop-wheel-full", "Home.Spin") with { Reach = WinABombTooMany },
        Home("shop-wheel-won", "Home.Spin") with { Reach = WinCoins },
        Home("shop-daily", "Home.Daily") with { Prepare = () => Progress(dayLogin: 3) },
        Home("shop-daily-claimed", "Home.Daily") with { Prepare = () => Progress(dayLogin: 5, claimed: Time.Now) },
        Home("shop-page", "Menu.Shop"),
        Home("shop-page-end") with { Reach = ScrollDownTheShop },
        Home("shop-outfits") with { Reach = ChangeClothes },
        Home("shop-blocks", "Menu.Skins", "Skins.Blocks", "Block3"),
        Home("shop-skins-locked", "Menu.Skins") with { Prepare = () => GameData.Instance.CurrentLevel = 8 },
        Home("shop-chests", "Menu.Skins", "OutFit4", "Skins.FindInChests"),
        Home("shop-one-time-offer", "Home.Offer"),
        Home("shop-no-adverts", "Home.NoAdverts"),
        Home("shop-more-coins", "Coins"),
        Gift("shop-gift-outfit", 5, ETypeSkin.OutFit),
        Gift("shop-gift-blocks", 1, ETypeSkin.Block),
        new("shop-plain-victory", game => game.ShowTemplate(eUIName.VictoryPopup, VictoryPopup.TemplatePath, seconds: 3.6f)),
    ];

    private static Shot Home(string name, params string[] taps) => new(name, game =>
    {
        Press(game, taps);
        game.Run(3);
    })
    { Scene = SceneLoadManager.nameSceneHome, Prepare = () => Progress(dayLogin: 0) };

    /// <summary>
    /// Shown with no wait, so that InitHw fills in the skin before the three seconds of animation
    /// run.
    /// </summary>
    private static Shot Gift(string name, int id, ETypeSkin kind) => new(name, game =>
    {
        ((OpenSkinHLWPopup)game.Show(eUIName.OpenSkinHLWPopup, 0)).InitHw(id, kind);
        game.Run(3);
    });

    /// <summary>
    /// Waits before each tap and not after it, so the caller must add the time that the last tap
    /// needs to take effect.
    /// </summary>
    private static void Press(GameHost game, params string[] taps)
    {
        foreach (var button in taps)
        {
            game.Run(1);
            game.Click(button);
        }
    }

    /// <summary>
    /// Bombs start at bombMax, which is what makes the bomb won in WinABombTooMany one too many.
    /// Without a claimed date, DayClamReward becomes 0 ticks.
    /// </summary>
    private static void Progress(int dayLogin, DateTime claimed = default)
    {
        var data = GameData.Instance;
        (data.CurrentLevel, data.DayLogin, data.DayClamReward, data.Bomb) = (13, dayLogin, claimed.Ticks, data.bombMax);
        data.SetCurrency(ItemResourceType.Coin, 3400);
        data.UnlockSkin(1);
    }

    private static void ChangeClothes(GameHost game)
    {
        Press(game, "Menu.Skins", "OutFit1", "Skins.Equip");
        game.Run(0.25f);
    }

    private static void WinABombTooMany(GameHost game)
    {
        Press(game, "Home.Spin");
        var slices = FirebaseRemote.Instance.GetSpinConfig().listSpinItems;
        // Awards the first bomb slice directly by its index, so the result doesn't depend on where
        // the wheel would stop. The configuration must hold such a slice, as FindIndex gives -1
        // otherwise.
        SpinPopup.Instance.RewardSpin(slices.FindIndex(slice => slice.typeSpinReward == ItemResourceType.Bomb));
        game.Run(1);
    }

    private static void WinCoins(GameHost game)
    {
        Press(game, "Home.Spin");
        var slices = FirebaseRemote.Instance.GetSpinConfig().listSpinItems;
        SpinPopup.Instance.RewardSpin(slices.FindIndex(slice => slice.typeSpinReward == ItemResourceType.Coin));
        game.Run(1.2f);
    }

    private static void ScrollDownTheShop(GameHost game)
    {
        Press(game, "Menu.Shop");
        game.Run(1);
        // Drags 1100 units along y at a fixed x, then leaves two seconds for the list to come to
        // rest.
        game.Drag(new Vector2(540, 500), new Vector2(540, 1600));
        game.Run(2);
    }
}
