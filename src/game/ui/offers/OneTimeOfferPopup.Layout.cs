// The legendary chest on its hoard, over the rest of the bundle.
public sealed partial class OneTimeOfferPopup
{
    [ScreenTemplate(eUIName.OneTimeOfferPopup, eUIType.Popup)]
    private static void Build(SceneObject root)
    {
        var frame = root.Popup("Product.OneTimeOffer", 940, 1420, "frame-night");
        var panel = frame.Panel;
        // Rays and plinth come before the chest so that it stands in front of them, and the coin
        // piles come after it, to lie over the plinth's ends.
        panel.Rays(At.Top(0, -400, 760));
        panel.Image("ui/chest-opening#plinth", At.Top(0, -590, 640, 185));
        panel.Figure(ChestRig.Rig, At.Top(0, -575), 1, ChestKind.Epic.ClosedAnimation);
        panel.Image("ui/wares#coins1", At.Top(-285, -570, 230, 190));
        panel.Image("ui/wares#coins2", At.Top(285, -565, 230, 190));
        panel.Twinkle(At.Top(-290, -250, 90), 0.6f);
        panel.Twinkle(At.Top(300, -320, 70), 0.8f);
        panel.Text("Offer.LegendaryChest", At.Top(0, -715, 780, 76), 58, Ink.Gold);

        // The three tiles and two gaps take 340 + 210 + 210 + 2 * 14 = 788, which just fits the
        // row's 800. A wider tile or a fourth one needs a new sum.
        var extras = panel.Row(At.Top(0, -900, 800, 250), spacing: 14);
        // The coin amount starts empty, and its label goes to the buy button below. The bomb and
        // shield amounts are read from GameData once, while the popup is built.
        var coins = BuildExtra(extras, "coins", "", width: 340);
        BuildExtra(extras, "bomb", $"+{GameData.Instance.bombReceive}", width: 210);
        BuildExtra(extras, "shield", $"+{GameData.Instance.shieldReceive}", width: 210);
        panel.BuyButton(BuyIAP.ItemType.OneTimeOffer, At.Bottom(0, 165, 560, 160)).txtAmountCoin = coins;

        root.Add(new OneTimeOfferPopup
        {
            timeTxt = panel.Countdown(At.Bottom(10, 315, 720, 76)),
            btnClose = panel.CloseButton(),
            btnCloseBig = frame.OutsideButton(),
            popupAnimatorController = frame.Animator,
        });
    }

    private static Label BuildExtra(UiRect row, string icon, string amount, float width)
    {
        var tile = row.Stretched("ui/wares#card0", At.Sized(width, 250)).Rect;
        tile.Image("ui/wares#light0", At.Top(0, -92, 190));
        tile.Icon(icon, At.Top(0, -92, 135));
        // The label is 44 narrower than its tile: 296 on the coin tile, 166 on the other two.
        var label = tile.Value(amount, At.Bottom(0, 62, width - 44, 60), 48, Ink.Gold);
        label.Wrap = false;
        return label;
    }
}
