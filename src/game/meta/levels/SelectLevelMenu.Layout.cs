/*
 * Builds the level page: a framed window with two panels of level buttons, and below it the arrows
 * and a track with a crown marker. SelectLevelMenu shows one panel while the other waits, and
 * refills them in turn as the player leafs. The buttons are created without number or background,
 * which RefreshLevel supplies.
 */
namespace _Marrowvale.Scripts;

public sealed partial class SelectLevelMenu
{
    /// <summary>
    /// The colours repeat, so page 6 has the seal of page 1. Beyond page 10 there is no picture in
    /// the list, and a button keeps the one it had.
    /// </summary>
    private const int SealColours = 5, MostPages = 10;

    // The buttons follow a road that winds down the panel, as drawn in "meta/levels#road".
    private static readonly Vector2[] Stops =
    [
        new(-270, 330), new(0, 330), new(270, 330), new(270, 110), new(0, 110),
        new(-270, 110), new(-270, -110), new(0, -110), new(270, -110), new(0, -330),
    ];

    public static SelectLevelMenu AddTo(UiRect page)
    {
        page.AddScenery("home/library");
        page.IconButton(Tone.Blue, "settings", HomeMenu.SettingsPlace).Does(() => MainMenu.Instance.ShowSetting());
        var area = BetweenBars.In(page);
        var frame = area.Plate("frame", At.Centre(0, 40, 980, 1130));
        frame.Ribbon("Levels.Title", At.Top(0, -14, 760, 160));
        var window = frame.Child("Window", At.Fill(48, 110, 48, 60));
        // Cuts off whatever lies outside the window, so the waiting panel stays out of sight and a
        // slide ends at the frame.
        window.Add(new Clipper());
        GroupBtnSelectLevel[] panels = [AddPanel(window), AddPanel(window)];

        var track = area.Plate("pill", At.Centre(0, -600, 560, 76));
        // Steps -2 to 2 put the five dots at -220, -110, 0, 110 and 220; the crown starts on the
        // first.
        var points = Enumerable.Range(-2, 5).Select(step => track.Image("ui/bars#dot-on", At.Centre(step * 110, 0, 36)).Rect).ToArray();
        return page.Add(new SelectLevelMenu
        {
            grPage = panels,
            rectPageMiddle = panels[0].Rect,
            rectPageOther = panels[1].Rect,
            rectPoints = points,
            towBar = track.Icon("crown", At.Centre(points[0].AnchoredX, 6, 92)).Rect,
            btnLeft = area.IconButton(Tone.Blue, "back", At.Centre(-390, -600, 140, 136)),
            btnRight = area.IconButton(Tone.Blue, "next", At.Centre(390, -600, 140, 136)),
            spriteBgs = [.. Enumerable.Range(0, MostPages).Select(index => Picture.Named($"meta/levels#seal{index % SealColours}"))],
        });
    }

    private static GroupBtnSelectLevel AddPanel(UiRect window)
    {
        var panel = window.Child("Panel", At.Sized(window.Width, window.Height));
        panel.Image("meta/levels#road", At.Sized(860, 900));
        // The order of the stops is the order of the levels, and their number must equal
        // GroupBtnSelectLevel.Size, by which each page advances.
        return panel.Add(new GroupBtnSelectLevel { _indexLevevPage = [.. Stops.Select(stop => AddButton(panel, stop))] });
    }

    private static BtnSelectLevel AddButton(UiRect panel, Vector2 stop)
    {
        var button = panel.Child("Level", At.Centre(stop.X, stop.Y, 180));
        // The initialisers run from top to bottom and create the images as they go, so their order
        // also sets the order of the layers.
        return button.Add(new BtnSelectLevel
        {
            _btnSelect = button.Clickable("Level"),
            imgBgLv = button.Image(null, At.Fill()),
            _textLevel = button.Value("", At.Fill(28, 24, 28, 40), 76),
            _objLock = button.Image("meta/levels#locked", At.Fill()).Owner,
            _objCurrentLevel = button.Image("meta/levels#current", At.Fill(-30)).Owner,
        });
    }
}
