using System.Collections.Concurrent;

namespace Marrowvale.Engine;

/// <summary>Makes clips' samples on background threads and keeps the most recently used ones, within a budget.</summary>
internal sealed class ClipStore(long budgetBytes = 24 << 20)
{
    private const float LongClipSeconds = 8;

    private readonly Lock gate = new();

    // Music has a lane of its own so that a click never queues behind a whole track.
    private readonly Lane shortClips = new();
    private readonly Lane longClips = new();
    private readonly List<SoundClip> oldestFirst = [];
    private long bytes;
    private bool isClosed;

    /// <summary>What went wrong in the background, for the game's thread to log.</summary>
    public ConcurrentQueue<string> Failures { get; } = new();

    /// <summary>Asks for a clip's samples and returns at once. An urgent clip goes to the front of the queue.</summary>
    public void Request(SoundClip clip, bool urgent)
    {
        lock (gate)
        {
            if (isClosed)
                return;
            if (oldestFirst.Remove(clip))
            {
                oldestFirst.Add(clip);
                return;
            }

            var lane = clip.Length > LongClipSeconds ? longClips : shortClips;
            if (lane.Current == clip || (!urgent && lane.Waiting.Contains(clip)))
                return;

            lane.Waiting.Remove(clip);
            lane.Waiting.Insert(urgent ? 0 : lane.Waiting.Count, clip);
            if (lane.IsWorking)
                return;

            lane.IsWorking = true;
            ThreadPool.QueueUserWorkItem(Work, lane, preferLocal: false);
        }
    }

    /// <summary>
    /// Lets go of the samples of every clip that it keeps, and makes no more. Clips outlive a launch, so without this a store
    /// would leave its whole budget behind it for a next launch that cannot count it.
    /// </summary>
    public void Close()
    {
        lock (gate)
        {
            isClosed = true;
            shortClips.Waiting.Clear();
            longClips.Waiting.Clear();
            foreach (var clip in oldestFirst)
                clip.Samples = null;
            oldestFirst.Clear();
            bytes = 0;
        }
    }

    private void Work(Lane lane)
    {
        while (TakeNext(lane) is { } clip)
            Keep(clip, Make(clip));

        // A track leaves some 100 MB of working buffers, and a game that hardly allocates would never get round to them.
        if (lane == longClips)
            GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive, blocking: true, compacting: true);
    }

    private SoundClip? TakeNext(Lane lane)
    {
        lock (gate)
        {
            lane.Current = lane.Waiting.FirstOrDefault();
            lane.IsWorking = lane.Current is not null && lane.Waiting.Remove(lane.Current);
            return lane.Current;
        }
    }

    private short[] Make(SoundClip clip)
    {
        try
        {
            return Array.ConvertAll(clip.Render(), sample => (short)MathF.Round(Math.Clamp(sample, -1, 1) * short.MaxValue));
        }
        catch (Exception exception)
        {
            Failures.Enqueue($"The sound '{clip.Name}' could not be made: {exception.Message}");
            return [];
        }
    }

    private void Keep(SoundClip clip, short[] samples)
    {
        lock (gate)
        {
            if (isClosed)
                return;
            clip.Samples = samples;
            oldestFirst.Add(clip);
            bytes += samples.Length * sizeof(short);

            // A voice holds on to the samples it is playing, so letting a clip go never cuts it.
            while (bytes > budgetBytes && oldestFirst.Count > 1)
            {
                bytes -= (oldestFirst[0].Samples?.Length ?? 0) * sizeof(short);
                oldestFirst[0].Samples = null;
                oldestFirst.RemoveAt(0);
            }
        }
    }

    private sealed class Lane
    {
        public List<SoundClip> Waiting { get; } = [];

        public SoundClip? Current { get; set; }

        public bool IsWorking { get; set; }
    }
}
