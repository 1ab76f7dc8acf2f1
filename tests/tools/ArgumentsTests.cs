/*
 * Runs the tool's verbs with bad options and expects a UsageException that names the reason. Each
 * row of Refused gives a verb, its words and a part of the message; the test puts the path of a
 * real file in place of {file} in both words and reason. The last test covers the opposite case, a
 * folder that can be made.
 */
namespace Marrowvale.Tests;

/// <summary>Options that the tool cannot follow are refused with a line of their own, before any game is played.</summary>
public sealed class ArgumentsTests : IDisposable
{
    private readonly string folder = Directory.CreateTempSubdirectory("marrowvale-").FullName;

    public void Dispose() => Directory.Delete(folder, recursive: true);

    /// <summary>
    /// The three folder rows fail in different ways: the path is a file, it lies below a file, or
    /// it is under Linux's /proc, where no directory can be made.
    /// </summary>
    public static TheoryData<string, string[], string> Refused => new()
    {
        { "sheet", ["1", "--out", "{file}"], "--out '{file}' is not a folder that can be written to" },
        { "sheet", ["1", "--out", "{file}/sheets"], "is not a folder that can be written to" },
        { "sheet", ["1", "--out", "/proc/sheets"], "is not a folder that can be written to" },
        { "sheet", ["SPL", "--at", "0.5", "--height", "0"], "--height must be from 16 to 7680, not 0" },
        { "sheet", ["SPL", "--at", "0.5", "--height", "-5"], "not -5" },
        { "sheet", ["SPL", "--at", "0.5", "--height", "40000"], "not 40000" },
        { "sheet", ["1", "--frames", "0"], "--frames must be from 1 to 60, not 0" },
        { "play", ["1", "--player", "idle", "--jobs", "0"], "--jobs must be from 1 to 64, not 0" },
        { "play", ["1", "--player", "idle", "--jobs", "-3"], "not -3" },
        { "monkey", ["--seeds", "1", "--jobs", "0"], "--jobs must be from 1" },
    };

    [Theory]
    [MemberData(nameof(Refused))]
    public void ABadOptionIsAUsageError(string verb, string[] words, string reason)
    {
        string file = Path.Combine(folder, "taken.png");
        File.WriteAllText(file, "");
        var arguments = new Arguments(words.Select(word => word.Replace("{file}", file)));

        var refusal = Assert.Throws<UsageException>(() => Plugins.Create<Verb>().Single(v => v.Name == verb).Run(arguments));

        // The message must fit on one line, and the file that was in the way must be left
        // untouched.
        Assert.Contains(reason.Replace("{file}", file), refusal.Message);
        Assert.DoesNotContain('\n', refusal.Message);
        Assert.Equal("", File.ReadAllText(file));
    }

    [Fact]
    public void AFolderThatCanBeWrittenIsMadeAndLeftEmpty()
    {
        // Two missing levels must be created at once, and the file that Folder writes as a probe
        // must be gone afterwards.
        string sheets = Path.Combine(folder, "new", "sheets");
        Assert.Equal(sheets, new Arguments(["--out", sheets]).Folder("--out", "sheets"));
        Assert.Empty(Directory.EnumerateFileSystemEntries(sheets));
    }
}
