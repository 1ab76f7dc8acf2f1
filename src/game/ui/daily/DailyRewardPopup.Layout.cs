/*
 * Builds the daily reward popup from the loaded calendar. Build makes the buttons and the
 * come-back notice, BuildCell makes a cell for each of at most seven days, and BuildEntry draws
 * each thing that a day gives. Several of the buttons share the same space at the bottom, and
 * DailyRewardPopup decides at each showing which of them appear. Amounts on the offer buttons
 * start empty and are filled then too.
 */
using GameToolSample.DailyReward;
using Calendar = GameToolSample.DailyReward.DailyRewardConfig;

// Six days in two rows, and the seventh across the panel beneath them.
public sealed partial class DailyRewardPopup
{
    private const string Art = "ui/calendar#";
    /// <summary>
    /// Also the index of the last, wide cell, since indexes start at 0.
    /// </summary>
    private const int SmallCells = 6;

    [ScreenTemplate(eUIName.DailyRewardPopup, eUIType.Popup)]
    private static void Build(SceneObject root)
    {
        var calendar = Calendar.Load();
        var frame = root.Popup("Daily.Title", 1000, 1480);
        var panel = frame.Panel;
        var (doubled, doubledValue) = BuildOffer(panel, Tone.Gold, "Daily.Double", At.Bottom(0, 275, 720, 150), "advert");
        var (single, singleValue) = BuildOffer(panel, Tone.Blue, "Victory.ClaimOnce", At.Bottom(0, 135, 560, 112));
        // The back key takes the single reward here, and is bound to the collect and close buttons
        // as well, so it acts on whichever of them can be reached.
        single.OnBackKey();
        var comeBack = panel.Child("ComeBack", At.Bottom(0, 215, 800, 240));
        comeBack.Icon("clock", At.Left(110, 0, 150));
        comeBack.Text("Daily.ComeBack", At.Fill(220, 20, 20, 20), 52, Ink.Brown, TextAlign.Left);

        root.Add(new DailyRewardPopup
        {
            DailyRewardConfig = calendar,
            DayTitleColors = [Color.Hex(0xc4c9de), Color.White],
            SpriteInHere = Art + "today",
            SpriteNormal = Art + "day",
            SpriteLastDay = Art + "last-day",
            _listDailyRewardItem = [.. calendar.Config.Take(SmallCells + 1).Select((day, index) => BuildCell(panel, day, index))],
            _claim = panel.Button(Tone.Green, "Reward.Collect", At.Bottom(0, 215, 580, 160)).OnBackKey(),
            _claimX2 = doubled,
            _valueInButtonX2 = doubledValue,
            _noThanks = single,
            _valueInButton = singleValue,
            _comeBack = comeBack.Owner,
            _close = panel.CloseButton(),
            _blockObject = frame.Screen.ClickBlocker(),
            _popupAnimator = frame.Animator,
        });
    }

    /// <summary>
    /// Returns the button with its amount label, so that the popup can write the value later.
    /// </summary>
    private static (Button, Label) BuildOffer(UiRect panel, Tone tone, string term, At at, string? icon = null)
    {
        var button = panel.Button(tone, term, at, icon);
        var height = at.Size.Y - KitButton.LipHeight;
        // Replaces the caption's usual place to keep 1.9 heights free on the right for the coin
        // and the amount, and one height on the left if there is an icon.
        button.Caption.Rect.Place(At.Fill(icon is null ? 30 : height, 14, 1.9f * height, 14));
        button.Face.Icon("coin", At.Right(-0.45f * height, 0, 0.55f * height));
        return (button, button.Face.Value("", At.Right(-1.3f * height, 0, 1.15f * height, 0.7f * height), 0.44f * height));
    }

    private static DailyRewardItem BuildCell(UiRect panel, DailyRewardInfo day, int index)
    {
        var isLast = index == SmallCells;
        // Integer division gives the row and the remainder the column. Index 4 has column 4 % 3 -
        // 1 = 0 and row 4 / 3 = 1, so it lands at (0, -603). Steps of 288 and 328 leave gaps of 14
        // between cells of 274 by 314.
        var place = isLast ? At.Top(0, -945, 850, 330) : At.Top((index % 3 - 1) * 288, -275 - index / 3 * 328, 274, 314);
        var background = panel.Stretched(Art + "day", place);
        var cell = background.Rect;
        var light = cell.Rays(At.Centre(0, -10, 290));

        // Entries that share a small cell overlap a little, rather than shrink to half.
        var count = day.Configs.Count;
        var (size, pitch) = isLast ? (190, 260) : count == 1 ? (160, 0) : (126, 120);
        // Centres the entries on the cell. Two in a small cell stand at -60 and 60, and three in
        // the last cell at -260, 0 and 260.
        var entries = day.Configs.Select((entry, i) => BuildEntry(cell, entry, (i - (count - 1) / 2f) * pitch, size)).ToList();

        // Added after the entries so that it covers them. The seal is its child, so one switch
        // shows both.
        var claimed = cell.Stretched(Art + "veil", At.Fill()).Rect;
        claimed.Image(Art + "seal", At.Centre(0, 0, 145));
        return cell.Add(new DailyRewardItem
        {
            _bg = background,
            _light = light.Owner,
            _rewardComponents = entries,
            _claimedObject = claimed.Owner,
            _dayTxt = cell.Text("Daily.Day", At.Top(0, -40, 230, 56), 44),
        });
    }

    private static DailyRewardItem.RewardComponent BuildEntry(UiRect cell, DailyRewardItemConfig entry, float x, float size)
    {
        var isChest = ChestKind.Of(entry.Resource) is not null;
        // The pile of coins grows with the amount: 499 shows the first picture, 500 and 999 the
        // second, and 1000 the third.
        var picture = entry.Resource == ItemResourceType.Coin
            ? Picture.Named($"ui/wares#coins{entry.RewardValue switch { < 500 => 1, < 1000 => 2, _ => 3 }}")
            : AddItemEffectManager.Instance.SpriteItem(entry.Resource);
        // A chest is drawn larger and without an amount, so its label is null and readers must
        // allow for that.
        return isChest
            ? new(cell.Image(picture, At.Centre(x, -28, 1.3f * size)), null)
            : new(
                cell.Image(picture, At.Centre(x, 0, entry.Resource == ItemResourceType.Coin ? 1.15f * size : 0.8f * size, 0.9f * size)),
                cell.Value($"+{entry.RewardValue}", At.Bottom(x, 58, 1.1f * size, 60), Math.Min(0.33f * size, 54), Ink.Gold));
    }
}
