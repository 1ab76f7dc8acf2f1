/*
 * Checks what a launch does when the device id is missing, blank or put back. The constructor
 * stores known values and waits for them to land; a test then damages the id file, relaunches, and
 * looks at the folder. Saves whose id is lost move into a numbered folder, and return from it once
 * their id is back.
 */
namespace Marrowvale.Tests;

/// <summary>The saves are scrambled with the device id, so they cannot be read without it, and must outlast its loss.</summary>
public sealed class DeviceIdTests : ServiceFixture
{
    private const string Kept = "saves-of-a-lost-id-";

    public DeviceIdTests()
    {
        (Data.Coin, Data.CurrentLevel) = (700, 12);
        // Saves are written in the background, so they must have landed before a test touches the
        // folder.
        DataFiles.Settle();
    }

    private string Id => File.ReadAllText(PathOf(DeviceId.FileName));

    [Theory]
    [InlineData(null)]
    [InlineData("")]
    [InlineData(" \n\n")]
    public void SavesOfALostIdAreKeptWhole_AndComeBackWithTheId(string? damaged)
    {
        // A file set aside earlier belongs to the same id and has to travel with the saves, which
        // makes 88 files: 87 keys and this one.
        File.WriteAllText(PathOf("4567.dat.unreadable"), "spoilt once, kept for mending");
        var (id, saves) = (Id, Snapshot(game.DataFolder));
        if (damaged is null)
            File.Delete(PathOf(DeviceId.FileName));
        else
            File.WriteAllText(PathOf(DeviceId.FileName), damaged);

        Relaunch();
        ExpectOneError($"device-id : the id is lost, and the saves made under it cannot be read without it. They are kept whole in {PathOf(Kept + 1)}.");
        Assert.Equal((0, 1), (Data.Coin, Data.CurrentLevel));
        Assert.NotEqual(id, Id);
        Assert.Equal(88, saves.Count);
        Assert.Equal(saves, Snapshot(PathOf(Kept + 1)));

        // What is played under the new id is kept in its turn when the old one is put back.
        Data.Coin = 5;
        // The 5 coins must be on disk under the new id before the old id replaces it.
        DataFiles.Settle();
        File.WriteAllText(PathOf(DeviceId.FileName), id + "\n");
        Relaunch();
        Assert.Equal((700, 12), (Data.Coin, Data.CurrentLevel));
        Assert.True(File.Exists(PathOf("4567.dat.unreadable")));
        // The new id's 87 saves take number 2, while folder 1 is emptied back into place and
        // removed.
        Assert.Equal(87, Directory.GetFiles(PathOf(Kept + 2)).Length);
        Assert.False(Directory.Exists(PathOf(Kept + 1)));
    }

    [Fact]
    public void AKeptFolderIsNeverWrittenOver()
    {
        // Number 1 is taken, even if by a stranger's file, so the saves go to number 2.
        Directory.CreateDirectory(PathOf(Kept + 1));
        File.WriteAllText(PathOf(Path.Combine(Kept + 1, "notes.txt")), "mine");
        File.Delete(PathOf(DeviceId.FileName));

        Relaunch();
        ExpectOneError($"kept whole in {PathOf(Kept + 2)}.");
        Assert.Equal(["notes.txt"], Directory.GetFiles(PathOf(Kept + 1)).Select(Path.GetFileName));
        Assert.Equal(87, Directory.GetFiles(PathOf(Kept + 2)).Length);
    }

    [Fact]
    public void AFirstLaunchHasNothingToKeep()
    {
        Assert.Empty(Directory.GetDirectories(game.DataFolder, Kept + "*"));
        File.Delete(PathOf(DeviceId.FileName));
        foreach (var save in Directory.GetFiles(game.DataFolder, "*.dat"))
            File.Delete(save);
        // With the id gone but no saves left, there is nothing to set aside and no folder is made.
        Relaunch();
        Assert.Empty(Directory.GetDirectories(game.DataFolder, Kept + "*"));
    }

    /// <summary>Each save's name and content, in order of name.</summary>
    private static List<(string Name, string Content)> Snapshot(string folder)
    {
        DataFiles.Settle();
        // Base64 text lets the lists compare by content; byte arrays inside tuples would compare
        // by reference.
        return [.. Directory.GetFiles(folder).Where(path => path.Contains(".dat", StringComparison.Ordinal)).Order(StringComparer.Ordinal)
            .Select(path => (Path.GetFileName(path), Convert.ToBase64String(File.ReadAllBytes(path))))];
    }
}
