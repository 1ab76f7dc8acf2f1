/*
 * Lays samples of buttons, fills, bars, text and a scrolling list on one panel of the menu layer,
 * placed by hand from the top down. Buttons and coins are made from their enums, so a new Tone or
 * ImageFill turns up by itself and may need more room.
 */
namespace Marrowvale.Playtest;

/// <summary>A sample of the interface kit, for whoever lays out a screen.</summary>
public sealed class KitShots : ScreenShots
{
    public override IEnumerable<Shot> Shots => [new("kit", ShowSamples)];

    private static void ShowSamples(GameHost game)
    {
        var panel = CanvasManager.Instance.Layer(eUIType.Menu).Plate("frame", At.Fill(30));

        var buttons = panel.Grid(At.Top(0, -230, 900, 280), columns: 3, new Vector2(280, 124), spacing: 16);
        foreach (var tone in Enum.GetValues<Tone>())
            buttons.Button(tone, "Lose.Continue", At.Sized(280, 124));

        var fills = panel.Row(At.Top(0, -450, 900, 130), 16);
        foreach (var fill in Enum.GetValues<ImageFill>().Where(fill => fill != ImageFill.Grow))
        {
            var coin = fills.Icon("coin", At.Sized(130));
            (coin.Fill, coin.FillAmount) = (fill, 0.65f);
        }
        fills.CheckBox("Check", At.Sized(110)).IsOn = true;

        // The rows are 72 apart and 60 high, leaving gaps of 12; the fills come to 0.04, 0.36,
        // 0.68 and 1.
        foreach (var (row, tone) in new[] { Tone.Green, Tone.Gold, Tone.Blue, Tone.Red }.Index())
            panel.Bar(tone, At.Top(0, -580 - 72 * row, 800, 60)).FillAmount = 0.04f + 0.32f * row;

        var speech = panel.Plate("speech", At.Top(0, -980, 820, 240));
        speech.Value("Words can be <color=red>coloured</color>, wrap, and appear letter by letter.", At.Fill(40), 52, Ink.Brown)
            .Typewrite(48, Clock.Unscaled);

        // Four cells with gaps and padding take 4 * 190 + 3 * 14 + 2 * 14 = 830, which fits the
        // 844 left inside the well.
        var grid = new GridLayout { Lanes = 4, CellSize = new Vector2(190), Spacing = new Vector2(14), Padding = new Vector2(14) };
        var list = panel.Plate("well", At.Bottom(0, 380, 860, 540)).Scroll(Axis.Vertical, At.Fill(8), grid);
        foreach (var icon in "coin coins diamond bomb shield star heart crown advert lock gift clock alert".Split(' '))
            list.Content.Plate("card", At.Sized(190)).Icon(icon, At.Fill(34));
        game.Run(1);
    }
}
