using System.Diagnostics;
using Marrowvale.Desktop;

namespace Marrowvale.Tests;

/// <summary>What the player earned stays theirs whatever the disk does: fills up, turns read-only, or has something in the way.</summary>
public sealed class DiskTests : IDisposable
{
    private readonly RefusingDisk disk = new();
    private readonly GameHost game;
    private int errorsExpected;

    public DiskTests()
    {
        game = new GameHost(new GameSetup { Scene = GameSetup.EmptyScene, PrintErrors = false, Adjust = platform => platform with { Disk = disk } });
        game.OpenBlank();
        DataFiles.Settle();
    }

    private static GameData Data => GameData.Instance;

    public void Dispose()
    {
        game.Dispose();
        Assert.Empty(game.Errors.Skip(errorsExpected));
    }

    [Theory]
    [InlineData("full", false)]
    [InlineData("full", true)]
    [InlineData("read-only", false)]
    [InlineData("read-only", true)]
    public void WhatTheDiskRefusedLandsOnceItTakesWritesAgain(string refusal, bool whilePlaying)
    {
        (Data.Coin, Data.CurrentLevel) = (325, 49);
        DataFiles.Settle();

        disk.Refuse(refusal);
        (Data.Coin, Data.CurrentLevel) = (975, 51);
        DataFiles.Settle();
        ExpectOneError("cannot save");
        Data.Diamond = 4;
        game.Run(1);
        DataFiles.Settle();
        Assert.Equal((975, 51, 4), (Data.Coin, Data.CurrentLevel, Data.Diamond));

        disk.Refuse(null);
        if (whilePlaying)
        {
            // Nothing else is stored meanwhile: the writer comes back to what failed by itself.
            string[] OnDisk() => [TextOnDisk(eData.Coin), TextOnDisk(eData.CurrentLevel), TextOnDisk(eData.Diamond)];
            string[] played = ["""{"value":975}""", """{"value":51}""", """{"value":4}"""];
            var watch = Stopwatch.StartNew();
            while (!(OnDisk().SequenceEqual(played) && !DataFiles.CannotSaveNow) && watch.Elapsed < TimeSpan.FromSeconds(10))
            {
                Thread.Sleep(50);
                game.Step();
            }
            Assert.Equal(played, OnDisk());
        }

        game.Restart();
        Assert.Equal((975, 51, 4), (Data.Coin, Data.CurrentLevel, Data.Diamond));
    }

    /// <summary>
    /// A first launch on a disk that refuses the new id: the saves made under it must never be on the disk without it, or the
    /// next launch would take them for the saves of a lost id.
    /// </summary>
    [Theory]
    [InlineData("full", true, false)]
    [InlineData("full", true, true)]
    [InlineData("read-only", true, false)]
    [InlineData("full", false, false)]
    [InlineData("full", false, true)]
    public void OnAFreshFolderTheIdLandsBeforeAnySave_ThoughTheDiskRefusesItAtFirst(string refusal, bool everything, bool whilePlaying)
    {
        var folder = Directory.CreateTempSubdirectory("marrowvale-").FullName;
        var setup = new GameSetup { Scene = GameSetup.EmptyScene, PrintErrors = false, DataFolder = folder, Adjust = platform => platform with { Disk = disk } };
        try
        {
            disk.Refuse(refusal, onlyFile: everything ? null : Path.Combine(folder, DeviceId.FileName));
            using (var first = new GameHost(setup))
            {
                (Data.Coin, Data.LevelUnlocked) = (325, 4);
                DataFiles.Settle();
                Assert.Contains("device-id : ", Assert.Single(first.Errors));

                // What a kill would leave now: no save under an id that is not on the disk.
                Assert.True(DataFiles.CannotSaveNow);
                Assert.Empty(Directory.GetFiles(folder, "*.dat"));

                disk.Refuse(null);
                if (whilePlaying)
                {
                    // The writer comes back to it by itself, and a kill after that loses nothing either.
                    var watch = Stopwatch.StartNew();
                    while (DataFiles.CannotSaveNow && watch.Elapsed < TimeSpan.FromSeconds(10))
                    {
                        Thread.Sleep(50);
                        first.Step();
                    }
                    DataFiles.Settle();
                    Assert.False(DataFiles.CannotSaveNow);
                    Assert.True(File.Exists(Path.Combine(folder, DeviceId.FileName)));
                    Assert.Equal("""{"value":325}""", TextOnDisk(eData.Coin));
                }
            }

            using var next = new GameHost(setup);
            Assert.Equal((325, 4), (Data.Coin, Data.LevelUnlocked));
            Assert.Empty(next.Errors);
            Assert.Empty(Directory.GetDirectories(folder));
        }
        finally
        {
            Directory.Delete(folder, recursive: true);
        }
    }

    [Fact]
    public void AFileRefusedInARoundWhoseOthersLandedIsTriedAgain()
    {
        (Data.Coin, Data.CurrentLevel) = (325, 49);
        DataFiles.Settle();

        // The writer is held on one file while two more are stored, so that those two are written in one round.
        disk.Hold();
        Data.Diamond = 1;
        (Data.Coin, Data.CurrentLevel) = (975, 51);
        disk.Refuse("full", onlyFile: FileOf(eData.Coin));
        disk.Release();
        DataFiles.Settle();
        ExpectOneError("Coin : ");
        Assert.Equal(["""{"value":325}""", """{"value":51}"""], [TextOnDisk(eData.Coin), TextOnDisk(eData.CurrentLevel)]);

        disk.Refuse(null);
        DataFiles.Settle();
        Assert.Equal("""{"value":975}""", TextOnDisk(eData.Coin));
        game.Restart();
        Assert.Equal((975, 51, 1), (Data.Coin, Data.CurrentLevel, Data.Diamond));
    }

    [Fact]
    public void ASpoiltFileIsSetAsideOnlyAsTheNewContentLands_AlsoWhenTheDiskRefusedItAtFirst()
    {
        var (path, spoilt) = (FileOf(eData.ListSkinUnlockedID), new SaveUtility<int>().ToByte("""{"value":[0,3"""));
        File.WriteAllBytes(path, spoilt);
        disk.Refuse("read-only");
        game.Restart();
        DataFiles.Settle();
        var errors = game.Errors.Skip(errorsExpected).ToList();
        errorsExpected += errors.Count;
        Assert.Equal(2, errors.Count);
        Assert.Contains(errors, error => error.Contains("is spoilt", StringComparison.Ordinal));
        Assert.Contains(errors, error => error.Contains("ListSkinUnlockedID : Access to the path is denied.", StringComparison.Ordinal));
        Assert.Equal(spoilt, File.ReadAllBytes(path));

        // Nothing writes the key again in this run: the writer still holds both the spoilt file's move and the new content.
        disk.Refuse(null);
        game.Restart();
        Assert.Equal(spoilt, File.ReadAllBytes(path + ".unreadable"));
        Assert.Equal("""{"value":[0]}""", TextOnDisk(eData.ListSkinUnlockedID));
        Assert.Equal([0], Data.ListSkinUnlockedID);
    }

    [Theory]
    [InlineData("draft.tmp", null)]
    [InlineData(eData.Coin, "Coin : ")]
    public void SomethingInTheWayOfADraftStopsOnlyItsOwnFile_AndIsNamed(object inTheWay, string? named)
    {
        string draft = inTheWay is eData key ? FileOf(key) + DataFiles.DraftEnding : PathOf((string)inTheWay);
        Directory.CreateDirectory(draft);
        (Data.Coin, Data.CurrentLevel) = (3165, 53);
        DataFiles.Settle();
        if (named is not null)
            ExpectOneError(named);

        game.Restart();
        Assert.Equal((named is null ? 3165 : 0, 53), (Data.Coin, Data.CurrentLevel));
        Assert.True(Directory.Exists(draft));
    }

    [Fact]
    public void TheDraftsOfKilledWritesAreClearedAtLaunch_AndTheirFilesKeepTheirContent()
    {
        Data.Coin = 100;
        DataFiles.Settle();
        File.WriteAllText(FileOf(eData.Coin) + DataFiles.DraftEnding, "half a val");
        File.WriteAllText(PathOf("draft.tmp"), "half a val");

        game.Restart();
        Assert.Empty(Directory.GetFiles(game.DataFolder, "*" + DataFiles.DraftEnding));
        Assert.False(File.Exists(PathOf("draft.tmp")));
        Assert.Equal(100, Data.Coin);
    }

    [Theory]
    [InlineData("English", "Your progress is not being saved")]
    [InlineData("Spanish", "Tu progreso no se está guardando")]
    [InlineData("Portuguese", "O teu progresso não está a ser guardado")]
    public void ThePlayerIsToldOnceInTheirLanguage(string language, string title)
    {
        Data.CurrenLanguage = language;
        game.Restart();
        game.OpenBlank();
        var notice = World.Find<SaveTroubleNotice>()!;
        game.Run(1);
        Assert.False(notice.IsShowing);

        disk.Refuse("full");
        Data.Coin = 5;
        DataFiles.Settle();
        ExpectOneError("cannot save");
        game.Run(1);
        Assert.True(notice.IsShowing);
        Assert.Equal(title, notice.Owner.FindAllBelow<Label>()[0].Text);

        // Once is enough: the disk taking writes and refusing them again brings no second card.
        game.Run(12);
        disk.Refuse(null);
        DataFiles.Settle();
        disk.Refuse("full");
        Data.Coin = 6;
        DataFiles.Settle();
        ExpectOneError("cannot save");
        game.Run(1);
        Assert.False(notice.IsShowing);
    }

    [Fact]
    public void ASecondCopyIsRefusedAlsoWhereTheFolderTakesNoLockFile()
    {
        var folder = Directory.CreateTempSubdirectory("marrowvale-").FullName;
        try
        {
            // In the lock file's place, as a read-only folder refuses to make it.
            Directory.CreateDirectory(Path.Combine(folder, DataFolder.LockName));
            var errors = new StringWriter();
            using (DataFolder.Open(folder))
                Assert.Equal(1, DesktopGame.Run(["--data-dir", folder], new StringWriter(), errors));
            Assert.Equal($"marrowvale: another copy is already running on '{folder}'.", errors.ToString().Trim());
            DataFolder.Open(folder).Dispose();
        }
        finally
        {
            Directory.Delete(folder, recursive: true);
            File.Delete(DataFolder.LockOutside(folder));
        }
    }

    private string PathOf(string name) => Path.Combine(game.DataFolder, name);

    private static string FileOf(eData key) => new SaveUtility<int>().PathOf(key);

    private static string TextOnDisk(eData key) => new SaveUtility<int>().ByteToString(File.ReadAllBytes(FileOf(key)));

    private void ExpectOneError(string text) => Assert.Contains(text, Assert.Single(game.Errors.Skip(errorsExpected++)));

    /// <summary>A disk that refuses every new file, as one that is full or read-only does, until it is told to take them again.</summary>
    private sealed class RefusingDisk : Disk
    {
        public static readonly Dictionary<string, Func<Exception>> Kinds = new()
        {
            ["full"] = () => new IOException("No space left on device"),
            ["read-only"] = () => new UnauthorizedAccessException("Access to the path is denied."),
        };

        private readonly ManualResetEventSlim open = new(initialState: true);
        private volatile Func<Exception>? refusal;
        private volatile string? refusedFile;

        /// <param name="onlyFile">The one file that is refused, as a disk that fills up during a round of writes refuses the last.</param>
        public void Refuse(string? kind, string? onlyFile = null) =>
            (refusal, refusedFile) = (kind is null ? null : Kinds[kind], onlyFile);

        /// <summary>Holds every write until <see cref="Release"/>, so that what is stored meanwhile is written in one round.</summary>
        public void Hold() => open.Reset();

        public void Release() => open.Set();

        public override void Write(string path, byte[] bytes, bool flush)
        {
            open.Wait();
            if (refusal is { } refuse && (refusedFile is null || path.StartsWith(refusedFile, StringComparison.Ordinal)))
                throw refuse();
            base.Write(path, bytes, flush);
        }

        /// <summary>A full disk still renames; a read-only one does not.</summary>
        public override void Move(string from, string to)
        {
            if (refusal == Kinds["read-only"] && (refusedFile is null || from.StartsWith(refusedFile, StringComparison.Ordinal)))
                throw refusal();
            base.Move(from, to);
        }
    }
}
