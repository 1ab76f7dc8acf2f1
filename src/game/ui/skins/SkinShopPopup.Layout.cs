// A dressing room with the preview on its stage, over a cabinet that holds the tabs and the grid.
public sealed partial class SkinShopPopup
{
    private const string Art = "ui/wardrobe#";
    private const int Columns = 5, RowsInView = 2;

    /// <summary>From the top of the page to the cabinet.</summary>
    private const float RoomHeight = 880;

    /// <summary>
    /// The grid starts 140 below the cabinet's top edge, leaving room for the tabs. The top bar's
    /// height is taken off because the grid's parent lies between the bars.
    /// </summary>
    private const float GridTop = RoomHeight + 140 - BetweenBars.TopBarHeight;

    /// <summary>Fills a page of the main menu.</summary>
    public static SkinShopPopup AddTo(UiRect page)
    {
        // Spans 0 to 900, so its last 20 units reach under the cabinet, which is added later and
        // starts at 880.
        page.Image(Art + "room", At.Top(0, -RoomHeight / 2 - 10, 1080, RoomHeight + 20));
        var stage = page.Child("Celebration", At.Top(0, -480)).Owner;
        var burst = ParticlePresets.Sparkles with { Burst = 40, Speed = (9, 20), Size = (0.5f, 1) };
        var sparkles = stage.AddParticles(burst, playing: false);
        var king = page.King(At.Top(0, -690), 450);
        var blocks = BlockPreview.Build(page, At.Top(0, -480), columns: 3, size: 160);

        var cabinet = page.Stretched(Art + "cabinet", At.Fill(0, RoomHeight, 0, 0)).Rect;
        cabinet.Image(Art + "crest", At.Top(0, -540, 900, 200));
        // Five cells of 192, four gaps of 12 and 12 of padding on either side make 1032, which
        // fits the 1040 that a 1080 page leaves.
        var layout = new GridLayout { Lanes = Columns, CellSize = new(192, 250), Spacing = new(12), Padding = new(12) };
        var grid = BetweenBars.In(page).Scroll(Axis.Vertical, At.Fill(20, GridTop, 20, 0), layout);
        var tabs = BuildTabs(cabinet);

        // The three buttons share this place, and CheckButton shows one of them at a time.
        var action = At.Top(0, -800, 440, 128);
        var equipped = page.Button(Tone.Grey, "Skins.Equipped", action, "tick");
        equipped.Interactable = false;
        var skins = page.Add(new SkinShopPopup
        {
            kingSpine = king,
            objBlockMain = blocks,
            listParticle = [sparkles],
            grid = grid,
            tabs = tabs,
            equippedButton = equipped,
            equipButton = page.Button(Tone.Green, "Skins.Equip", action),
            getSharpButton = page.Button(Tone.Gold, "Skins.FindInChests", action, "gift"),
            objLock = BuildLock(page),
        });
        // Equipping itself is hooked up in OnFirstFrame; this handler adds the burst.
        skins.equipButton.Clicked += skins.PlayParticle;
        return skins;
    }

    private static SkinSelectionController BuildTabs(UiRect cabinet)
    {
        var bar = cabinet.Plate("pill", At.Top(0, -84, 976, 100));
        var highlight = bar.Stretched("ui/buttons#gold", At.Left(0, 0, 0, 100)).Rect;
        var row = bar.Row(At.Fill(), spacing: 0);
        // The order matters: a clicked tab's index is cast to ETypeSkin, so a tab moved here would
        // open another type's skins.
        List<UiRect> tabs = [Tab("ui/icons#crown", "Skins.Outfits"), Tab("board/gems#3", "Skins.Blocks")];
        return bar.Add(new SkinSelectionController
        {
            rectMain = bar,
            rectSelected = highlight,
            listRectItem = tabs,
            listBtnItem = tabs.ConvertAll(tab => tab.Clickable(tab.Owner.Name)),
            maxScale = 1.15f,
        });

        UiRect Tab(Picture icon, string term)
        {
            // The width of 0 is replaced by SkinSelectionController.Init, and the term doubles as
            // the name that the button is given.
            var tab = row.Child(term, At.Sized(0, 100));
            tab.Image(icon, At.Centre(-125, 0, 72));
            tab.Text(term, At.Centre(45, 0, 250, 70), 50).Wrap = false;
            return tab;
        }
    }

    private static SceneObject BuildLock(UiRect page)
    {
        // Starts at 906, so it covers the tabs and the grid but not the action buttons, which end
        // at 864.
        var cover = page.Child("Lock", At.Fill(0, RoomHeight + 26, 0, 0));
        cover.Add(new Blocker());
        cover.Add(new Image { Plain = true, Tint = Color.Hex(0x140a24, 0.8f) });
        var notice = cover.Plate("frame-night", At.Top(0, -360, 760, 480));
        notice.Icon("lock", At.Top(0, -160, 190));
        notice.Text("Skins.Locked", At.Bottom(0, 140, 620, 140), 52).SetParameter(I2ParameterName.VALUE, Data.levelUnlockChest);
        return cover.Owner;
    }
}
