using System.Diagnostics;
using System.Text.Json;

namespace Marrowvale.Playtest;

/// <summary>
/// Kills a copy of the game again and again while it plays on one data folder, and checks after each kill that every save is
/// whole and that nothing it had reported as saved is lost.
/// </summary>
public sealed class KillVerb : Verb
{
    /// <summary>Beside the saves on a small disk of its own: what fills that disk, until it is deleted.</summary>
    private const string FillerName = "filler.bin";

    /// <summary>Filling more than this is taken for a mistake: the folder would not be on a disk of its own.</summary>
    private const long MostFilled = 256L << 20;

    private static readonly JsonSerializerOptions Json = new(JsonSerializerDefaults.Web);

    public override string Name => "kill";

    public override string Usage => """
        DIR [--kills N] [--kinds random,mid-write,draft-folder,full,fresh-full,read-only] [--seed N]
        Plays level after level on the data folder DIR in a copy of this tool, and kills it: at a random moment, as soon as a
        save's draft appears, with a folder in the way of the drafts, or after play on a full disk that is then freed, and the
        copy quits or is killed a few seconds later (full needs DIR on a small disk of its own). fresh-full first checks DIR as
        a launch does, then empties it, so that the game's first launch is on the full disk. read-only kills at random on a folder
        that was made read-only beforehand. Then
        launches on DIR again: each kill is a JSON line, and it fails on a save that cannot be read, on progress that was
        reported as saved and is gone, or on a full disk's play that did not land.
        """;

    public override int Run(Arguments arguments)
    {
        string dir = arguments.Subject("a data folder");
        if (arguments.Flag("--play"))
        {
            int playSeed = arguments.Integer("--seed") ?? 1;
            arguments.RejectTheRest();
            return Play(dir, playSeed);
        }

        int kills = arguments.Integer("--kills") ?? 20;
        int seed = arguments.Integer("--seed") ?? 1;
        string[] kinds = (arguments.Text("--kinds") ?? "random,mid-write").Split(',');
        arguments.RejectTheRest();
        if (kills < 1)
            throw new UsageException("--kills needs a number above 0.");
        if (kinds.FirstOrDefault(kind => kind is not ("random" or "mid-write" or "draft-folder" or "full" or "fresh-full" or "read-only")) is { } unknown)
            throw new UsageException($"unknown kind of kill '{unknown}'.");

        Directory.CreateDirectory(dir);
        var dice = new Random(seed);
        Snapshot? owed = null;
        int faults = 0;
        for (int kill = 0; kill < kills; kill++)
        {
            string kind = kinds[kill % kinds.Length];
            var before = new List<string>();
            if (kind == "fresh-full")
            {
                // What the kills before left is checked before it goes.
                if (owed is not null)
                    Launch(dir, seed + kill, owed, kinds.Contains("read-only"), out before);
                Directory.Delete(dir, recursive: true);
                Directory.CreateDirectory(dir);
                owed = null;
            }

            var result = KillOnce(dir, kind, seed + kill, dice, owed);
            result.Faults.InsertRange(0, before.Select(fault => $"before the folder was emptied: {fault}"));
            faults += result.Faults.Count;
            if (result.Owed is not null)
                owed = result.Owed;
            Sweep.Print(result);
        }

        var last = Launch(dir, seed + kills, owed, kinds.Contains("read-only"), out var lastFaults);
        Sweep.Print(new { kills, faults = faults + lastFaults.Count, last, lastFaults });
        return faults + lastFaults.Count == 0 ? 0 : 1;
    }

    /// <summary>
    /// The child: launches on the folder, says what it found, and then wins levels until it is killed. Told "stop" on its input,
    /// it stops playing after the level in hand and runs no more frames, which leaves the disk to the writer alone; told "quit"
    /// after that, or when its input ends, it closes the game as a player does.
    /// </summary>
    private static int Play(string dir, int seed)
    {
        string? told = null;
        new Thread(() =>
        {
            while (Console.ReadLine() is { } line)
                Volatile.Write(ref told, line);

            // Whoever started this copy is gone.
            Volatile.Write(ref told, "quit");
        })
        { IsBackground = true }.Start();

        using var game = new GameHost(new GameSetup { DataFolder = dir, Seed = seed, PrintErrors = false });
        var visitor = new Visitor(game, new JourneyPlan(seed));
        visitor.Wait(1);
        DataFiles.Settle();
        Report(game, "launched");
        while (Volatile.Read(ref told) is null)
        {
            visitor.WinLevel();
            visitor.LeaveVictory();
            DataFiles.Settle();
            Report(game, "won");
        }

        Report(game, "stopped");
        while (Volatile.Read(ref told) != "quit")
            Thread.Sleep(20);
        return 0;
    }

    private static void Report(GameHost game, string moment)
    {
        var data = GameData.Instance;
        Console.WriteLine(JsonSerializer.Serialize(
            new Snapshot(moment, data.LevelUnlocked, data.Coin, Saved: !DataFiles.CannotSaveNow, [.. game.Errors]), Json));
    }

    private static KillResult KillOnce(string dir, string kind, int seed, Random dice, Snapshot? owed)
    {
        if (kind == "draft-folder")
            Directory.CreateDirectory(Path.Combine(dir, "draft.tmp"));
        string filler = Path.Combine(dir, FillerName);
        bool full = kind is "full" or "fresh-full";
        if (full)
            Fill(filler);

        using var child = Start(dir, seed, play: true);
        var lines = new List<Snapshot>();
        var reading = Task.Run(() =>
        {
            while (child.StandardOutput.ReadLine() is { } line)
            {
                lock (lines)
                    lines.Add(JsonSerializer.Deserialize<Snapshot>(line, Json)!);
            }
        });
        var clock = Stopwatch.StartNew();
        var faults = new List<string>();

        Snapshot? Launched()
        {
            lock (lines)
                return lines.FirstOrDefault();
        }
        while (Launched() is null && !child.HasExited && clock.Elapsed < TimeSpan.FromSeconds(60))
            Thread.Sleep(20);
        if (Launched() is { } launched)
            faults.AddRange(Check(launched, owed, mayFailToSave: full || kind == "read-only"));
        else
            faults.Add("the game did not launch");

        // The moment of the kill, after which all that was saved must still be there.
        Snapshot? mustLand = null;
        bool draftLeft = false;
        if (full)
        {
            // Some play on the full disk, which then stops. The disk is freed, and all that was played must land: by the writer
            // alone within a few seconds, or when the game closes.
            WaitForLines(lines, 3, TimeSpan.FromSeconds(dice.Next(4, 12)), child);
            child.StandardInput.WriteLine("stop");
            WaitForLines(lines, 0, TimeSpan.FromSeconds(60), child, moment: "stopped");
            lock (lines)
                mustLand = lines[^1];
            File.Delete(filler);
            if (dice.Next(2) == 0)
            {
                Thread.Sleep(TimeSpan.FromSeconds(4));
                child.Kill();
            }
            else
            {
                child.StandardInput.WriteLine("quit");
                if (!child.WaitForExit(TimeSpan.FromSeconds(30)))
                    child.Kill();
            }
        }
        else if (kind == "mid-write")
        {
            using var watcher = new FileSystemWatcher(dir, "*" + DataFiles.DraftEnding) { NotifyFilter = NotifyFilters.FileName };
            using var seen = new ManualResetEventSlim();
            watcher.Created += (_, _) =>
            {
                if (clock.Elapsed > TimeSpan.FromSeconds(2) && !seen.IsSet)
                {
                    child.Kill();
                    seen.Set();
                }
            };
            watcher.EnableRaisingEvents = true;
            if (!seen.Wait(TimeSpan.FromSeconds(dice.Next(5, 30))))
                child.Kill();
            draftLeft = Directory.GetFiles(dir, "*" + DataFiles.DraftEnding).Length > 0;
        }
        else
        {
            Thread.Sleep(TimeSpan.FromMilliseconds(dice.Next(1500, 25_000)));
            child.Kill();
        }

        child.WaitForExit();
        reading.Wait();
        Snapshot[] seenLines;
        lock (lines)
            seenLines = [.. lines];
        var saved = seenLines.LastOrDefault(snapshot => snapshot.Saved);
        var newOwed = Highest(owed, Highest(saved, mustLand));
        return new KillResult(kind, seed, seenLines.Length - 1, draftLeft, seenLines.FirstOrDefault(), newOwed, faults);
    }

    private static void WaitForLines(List<Snapshot> lines, int count, TimeSpan most, Process child, string? moment = null)
    {
        var clock = Stopwatch.StartNew();
        while (clock.Elapsed < most && !child.HasExited)
        {
            lock (lines)
            {
                if (moment is null ? lines.Count >= count : lines.Any(line => line.Moment == moment))
                    return;
            }
            Thread.Sleep(50);
        }
    }

    /// <summary>Launches once more on the folder, to see what a kill left, and quits cleanly.</summary>
    private static Snapshot? Launch(string dir, int seed, Snapshot? owed, bool mayFailToSave, out List<string> faults)
    {
        using var check = Start(dir, seed, play: true);
        var first = check.StandardOutput.ReadLine();
        check.Kill();
        check.WaitForExit();
        var launched = first is null ? null : JsonSerializer.Deserialize<Snapshot>(first, Json);
        faults = launched is null ? ["the game did not launch"] : Check(launched, owed, mayFailToSave);
        return launched;
    }

    private static List<string> Check(Snapshot launched, Snapshot? owed, bool mayFailToSave)
    {
        var faults = launched.Errors.Where(error => !(mayFailToSave && error.Contains("cannot save", StringComparison.Ordinal)))
            .Select(error => $"logged at launch: {error}").ToList();
        if (owed is not null && (launched.Level < owed.Level || launched.Coin < owed.Coin))
            faults.Add($"saved level {owed.Level} unlocked with {owed.Coin} coins, found {launched.Level} with {launched.Coin}");
        return faults;
    }

    /// <summary>Both only ever grow while the levels are won and nothing is bought.</summary>
    private static Snapshot? Highest(Snapshot? a, Snapshot? b) =>
        a is null ? b : b is null ? a : b with { Level = Math.Max(a.Level, b.Level), Coin = Math.Max(a.Coin, b.Coin) };

    /// <summary>Fills the folder's disk with one file, to the last byte that it takes.</summary>
    private static void Fill(string filler)
    {
        var free = new DriveInfo(Path.GetDirectoryName(Path.GetFullPath(filler))!).AvailableFreeSpace;
        if (free > MostFilled)
            throw new UsageException($"the data folder's disk has {free >> 20} MB free: a full disk needs one of its own.");
        try
        {
            using var file = new FileStream(filler, FileMode.Create, FileAccess.Write, FileShare.None, bufferSize: 0);
            var chunk = new byte[64 * 1024];
            while (true)
                file.Write(chunk);
        }
        catch (IOException)
        {
        }

        // What is left once the big pieces no longer fit.
        try
        {
            using var file = new FileStream(filler, FileMode.Append, FileAccess.Write, FileShare.None, bufferSize: 0);
            while (true)
                file.Write(new byte[512]);
        }
        catch (IOException)
        {
        }
    }

    private static Process Start(string dir, int seed, bool play)
    {
        // Under "dotnet playtest.dll" the process is dotnet itself, which needs to be told the assembly again.
        string program = Environment.ProcessPath!;
        List<string> words = Path.GetFileNameWithoutExtension(program) == "dotnet" ? [typeof(KillVerb).Assembly.Location] : [];
        words.AddRange(["kill", dir, "--seed", seed.ToString(System.Globalization.CultureInfo.InvariantCulture)]);
        if (play)
            words.Add("--play");
        return Process.Start(new ProcessStartInfo(program, words) { RedirectStandardOutput = true, RedirectStandardInput = true })!;
    }

    /// <summary>
    /// What a copy of the game held at a moment, and whether all of it was on the disk then. The level is the furthest unlocked.
    /// </summary>
    private sealed record Snapshot(string Moment, int Level, int Coin, bool Saved, string[] Errors);

    private sealed record KillResult(
        string Kind, int Seed, int Wins, bool DraftLeft, Snapshot? Launched, Snapshot? Owed, List<string> Faults);
}
