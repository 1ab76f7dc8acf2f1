// The crown gauge over the winnings and the strip of multipliers.
public partial class VictoryPopup
{
    /// <summary>
    /// Shared with code outside the layout, as the constant is public, while the Template attribute
    /// binds Build to the same path.
    /// </summary>
    public const string TemplatePath = "Screens/Plain/VictoryPopup";

    /// <summary>
    /// The strip, the slider's limits and the slot pictures all take their measure from this one
    /// width, so changing it keeps the arrow's stops in line with the slots.
    /// </summary>
    private const float SlotWidth = 150;

    [Template(TemplatePath)]
    private static void Build(SceneObject root)
    {
        // Everything on show is a child of the panel, while the click blocker belongs to the
        // frame's screen and so is not confined to the panel.
        var frame = root.Popup("Victory.Title", 920, 1380, "frame-night");
        var panel = frame.Panel;
        panel.Rays(At.Top(0, -340, 600));
        // The gold crown rises from the bottom over one still in shadow.
        var gauge = panel.Image("ui/victory#crown-empty", At.Top(0, -320, 380));
        var fill = gauge.Rect.Icon("crown", At.Fill());
        fill.Fill = ImageFill.FromBottom;

        // A row, so that the coins stand alone in the middle when the win brings no diamonds.
        var winnings = panel.Row(At.Top(0, -675, 700, 80), 90);
        var strip = panel.Child("Multipliers", At.Bottom(0, 555, SlotWidth * Multipliers.Length, 110));
        // One more edge than there are slots, measured from the strip's middle, so slot i lies
        // between limits[i] and limits[i + 1]. Four multipliers would make a strip 600 wide with
        // edges at -300, -150, 0, 150 and 300.
        var limits = Enumerable.Range(0, Multipliers.Length + 1).Select(edge => edge * SlotWidth - strip.Width / 2).ToList();
        var slots = Multipliers.Select((times, slot) => BuildSlot(strip, times, limits[slot])).ToList();
        // Starts on the left edge of the first slot. The popup keeps this rect together with the
        // limits and moves it along them.
        var arrow = strip.Image("ui/wheel#pointer", At.Centre(limits[0], -92, 80, 125)).Rect;
        arrow.Owner.LocalAngle = 180;

        var reward = panel.Button(Tone.Gold, "Victory.Multiply", At.Bottom(0, 305, 660, 156), "advert");
        // The caption is inset from the sides because the coin and the multiplied amount share the
        // right end of the button.
        reward.Caption.Rect.Place(At.Fill(135, 14, 210, 14));
        reward.Face.Icon("coin", At.Right(-70, 0, 80));
        BonusCurencyAdsController.Build(reward.Rect);

        root.Add(new VictoryPopup
        {
            skinCompleteProgress = gauge,
            skinCompleteFillProgress = fill,
            progressValueText = panel.Value("", At.Top(0, -545, 400, 100), 84, Ink.Gold),
            valueCoinCollectedValueText = winnings.Counter("coin", At.Sized(260, 80)),
            valueDiamondCollectedValueText = winnings.Counter("diamond", At.Sized(260, 80)),
            arrowRect = arrow,
            listLimitPosXSlotSlider = limits,
            listTextSlotSlider = slots,
            rewardCoinButton = reward,
            valueRewardCoinText = reward.Face.Value("", At.Right(-160, 0, 90, 90), 64),
            noThanksButton = panel.Button(Tone.Blue, "Reward.NoThanks", At.Bottom(0, 148, 440, 116)).OnBackKey(),
            blockClickObj = frame.Screen.ClickBlocker(),
        });
    }

    private static Label BuildSlot(UiRect strip, int times, float left)
    {
        // Only 2 and 3 have a tone of their own; any other multiplier falls to red.
        var tone = times switch { 2 => Tone.Blue, 3 => Tone.Purple, _ => Tone.Red };
        // Placement goes by the centre, so half a width is added to the left edge: a slot whose
        // edge is at -300 is centred on -225.
        var slot = strip.Stretched($"ui/buttons#{tone.ArtName()}", At.Centre(left + SlotWidth / 2, 0, SlotWidth, strip.Height));
        return slot.Rect.Value($"x{times}", At.Fill(10), 60);
    }
}
