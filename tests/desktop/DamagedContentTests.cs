/*
 * Checks that a missing or broken content file ends the game with a single line naming it, and
 * that the check tool reports the same file. Each case copies the test's output folder to a
 * temporary one, spoils a file there, then runs the game and after it the tool as separate
 * processes. Both run from the copy, so the build itself stays whole for other tests.
 */
using System.Diagnostics;

namespace Marrowvale.Tests;

/// <summary>A copy of the built game with one of its files spoilt, started as a player or a developer would start it.</summary>
public sealed class DamagedContentTests : IDisposable
{
    private readonly string copy = Directory.CreateTempSubdirectory("marrowvale-").FullName;

    public void Dispose() => Directory.Delete(copy, recursive: true);

    /// <summary>
    /// Each row gives a path under content, how to spoil it, and the words that both programs must
    /// use for it.
    /// </summary>
    public static TheoryData<string, string, string> Damages => new()
    {
        { "art/ui/icons.svg", "cut", "is damaged at line" },
        { "tables/skins.json", "deleted", "is missing" },
        { "config/LevelConfig.json", "deleted", "is missing" },
        { "texts/home.json", "malformed", "is damaged at line 2" },
    };

    [Theory]
    [MemberData(nameof(Damages))]
    public void TheGameNamesTheFileInOneLineAndEnds_AndCheckListsIt(string file, string damage, string reason)
    {
        if (!OperatingSystem.IsLinux())
            return;
        CopyTheGame();
        string path = Path.Combine(copy, "content", file);
        switch (damage)
        {
            // Keeps the first 3000 characters, which leaves the markup unclosed; a shorter file
            // would throw here.
            case "cut": File.WriteAllText(path, File.ReadAllText(path)[..3000]); break;
            case "deleted": File.Delete(path); break;
            default: File.WriteAllText(path, "{\"Home.Play\": {\"en\": \"Play\",\n"); break;
        }

        string data = Directory.CreateDirectory(Path.Combine(copy, "data")).FullName;
        var (game, gameSaid) = Start("marrowvale.dll", "--data-dir", data);
        Assert.Equal(1, game);
        Assert.StartsWith($"marrowvale: the game's file content/{file} {reason}", Assert.Single(gameSaid));

        var (check, checkSaid) = Start("playtest.dll", "check");
        Assert.Equal(1, check);
        Assert.Contains(checkSaid, line => line.StartsWith($"  FAULT content/{file}: ", StringComparison.Ordinal) && line.Contains(reason));
    }

    private void CopyTheGame()
    {
        string from = AppContext.BaseDirectory;
        // Folders come first, as File.Copy does not make them.
        foreach (string folder in Directory.EnumerateDirectories(from, "*", SearchOption.AllDirectories))
            Directory.CreateDirectory(Path.Combine(copy, Path.GetRelativePath(from, folder)));
        foreach (string file in Directory.EnumerateFiles(from, "*", SearchOption.AllDirectories))
            File.Copy(file, Path.Combine(copy, Path.GetRelativePath(from, file)));
    }

    // The game's lines on the error stream, and the tool's on its output; a crash would add a stack trace to either.
    private (int ExitCode, string[] Lines) Start(string program, params string[] words)
    {
        var start = new ProcessStartInfo("dotnet", [Path.Combine(copy, program), .. words])
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
            WorkingDirectory = copy,
        };
        start.Environment["SDL_VIDEO_DRIVER"] = "offscreen";
        start.Environment["SDL_AUDIO_DRIVER"] = "dummy";
        using var process = Process.Start(start)!;
        // Output is drained in the background while errors are read, since a program blocks once a
        // pipe that nobody reads is full.
        var output = process.StandardOutput.ReadToEndAsync();
        string errors = process.StandardError.ReadToEnd();
        if (!process.WaitForExit(TimeSpan.FromSeconds(60)))
            process.Kill();
        // The game's own output is left out, so that its caller counts lines of the error stream
        // alone.
        string said = program == "playtest.dll" ? output.Result + errors : errors;
        return (process.ExitCode, said.Split('\n', StringSplitOptions.RemoveEmptyEntries));
    }
}
