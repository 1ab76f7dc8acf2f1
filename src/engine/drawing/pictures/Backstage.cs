using System.Collections.Concurrent;

namespace Marrowvale.Engine;

/// <summary>Works out on other threads what drawing will soon ask for. Whatever is not ready in time, the asker works out itself.</summary>
internal static class Backstage
{
    // Each thread that renders keeps memory of its own, so a fixed few do it rather than the whole pool.
    private const int Hands = 2;

    private static readonly BlockingCollection<Action> Jobs = [];
    private static readonly ConcurrentQueue<Lazy<VectorDrawing>> Unread = [];
    private static readonly Lazy<Thread[]> Crew = new(() => [.. Enumerable.Range(0, Hands).Select(_ => Hire())]);

    public static void Prepare<T>(Lazy<T> work)
    {
        _ = Crew.Value;
        Jobs.Add(() => _ = work.Value);
    }

    /// <summary>Remembers a picture that the game has named. A game that is never drawn never reads it.</summary>
    public static void Expect(Lazy<VectorDrawing> drawing) => Unread.Enqueue(drawing);

    /// <summary>Starts reading the next picture that has been named but not yet seen.</summary>
    public static void ReadAhead()
    {
        // One a frame, so that the reader is usually free when drawing needs it at once.
        while (Jobs.Count == 0 && Unread.TryDequeue(out var drawing))
        {
            if (drawing.IsValueCreated)
                continue;
            Prepare(drawing);
            return;
        }
    }

    private static Thread Hire()
    {
        var thread = new Thread(Work) { IsBackground = true, Name = "Pictures" };
        thread.Start();
        return thread;
    }

    private static void Work()
    {
        foreach (var job in Jobs.GetConsumingEnumerable())
        {
            try
            {
                job();
            }
            catch (Exception exception)
            {
                Log.Exception(exception, nameof(Backstage));
            }
        }
    }
}
