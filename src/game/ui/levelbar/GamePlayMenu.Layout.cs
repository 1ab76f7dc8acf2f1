/*
 * Builds the bar's buttons and level label in code and hands them to a new GamePlayMenu, whose
 * OnCreate attaches the click handlers.
 */
namespace _Marrowvale.Scripts;

public sealed partial class GamePlayMenu
{
    // The middle of the bar is left to the level's gauge.
    [ScreenTemplate(eUIName.GamePlayMenu, eUIType.Menu)]
    private static void Build(SceneObject root)
    {
        var screen = root.FullScreen();
        // The skip button is made switched off, and the label stays empty until OnCreate gives it
        // a term.
        root.Add(new GamePlayMenu
        {
            btnPause = screen.IconButton(Tone.Blue, "pause", At.TopLeft(66, -92, 98, 108)).OnBackKey(),
            btnHome = screen.IconButton(Tone.Blue, "home", At.TopLeft(170, -92, 98, 108)),
            btnReplay = screen.IconButton(Tone.Blue, "replay", At.TopRight(-66, -92, 98, 108)),
            btnNextLevel = screen.IconButton(Tone.Green, "skip", At.TopRight(-170, -92, 98, 108)).Hidden(),
            levelText = screen.Value("", At.Top(0, -36, 440, 52), 42),
        });
    }
}
