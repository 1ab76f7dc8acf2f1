// The wheel under a row of counters, and the notice for a counter that is full.
public sealed partial class SpinPopup
{
    [ScreenTemplate(eUIName.SpinPopup, eUIType.Popup)]
    private static void Build(SceneObject root)
    {
        var frame = root.Popup("Spin.Title", 1010, 1500, "frame-night");
        var panel = frame.Panel;
        panel.CoinCounter(At.Top(-240, -150, 270, 72));
        var bombs = panel.Counter("bomb", At.Top(55, -150, 200, 72));
        var shields = panel.Counter("shield", At.Top(315, -150, 200, 72));
        // At 1.8 the 480 rim is 864 across, inside a panel of 1010.
        var wheel = PickerWheel.Build(panel, At.Top(0, -675), scale: 1.8f);
        var countdown = panel.Text("Spin.NextFree", At.Bottom(0, 275, 820, 64), 44, Ink.Gold);
        // Both spin buttons take this place, so they would overlap if shown together.
        var spinButton = At.Bottom(0, 155, 580, 156);
        var free = panel.Button(Tone.Green, "Spin.Free", spinButton);
        var forAdvert = panel.Button(Tone.Gold, "Spin.Again", spinButton, "advert");
        var close = panel.CloseButton();
        // Has no picture until KingdomItemMove gives it one and flies it to a counter.
        var flying = frame.Screen.Image(null, At.Sized(170)).Hidden();

        // Stays hidden until RewardSpin meets a full counter, and ClaimCoinClick hides it again.
        var notice = frame.Screen.Child("Full", At.Fill()).Hidden().Owner;
        var card = notice.AddChild("Popup").Popup("Spin.FullTitle", 860, 860).Panel;
        var swap = card.Plate("well", At.Top(0, -275, 700, 290));
        // RewardSpin sets the bomb or shield picture here just before the notice is shown.
        var surplus = swap.Image(null, At.Centre(-205, 0, 200));
        swap.Icon("next", At.Centre(-20, 0, 100));
        swap.Image("ui/wares#coins2", At.Centre(180, 30, 240, 200));
        // Uses the constant that SecurePrize notes and ClaimCoinClick pays, so the card and the
        // payout agree.
        swap.Value($"+{CoinsForFullCounter}", At.Centre(180, -90, 260, 80), 68, Ink.Gold);
        card.Text("Spin.Full", At.Top(0, -510, 700, 140), 44, Ink.Brown);

        // One label serves as both txt_notif and txt_notifParam, so a text set through either
        // replaces the other's. The counters are also passed twice, as labels for their text and
        // as objects that mark where a flying icon lands.
        root.Add(new SpinPopup
        {
            listConfig = Tables.Load<ListSpinsConfig>("wheel"),
            wheel = wheel,
            btn_spin = free,
            btn_spinAds = forAdvert,
            btn_close = close,
            btn_claimCoin = card.Button(Tone.Green, "Reward.Collect", At.Bottom(0, 165, 520, 150)).OnBackKey(),
            txt_notif = countdown,
            txt_notifParam = countdown,
            bombTxt = bombs,
            shieldTxt = shields,
            bombObj = bombs.Owner,
            shieldObj = shields.Owner,
            iconItem = flying,
            full_ItemObj = notice,
            iconItemFull = surplus,
            click_block = frame.Screen.ClickBlocker(),
            popupAnimatorController = frame.Animator,
        });
    }
}
