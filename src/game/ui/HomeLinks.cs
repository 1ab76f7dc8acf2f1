namespace Marrowvale.UI;

/// <summary>What the popups ask of the main menu. They can be shown without it, and then these do nothing.</summary>
public static class HomeLinks
{
    private static MainMenu? Menu => MainMenu.IsInstanceValid ? MainMenu.Instance : null;

    private static HomeMenu? Home => HomeMenu.IsInstanceValid ? HomeMenu.Instance : null;

    public static void RaiseCurrencyBar() => Menu?.InteractCurrency(true, false);

    public static void LowerCurrencyBar() => Menu?.InteractCurrency(false, true);

    public static void GlideToShop() => Menu?.MovePage(MainMenu.ShopPage);

    public static void JumpToShop() => Menu?.ScrollController.JumpToPage(MainMenu.ShopPage);

    public static void RestartSpinCountdown() => Home?.CheckFreeSpin();

    public static void HideDailyDot() => Home?.dailyNoti.SetActive(false);

    /// <summary>Brings in the home page's button for the one-time offer, once ever.</summary>
    public static void RevealOfferButton()
    {
        if (GameData.Instance.IsOpenOneTimeSpecialPopup || Home is not { } home)
            return;
        home.oneTimeOfferBtn?.Owner.SetActive(true);
        home.animOfferPopup?.Play(HomeMenu.OfferArrives);
        GameData.Instance.IsOpenOneTimeSpecialPopup = true;
    }
}
