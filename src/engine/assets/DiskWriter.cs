namespace Marrowvale.Engine;

/// <summary>
/// Puts stored files on the disk off the frame. Each lands whole and lasting: the new content is flushed to the disk before it
/// takes the old one's name, and the folder is flushed after, so that neither a kill nor a power cut leaves a part of a file.
/// Until then the newest content of a file is held here, and the game reads it from here.
/// </summary>
internal sealed class DiskWriter : WorldSystem
{
    private readonly object gate = new();

    /// <summary>The newest content of every file that is not yet lasting on the disk.</summary>
    private readonly Dictionary<string, (string Subject, byte[] Bytes)> pending = [];

    private readonly Queue<(string Subject, Exception? Failure)> outcomes = [];
    private Thread? writer;
    private bool isWriting;
    private bool isClosing;

    public void Store(string subject, string path, byte[] bytes)
    {
        lock (gate)
        {
            pending[path] = (subject, bytes);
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

    /// <summary>Waits until every file has landed, and logs any write that failed.</summary>
    public void Settle()
    {
        lock (gate)
        {
            while (pending.Count > 0 || isWriting)
                Monitor.Wait(gate);
        }
        Report();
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
        while (TakeBatch() is { } batch)
        {
            var folders = new HashSet<string>();
            foreach (var (path, (subject, bytes)) in batch)
            {
                if (Attempt(subject, () => DataFiles.WriteWhole(path, bytes, waitForDisk: true, syncFolder: false)))
                    folders.Add(Path.GetDirectoryName(path)!);
            }

            // One flush of a folder makes all the renames in it last.
            foreach (var folder in folders)
                Attempt(folder, () => DataFiles.SyncFolder(folder));

            lock (gate)
            {
                foreach (var (path, (_, bytes)) in batch)
                {
                    // A newer content that came in meanwhile stays for the next round.
                    if (pending.TryGetValue(path, out var now) && ReferenceEquals(now.Bytes, bytes))
                        pending.Remove(path);
                }
                isWriting = false;
                Monitor.PulseAll(gate);
            }
        }
    }

    /// <summary>Waits for something to write; null once the game closes with nothing left.</summary>
    private KeyValuePair<string, (string Subject, byte[] Bytes)>[]? TakeBatch()
    {
        lock (gate)
        {
            while (pending.Count == 0 && !isClosing)
                Monitor.Wait(gate);
            if (pending.Count == 0)
                return null;
            isWriting = true;
            return [.. pending];
        }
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
}
