public sealed partial class SettingPopup
{
    /// <summary>
    /// Puts two pages into one panel, the main one and the languages, and hands both to the
    /// component, whose SetContentActive shows one at a time.
    /// </summary>
    [ScreenTemplate(eUIName.SettingPopup, eUIType.Popup)]
    private static void Build(SceneObject root)
    {
        var popup = root.Popup("Setting", 920, 1240);
        var main = popup.Panel.Child("Main", At.Fill());
        var languages = popup.Panel.Child("Languages", At.Fill());

        var rows = main.Column(At.Top(0, -420, 780, 580), 12);
        var sound = AddRow(rows, "Settings.Sound", "sound");
        var music = AddRow(rows, "Settings.Music", "music");
        // It gets no icon here because it has two, for off and on, which are placed in the same
        // spot further down.
        var vibration = AddRow(rows, "Settings.Vibration", null);
        var language = AddRow(rows, "Settings.Language", "globe");
        var vibrationSwitch = vibration.Child("Switch", At.Right(-140, 0, 210, 76));

        // This column holds the buttons for both uses of the popup: Init shows resume and home in
        // a level, and restore on the home screen.
        var buttons = main.Column(At.Bottom(0, 310, 640, 320), 18);
        // The language page keeps the popup's title, so it says what it is for under the ribbon.
        languages.Text("Settings.Language", At.Top(0, -182, 480, 84), 60, Ink.Brown);
        // The sides -1 and 1 put a globe at -300 and at 300, left and right of the heading.
        foreach (var side in (int[])[-1, 1])
            languages.Icon("globe", At.Top(side * 300, -182, 80));
        var list = languages.Column(At.Top(0, -600, 720, 700), 12);
        // Built on the screen rather than in the panel, so switching between the two pages neither
        // shows nor hides it.
        var hack = HackPanel.Build(popup.Screen, At.Top(0, -130, 760, 170));

        // Both vibration arrays hold the off object first and the on object second, the order in
        // which OnOffCheck indexes them. The language rows must keep the order of listLanguage,
        // because SetupLanguageItem matches them by position. The hack button has no picture of
        // its own and lies over the version text, so tapping the version is what counts towards
        // opening the hack panel.
        var settings = root.Add(new SettingPopup
        {
            slideSound = sound.Slider("Sound", At.Right(-210, 0, 350, 110)),
            slideMusic = music.Slider("Music", At.Right(-210, 0, 350, 110)),
            vibrationOnOff = [vibrationSwitch.SwitchFace(on: false), vibrationSwitch.SwitchFace(on: true)],
            iconVibrationOnOff = [vibration.Icon("vibration-off", RowIcon).Owner, vibration.Icon("vibration", RowIcon).Owner],
            vibrationRow = vibration.Owner,
            openChooseLanguageButton = language.Button(Tone.Blue, "Settings.OwnLanguage", At.Right(-205, 0, 350, 108)),
            resumeButton = buttons.Button(Tone.Green, "Settings.Resume", At.Sized(640, 164), "play").OnBackKey(),
            homeButton = buttons.Button(Tone.Blue, "Settings.Home", At.Sized(480, 128), "home"),
            restoreIAPBtn = buttons.Button(Tone.Gold, "Settings.Restore", At.Sized(680, 144)),
            closeBtn = main.CloseButton(),
            closeBigBtn = popup.Dimmer.Rect.Child("Outside", At.Fill()).Add(new Button()),
            versionText = main.Value("", At.Bottom(0, 106, 400, 44), 32, Ink.Faint),
            hackButton = main.Child("Version", At.Bottom(0, 106, 240, 70)).Add(new Button()),
            listLanguageItem = [.. Data.languageResources.listLanguage.Select(info => LanguageItem.Build(list, info))],
            closeChooseLanguageButton = languages.Button(Tone.Blue, "Settings.Back", At.Bottom(0, 190, 460, 140), "back").OnBackKey(),
            content = main.Owner,
            chooseLanguageContent = languages.Owner,
            languageContent = list.Owner,
            objHack = hack.Owner,
            inputField = hack.inputLevel,
            popupTitleLocalize = popup.Title,
            popupAnimatorController = popup.Animator,
        });
        // This handler is a method of the component, so it can be attached only once the component
        // exists.
        vibrationSwitch.Clickable("Vibration").Does(settings.ToggleVibrate);
    }

    private static At RowIcon => At.Left(70, 0, 84);

    /// <summary>
    /// Returns the row so that the caller can add its own control at the right end. A null icon
    /// leaves the left slot empty, while the label stays in the same column as in the other rows.
    /// </summary>
    private static UiRect AddRow(UiRect rows, string term, string? icon)
    {
        var row = rows.Plate("well", At.Sized(780, 136));
        if (icon is not null)
            row.Icon(icon, RowIcon);
        row.Text(term, At.Left(256, 0, 250, 80), 48, Ink.Brown, TextAlign.Left);
        return row;
    }
}
