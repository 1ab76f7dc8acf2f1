namespace Marrowvale.Engine;

/// <summary>
/// Puts stored files on the disk off the frame. Each lands whole and lasting: the new content is flushed to the disk before it
/// takes the old one's name, and the folder is flushed after, so that neither a kill nor a power cut leaves a part of a file.
/// Until then the newest content of a file is held here, and the game reads it from here. A write that fails is held too, and
/// tried again every few seconds, at once when another write lands, and a last time when the game closes. A file stored to land
/// first is on the disk before anything else is written: until it has landed, the others wait for it.
/// </summary>
internal sealed class DiskWriter : WorldSystem
{
    /// <summary>How long a write that failed waits before it is tried again, unless something else lands first.</summary>
    private static readonly TimeSpan RetryAfter = TimeSpan.FromSeconds(2);

    private readonly object gate = new();

    /// <summary>The newest content of every file that is not yet lasting on the disk, and whether its last try failed.</summary>
    private readonly Dictionary<string, Stored> pending = [];

    /// <summary>Those of the pending files that must be on the disk before any other is written.</summary>
    private readonly HashSet<string> firsts = [];

    /// <summary>What a pending file's old content is renamed to before the first write of it, by the file's path.</summary>
    private readonly Dictionary<string, string> asides = [];

    private readonly Queue<(string Subject, Exception? Failure)> outcomes = [];
    private Thread? writer;
    private DateTime retryAt = DateTime.MaxValue;
    private bool isWriting;
    private bool isClosing;

    /// <param name="first">Nothing else is written until this file has landed.</param>
    /// <param name="setAsideAs">Where the file's present content goes, instead of being written over.</param>
    public void Store(string subject, string path, byte[] bytes, bool first = false, string? setAsideAs = null)
    {
        lock (gate)
        {
            pending[path] = new Stored(subject, bytes, Failed: false);
            if (first)
                firsts.Add(path);
            if (setAsideAs is not null)
                asides[path] = setAsideAs;
            writer ??= StartWriter();
            Monitor.PulseAll(gate);
        }
    }

    /// <summary>The content that a file will have once its write has landed; null when none is on its way.</summary>
    public byte[]? Pending(string path)
    {
        lock (gate)
            return pending.TryGetValue(path, out var stored) ? stored.Bytes : null;
    }

    /// <summary>The files of a folder that are on their way.</summary>
    public string[] PendingIn(string folder)
    {
        lock (gate)
            return [.. pending.Keys.Where(path => Path.GetDirectoryName(path) == folder)];
    }

    /// <summary>Tries every write that failed once more, waits until each has landed or failed again, and logs how they went.</summary>
    public void Settle()
    {
        lock (gate)
        {
            RetryFailed();
            while (Due().Length > 0 || isWriting)
                Monitor.Wait(gate);
        }
        Report();
    }

    /// <summary>Gives up a file's content that has not landed, and deletes the file once no write of it is under way.</summary>
    public void Delete(string path)
    {
        lock (gate)
        {
            pending.Remove(path);
            firsts.Remove(path);
            asides.Remove(path);
            while (isWriting)
                Monitor.Wait(gate);
            File.Delete(path);
        }
    }

    protected internal override void OnSettle() => Report();

    protected internal override void OnShutdown()
    {
        Settle();
        lock (gate)
        {
            isClosing = true;
            Monitor.PulseAll(gate);
        }
        writer?.Join();
    }

    private Thread StartWriter()
    {
        var thread = new Thread(WriteAll) { IsBackground = true, Name = "disk writer" };
        thread.Start();
        return thread;
    }

    /// <summary>On the frame's thread, since the log's readers are there.</summary>
    private void Report()
    {
        while (true)
        {
            (string Subject, Exception? Failure) outcome;
            lock (gate)
            {
                if (!outcomes.TryDequeue(out outcome))
                    return;
            }
            DataFiles.Landed(outcome.Subject, outcome.Failure);
        }
    }

    private void WriteAll()
    {
        while (TakeBatch() is (var firstOnes, var others))
        {
            // What must land first lands in a round of its own, so that nothing written after it can be on the disk without it.
            var landed = new HashSet<string>();
            if (Land(firstOnes, landed) == firstOnes.Length)
                Land(others, landed);

            lock (gate)
            {
                bool anyFailed = false;
                foreach (var (path, stored) in firstOnes.Concat(others))
                {
                    // A newer content that came in meanwhile stays for the next round.
                    if (!pending.TryGetValue(path, out var now) || !ReferenceEquals(now.Bytes, stored.Bytes))
                        continue;
                    if (landed.Contains(path))
                    {
                        pending.Remove(path);
                        firsts.Remove(path);
                    }
                    else
                        (pending[path], anyFailed) = (now with { Failed = true }, true);
                }

                // A disk that takes one file again is likely to take the others that it refused.
                if (landed.Count > 0)
                    RetryFailed();
                else if (anyFailed)
                    retryAt = DateTime.UtcNow + RetryAfter;
                isWriting = false;
                Monitor.PulseAll(gate);
            }
        }
    }

    /// <summary>Writes files and flushes their folders, adding those that landed. Returns how many did.</summary>
    private int Land(KeyValuePair<string, Stored>[] batch, HashSet<string> landed)
    {
        var written = new List<string>();
        foreach (var (path, stored) in batch)
        {
            if (Attempt(stored.Subject, () => Write(path, stored.Bytes)))
                written.Add(path);
        }

        // One flush of a folder makes all the renames in it last; until it has, none of them counts as landed. A file whose own
        // write failed has not landed, whatever became of the others beside it.
        int count = 0;
        foreach (var folder in written.Select(path => Path.GetDirectoryName(path)!).Distinct())
        {
            if (!Attempt(folder, () => DataFiles.SyncFolder(folder)))
                continue;
            var inFolder = written.Where(path => Path.GetDirectoryName(path) == folder).ToList();
            landed.UnionWith(inFolder);
            count += inFolder.Count;
        }
        return count;
    }

    private void Write(string path, byte[] bytes)
    {
        string? aside;
        lock (gate)
            asides.TryGetValue(path, out aside);

        // Only this thread writes the file, so what stands under its name is still the content to be set aside, until it has been.
        if (aside is not null)
        {
            if (File.Exists(path))
                World.Platform.Disk.Move(path, aside);
            lock (gate)
                asides.Remove(path);
        }
        DataFiles.WriteWhole(path, bytes, waitForDisk: true, syncFolder: false);
    }

    /// <summary>
    /// Waits for something to write, and gives it with what must land first apart; null once the game closes with nothing left
    /// that is due.
    /// </summary>
    private (KeyValuePair<string, Stored>[] Firsts, KeyValuePair<string, Stored>[] Others)? TakeBatch()
    {
        lock (gate)
        {
            while (true)
            {
                if (!isClosing && DateTime.UtcNow >= retryAt)
                    RetryFailed();
                var due = Due();
                if (due.Length > 0)
                {
                    isWriting = true;
                    return ([.. due.Where(entry => firsts.Contains(entry.Key))], [.. due.Where(entry => !firsts.Contains(entry.Key))]);
                }
                if (isClosing)
                    return null;

                var wait = retryAt - DateTime.UtcNow;
                if (retryAt == DateTime.MaxValue)
                    Monitor.Wait(gate);
                else if (wait > TimeSpan.Zero)
                    Monitor.Wait(gate, wait);
            }
        }
    }

    /// <summary>What is to be written now: nothing while a file that must land first waits to be tried again. Called under the gate.</summary>
    private KeyValuePair<string, Stored>[] Due() =>
        firsts.Any(path => pending[path].Failed) ? [] : [.. pending.Where(entry => !entry.Value.Failed)];

    /// <summary>Makes every write that failed due again. Called under the gate.</summary>
    private void RetryFailed()
    {
        retryAt = DateTime.MaxValue;
        foreach (var (path, stored) in pending.Where(entry => entry.Value.Failed).ToList())
            pending[path] = stored with { Failed = false };
        Monitor.PulseAll(gate);
    }

    private bool Attempt(string subject, Action write)
    {
        try
        {
            write();
            lock (gate)
                outcomes.Enqueue((subject, null));
            return true;
        }
        catch (Exception failure)
        {
            // Whatever went wrong, it is the frame's thread that says so, and the writer goes on with the next file.
            lock (gate)
                outcomes.Enqueue((subject, failure));
            return false;
        }
    }

    private readonly record struct Stored(string Subject, byte[] Bytes, bool Failed);
}
