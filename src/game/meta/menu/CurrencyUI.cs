/*
 * Puts the coin and diamond counters on a canvas of their own and answers a tap on the coins with
 * the shop page or a popup, depending on GameData's RemoveAds flag. AddTo builds the bar and hands
 * the coin button to the component, which subscribes to it on its first frame.
 */
namespace _Marrowvale.Scripts;

/// <summary>The main menu's counters. The one for coins is a button that leads to more of them.</summary>
public sealed class CurrencyUI : Component
{
    private const int OverPopups = 1;

    public required Button coinButton;

    public static CurrencyUI AddTo(UiRect screen)
    {
        var bar = screen.Child("Currency", At.Top(0, -84, Screen.Width, BetweenBars.TopBarHeight));
        // The order counts only while OverrideSorting is on, which MainMenu.InteractCurrency
        // switches.
        bar.Add(new Canvas { Order = OverPopups, OverrideSorting = false });
        var coins = bar.CoinCounter(At.Left(222, 0, 320, 84));
        coins.Owner.FindBelow<Label>()!.Rect.Place(At.Fill(66, 6, 62, 6));
        coins.Image("meta/menu#more", At.Right(-20, 0, 80));
        bar.DiamondCounter(At.Left(580, 0, 230, 84));
        return bar.Add(new CurrencyUI { coinButton = coins.Clickable("Coins") });
    }

    protected override void OnFirstFrame() => coinButton.Clicked += OfferCoins;

    private static void OfferCoins()
    {
        GameData.Instance.VibrateButton();
        if (GameData.Instance.RemoveAds)
            MainScrollController.Instance.JumpToPage(MainMenu.ShopPage);
        else
            GameData.Instance.ShowMoreCoinsPopup(false);
    }
}
