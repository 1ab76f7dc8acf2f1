/*
 * Tests the desktop program around the game: its command line, data folder, mouse mapping, window
 * sizes and log. The cases call the classes directly, except the one about a missing display,
 * which starts the program as a child process. xUnit builds a new instance for each case, so each
 * starts with an empty temporary folder and empty writers, and the line counts below rely on that.
 */
using System.Diagnostics;
using Marrowvale.Desktop;

namespace Marrowvale.Tests;

public sealed class DesktopTests : IDisposable
{
    private readonly string folder = Directory.CreateTempSubdirectory("marrowvale-").FullName;
    private readonly StringWriter output = new(), errors = new();

    public void Dispose() => Directory.Delete(folder, recursive: true);

    [Theory]
    [InlineData("--help", "--data-dir DIR")]
    [InlineData("--version", @"^Marrowvale \d+\.\d+\.\d+")]
    public void QuestionsAreAnsweredWithoutAWindow(string option, string pattern)
    {
        Assert.Equal(0, DesktopGame.Run([option], output, errors));
        Assert.Matches(pattern, output.ToString());
    }

    [Theory]
    [InlineData("--fullscreen", "unknown option '--fullscreen'")]
    [InlineData("--data-dir", "needs a folder")]
    public void ABadCommandLineIsRefused(string option, string reason) => AssertRefused([option], reason);

    [Fact]
    public void AFileIsNoDataFolder()
    {
        string file = Path.Combine(folder, "taken");
        File.WriteAllText(file, "");
        AssertRefused(["--data-dir", file], "cannot use the data folder");
    }

    [Fact]
    public void ASecondCopyIsRefusedUntilTheFirstHasEnded()
    {
        // The folder is held for as long as this object lives, so the run inside the block must be
        // refused.
        using (DataFolder.Open(folder))
            AssertRefused(["--data-dir", folder], "another copy");
        // Passes by not throwing: the folder can be opened again once the first holder is
        // disposed.
        DataFolder.Open(folder).Dispose();
    }

    [Fact]
    public void WithoutADisplayTheProgramSaysSoAndEnds()
    {
        if (!OperatingSystem.IsLinux())
            return;

        string program = typeof(DesktopGame).Assembly.Location;
        var start = new ProcessStartInfo("dotnet", [program, "--data-dir", folder]) { RedirectStandardError = true };
        // An inherited display, or a driver that needs none, would let the game start and run on.
        foreach (string variable in new[] { "DISPLAY", "WAYLAND_DISPLAY", "SDL_VIDEO_DRIVER", "SDL_VIDEODRIVER" })
            start.Environment.Remove(variable);
        // With WAYLAND_DISPLAY unset, a Wayland client still tries the default socket in this
        // directory, so it is pointed at a folder that has none.
        start.Environment["XDG_RUNTIME_DIR"] = folder;

        using var game = Process.Start(start)!;
        if (!game.WaitForExit(TimeSpan.FromSeconds(60)))
            game.Kill();
        Assert.StartsWith("marrowvale: no display", Assert.Single(Lines(game.StandardError.ReadToEnd())));
        Assert.Equal(1, game.ExitCode);
    }

    /// <summary>
    /// The screen is 1080 by 1920 units with y upwards, while the mouse counts down from the top. A
    /// window of 2000 by 960 shows it 540 wide, leaving bars of (2000 - 540) / 2 = 730, so the
    /// mouse at (730, 0) is at the top left, (0, 1920).
    /// </summary>
    [Theory]
    [InlineData(540, 960, 0, 960, 0, 0)]
    [InlineData(2000, 960, 730, 0, 0, 1920)]
    [InlineData(540, 1500, 540, 1230, 1080, 0)]
    [InlineData(2000, 960, 1000, 480, 540, 960)]
    public void TheMouseIsMappedPastTheBars(int width, int height, float mouseX, float mouseY, float screenX, float screenY) =>
        Assert.Equal(new Vector2(screenX, screenY), Letterbox.Fit(width, height).ToScreen(mouseX, mouseY));

    // The window, and the frame drawn for it, on a display of 1920 x 1080 (or one that gives no size), in screen units or pixels.
    [Theory]
    [InlineData(32767, 32767, 1920, 1080, 1920, 1080)]
    [InlineData(20000, 20000, 1920, 1080, 1920, 1080)]
    [InlineData(100, 100, 1920, 1080, 180, 320)]
    [InlineData(900, 1600, 1920, 1080, 900, 1080)]
    [InlineData(540, 960, 1920, 1080, 540, 960)]
    [InlineData(32767, 32767, 0, 0, WindowLimits.FixedMost, WindowLimits.FixedMost)]
    public void TheWindowIsPutBackWithinTheDisplay(int width, int height, int displayWidth, int displayHeight, int heldWidth, int heldHeight)
    {
        // A width of 0 in the data stands for a display that gives no size.
        var limits = displayWidth > 0 ? new WindowLimits(displayWidth, displayHeight) : WindowLimits.Unknown;
        Assert.Equal((heldWidth, heldHeight), limits.Clamp(width, height));
    }

    /// <summary>
    /// Unlike the window, whose sides are held one by one, a frame shrinks in proportion: 2160 x
    /// 3840 on a display 2160 high is scaled by 0.5625 to 1215 x 2160. A side of zero or less
    /// becomes 1.
    /// </summary>
    [Theory]
    [InlineData(32767, 32767, 3840, 2160, 2160, 2160)]
    [InlineData(20000, 10000, 3840, 2160, 3840, 1920)]
    [InlineData(2160, 3840, 3840, 2160, 1215, 2160)]
    [InlineData(540, 960, 3840, 2160, 540, 960)]
    [InlineData(32767, 32767, 0, 0, WindowLimits.FixedMost, WindowLimits.FixedMost)]
    [InlineData(0, -4, 3840, 2160, 1, 1)]
    public void AFrameIsNeverDrawnLargerThanTheDisplay(int width, int height, int displayWidth, int displayHeight, int drawnWidth, int drawnHeight)
    {
        var limits = displayWidth > 0 ? new WindowLimits(displayWidth, displayHeight) : WindowLimits.Unknown;
        Assert.Equal((drawnWidth, drawnHeight), limits.Drawn(width, height));
    }

    [Fact]
    public void TheLogKeepsEverythingButAFaultsRepeats()
    {
        // The block closes the log before the file is read.
        using (var log = new LogFile(folder, errors))
        {
            log.Write(LogLevel.Info, "calm");
            log.Write(LogLevel.Error, "broken");
            log.Write(LogLevel.Error, "broken");
        }

        // Only the last word of each line is compared, so whatever stands before the message does
        // not matter. The calm line goes to the file alone; the error stream gets the fault, once.
        Assert.Equal(["calm", "broken"], File.ReadLines(Path.Combine(folder, LogFile.FileName)).Select(line => line.Split(' ')[^1]));
        Assert.EndsWith("broken", Assert.Single(Lines(errors.ToString())));
    }

    [Fact]
    public void TheLogsOfTheLastTwoRunsAreKeptBesideThisOne()
    {
        // Four runs are one more than are kept, so the first must be gone at the end.
        foreach (var run in (string[])["first", "second", "third", "fourth"])
        {
            // Disposed at the end of each pass, so one run's log is closed before the next run
            // opens its own.
            using var log = new LogFile(folder, errors);
            log.Write(LogLevel.Info, run);
        }

        string LastWord(string name) => File.ReadLines(Path.Combine(folder, name)).Single().Split(' ')[^1];
        Assert.Equal(["fourth", "third", "second"], [LastWord(LogFile.FileName), LastWord(LogFile.KeptName(1)), LastWord(LogFile.KeptName(2))]);
        Assert.Equal(3, Directory.GetFiles(folder, "*.log").Length);
    }

    [Fact]
    public void ALogThatCannotBeWrittenStopsNothing()
    {
        // A folder that already has the log's name makes opening the file fail, though the data
        // folder itself can be written to.
        Directory.CreateDirectory(Path.Combine(folder, LogFile.FileName));
        using var log = new LogFile(folder, errors);
        log.Write(LogLevel.Error, "broken");

        Assert.Collection(
            Lines(errors.ToString()),
            line => Assert.Contains("without a log file", line),
            line => Assert.EndsWith("broken", line));
    }

    private static string[] Lines(string text) => text.Split(Environment.NewLine, StringSplitOptions.RemoveEmptyEntries);

    /// <summary>
    /// A refusal is a nonzero exit code and exactly one line on the error writer, holding the
    /// reason.
    /// </summary>
    private void AssertRefused(string[] args, string reason)
    {
        Assert.NotEqual(0, DesktopGame.Run(args, output, errors));
        Assert.Contains(reason, Assert.Single(Lines(errors.ToString())));
    }
}
