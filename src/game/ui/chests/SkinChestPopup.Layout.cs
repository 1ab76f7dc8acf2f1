// Three tall cards side by side, under the player's coins.
public sealed partial class SkinChestPopup
{
    /// <summary>
    /// Runs as the template for this popup: it builds the pieces first, then hands them to the
    /// component in one initializer, which must set the required fields.
    /// </summary>
    [ScreenTemplate(eUIName.SkinChestPopup, eUIType.Popup)]
    private static void Build(SceneObject root)
    {
        var frame = root.Popup("Chests.Title", 1030, 1240, "frame-night");
        var panel = frame.Panel;
        panel.Text("Chests.Invitation", At.Top(0, -165, 860, 100), 44);
        // Three cards 300 wide with two gaps of 8 come to 916, exactly the window's width, so a
        // wider card or a fourth one would make the row scroll.
        var scroll = panel.Scroll(Axis.Horizontal, At.Top(0, -625, 916, 790), new LineLayout { Axis = Axis.Horizontal, Spacing = 8 });
        var purse = panel.CoinCounter(At.Bottom(-20, 140, 340, 84));
        var close = panel.CloseButton();
        // Overrides the horizontal offset that CloseButton has just set.
        close.Rect.AnchoredX = -55;

        root.Add(new SkinChestPopup
        {
            scroll = scroll,
            listSkinChest =
            [
                BuildOffer(scroll.Content, ChestKind.Common, "Chests.MostlyCommon"),
                BuildOffer(scroll.Content, ChestKind.Rare, "Chests.MostlyRare"),
                BuildOffer(scroll.Content, ChestKind.Epic, "Chests.MostlyLegendary"),
            ],
            moreCoinButton = purse.IconButton(Tone.Green, "plus", At.Right(30, 0, 96, 104)),
            closeButton = close,
            closeButtonBig = frame.OutsideButton(),
            popupAnimator = frame.Animator,
            tutBtn = frame.Screen.AddButtonTutorial(),
        });
    }

    /// <summary>
    /// Builds one card and returns its component. The order of the calls in Build matters, because
    /// InitSkinChest passes each card's list position to InitChest and ShowTut looks the rare card
    /// up by its kind's index.
    /// </summary>
    private static ItemSkinChest BuildOffer(UiRect row, ChestKind kind, string promiseTerm)
    {
        // The kind's index picks the starting frame, while the whole set goes to the component
        // below as well.
        var frame = row.Stretched(SkinArt.Frames[kind.Index], At.Sized(300, 790));
        var card = frame.Rect;
        card.Add(new SkinChestItem());
        card.Text(kind.NameTerm, At.Top(0, -70, 250, 64), 46).Wrap = false;
        card.Image($"ui/wares#light{kind.Index}", At.Top(0, -240, 280));
        var chest = card.Figure(ChestRig.Rig, At.Top(0, -345), 0.54f, kind.ClosedAnimation);
        card.Text(promiseTerm, At.Top(0, -432, 250, 130), 34);

        // The slots lie 124 apart and the buttons are 116 high, which leaves a gap of 8. The
        // advert button and the open button both take the lower slot, so only one of them should
        // be showing at a time.
        var (upper, lower) = (At.Bottom(0, 212, 252, 116), At.Bottom(0, 88, 252, 116));
        var (buy, watch) = (card.BlankButton(Tone.Gold, $"Buy{kind.Type}", upper), card.BlankButton(Tone.Blue, $"Watch{kind.Type}", lower));
        buy.Face.Icon("coin", At.Left(48, 0, 60));
        watch.Face.Icon("advert", At.Left(56, 0, 66));

        return card.Add(new ItemSkinChest
        {
            frame = frame,
            frameSprites = SkinArt.Frames,
            chestSpine = chest,
            countChestTxt = card.Value("", At.TopRight(-70, -330, 100, 60), 50, Ink.Gold),
            openCoinButton = buy,
            coinOpenTxt = buy.Face.Value("", At.Fill(82, 12, 16, 12), 48),
            openAdsButton = watch,
            progressAdsTxt = watch.Face.Value("", At.Fill(92, 12, 16, 12), 48),
            openButton = card.Button(Tone.Green, "Chests.Open", lower),
        });
    }
}
