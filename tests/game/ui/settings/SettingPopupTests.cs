/*
 * Tests the pause popup over the in-level menu. The constructor opens the menu and presses pause,
 * so each test begins with the popup open and game time stopped, and those that need it closed
 * press Settings.Resume first. Time.Scale tells whether the game is paused, and the chosen
 * settings are read back from Data.
 */
namespace Marrowvale.Tests;

public sealed class SettingPopupTests : IDisposable
{
    private readonly GameHost game = new();

    public SettingPopupTests()
    {
        game.OpenBlank();
        game.Show(eUIName.GamePlayMenu);
        game.Click("pause");
        game.Run(0.5f);
    }

    private static GameData Data => GameData.Instance;

    private static SettingPopup Popup => SettingPopup.Instance;

    public void Dispose()
    {
        game.Dispose();
        Assert.Empty(game.Errors);
    }

    [Fact]
    public void EachPressOfTheBackKeyTakesOneStep()
    {
        game.Click("Settings.OwnLanguage");
        game.PressKey(Key.Back);
        // The first press leaves the language list and returns to the settings, with the game
        // still paused. The second closes the popup, and the third opens the pause again.
        Assert.Equal((true, 0), (Popup.content.IsActive, Time.Scale));

        game.PressKey(Key.Back);
        Assert.Equal((false, 1), (Popup.Owner.IsActive, Time.Scale));

        game.PressKey(Key.Back);
        game.Run(0.5f);
        Assert.Equal(0, Time.Scale);
        game.Click("Settings.Resume");
        Assert.Equal(1, Time.Scale);
    }

    [Fact]
    public void ASecondBackPressWhileThePauseOpensClosesIt()
    {
        game.Click("Settings.Resume");
        game.Run(0.5f);
        // Taken while the popup is closed, to know where the slider would be for the drag at the
        // end.
        var slider = UiPointer.ScreenPointOf(Popup.slideMusic);

        game.PressKey(Key.Back);
        game.Run(0.1f);
        // Comes 0.1 seconds after the first press, while the popup is still opening. The popup
        // must end up closed, not half open and still catching input.
        game.PressKey(Key.Back);
        game.Run(1);
        Assert.Equal((false, 1), (Popup.Owner.IsActive, Time.Scale));

        // The player believes the game is running again, and drags where the music slider stood.
        game.Drag(slider, slider - new Vector2(200, 0));
        Assert.Equal(1, Data.MusicVolume);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void TheVibrationSwitchIsOfferedOnlyWhereTheDeviceCanVibrate(bool canVibrate)
    {
        game.Click("Settings.Resume");
        // Replaced while the popup is closed, so that the next opening sees the new device.
        Outside.Services.Device = new Phone(canVibrate);
        game.Run(0.5f);
        game.Click("pause");
        game.Run(0.5f);

        Assert.Equal(canVibrate, Buttons.Reachable.Any(button => button.Owner.Name == "Vibration"));
    }

    [Theory]
    [InlineData(0.19f, false)]
    [InlineData(0.21f, true)]
    public void ALowVolumeCountsAsOff(float volume, bool on)
    {
        var track = Popup.slideMusic.Track.WorldArea;
        // Finds the point on the track that stands for the volume, 0.19 being 19% of the way from
        // left to right. It is then turned into screen coordinates, which the drag expects.
        var target = new Vector2(float.Lerp(track.Left, track.Right, volume), track.Centre.Y);
        game.Drag(UiPointer.ScreenPointOf(Popup.slideMusic), Camera.Main!.WorldToScreen(target));

        Assert.Equal(volume, Data.MusicVolume, 0.001f);
        // The exact volume is kept on both sides of the limit near 0.2, while the on/off flag
        // alone differs.
        Assert.Equal(on, Data.Music);
    }

    [Fact]
    public void AChosenLanguageShowsAtOnceAndIsSaved()
    {
        game.Click("Settings.OwnLanguage");
        game.Click("French");
        Assert.Equal("Niveau 1", GamePlayMenu.Instance.levelText.Text);

        game.Restart(scene: GameSetup.EmptyScene);
        Assert.Equal("French", Data.CurrenLanguage);
    }

    /// <summary>
    /// Numbers outside the list and text that is no number leave the position at 1. A 999 is not
    /// pulled back to the last level.
    /// </summary>
    [Theory]
    [InlineData("2", 2)]
    [InlineData("-3", 1)]
    [InlineData("999", 1)]
    [InlineData("two", 1)]
    public void TheHiddenJumpTakesOnlyPlayablePositions(string typed, int position)
    {
        for (var tap = 0; tap < 21; tap++)
        {
            // Checked before each of the 21 taps, so the panel must still be hidden after 20.
            Assert.False(Popup.objHack.IsActive);
            game.Click("Version");
        }
        // The tap gives the field the focus, without which the typed text would have nowhere to
        // go.
        game.Tap(Popup.inputField);
        Input.PushText(typed);
        game.Click("Settings.Jump");

        Assert.Equal(position, Data.CurrentLevel);
    }

    private sealed class Phone(bool canVibrate) : DesktopDevice
    {
        public override bool CanVibrate => canVibrate;
    }
}
