using System.Runtime.InteropServices;
using System.Security.Cryptography;

namespace Marrowvale.Playtest;

/// <summary>What can be measured of a clip without ears: its level, its edges and whether it is another clip's twin.</summary>
public sealed record ClipAudit(string Name, float Peak, float Loudness, string Fingerprint, IReadOnlyList<string> Flaws)
{
    private const float QuietestDecibels = -40;
    private const float HighestPeak = 0.95f;
    private const float LargestEdge = 0.004f;
    private const float LargestJump = 0.6f;
    private const int AroundSeam = 400;

    // A click is heard as a spike of the sound above this pitch, standing far out from what rings around it.
    private const float ClickHertz = 5000;
    private const float ClickOverSurroundings = 12;
    private const float ClickOverLoudness = 0.25f;
    private static readonly int ClickSurroundings = Signal.Count(0.01f);

    /// <summary>Every name but None, with its clips, and the board's sounds in each other key that a tune is in.</summary>
    public static IEnumerable<(string Name, IReadOnlyList<SoundClip> Clips)> Library =>
        Enum.GetValues<eSoundName>().Skip(1).Select(name => (name.ToString(), SoundLibrary.Clips(name)))
            .Concat(Enum.GetValues<eMusicName>().Skip(1).Select(name => (name.ToString(), SoundLibrary.Clips(name))))
            .Concat(SoundLibrary.InOtherKeys);

    /// <summary>Renders every clip and lists what is missing or flawed.</summary>
    public static List<string> Faults(IEnumerable<(string Name, IReadOnlyList<SoundClip> Clips)> library)
    {
        var rows = library.ToList();
        var audits = rows.SelectMany(row => row.Clips).AsParallel().Select(clip => Of(clip, clip.Render())).ToList();
        return
        [
            .. rows.Where(row => row.Clips.Count == 0).Select(row => $"{row.Name} has no clip"),
            .. audits.SelectMany(audit => audit.Flaws.Select(flaw => $"{audit.Name} {flaw}")),
            .. audits.GroupBy(audit => audit.Fingerprint, audit => audit.Name).Where(twins => twins.Count() > 1)
                .Select(twins => $"{string.Join(" and ", twins.Order())} are the same"),
        ];
    }

    public static ClipAudit Of(SoundClip clip, float[] samples)
    {
        var peak = Samples.Peak(samples);
        var loudness = Samples.Decibels(Samples.Loudness(samples));
        (bool Found, string Flaw)[] tests =
        [
            (!(loudness > QuietestDecibels), "is silent"),
            (peak > HighestPeak, "clips"),
            (Math.Abs(samples.Length - Signal.Count(clip.Length)) > 1, "is not as long as it says"),
            (Jumps(samples).Max() > LargestJump || Clicks(samples, clip.IsLoop) > 0, "clicks"),
            (!clip.IsLoop && Math.Max(Math.Abs(samples[0]), Math.Abs(samples[^1])) > LargestEdge, "clicks at an end"),
            (clip.IsLoop && HasSeam(samples), "has a seam"),
        ];

        // Scaled to one peak, so that a clip that is merely quieter still counts as the same.
        var shape = Array.ConvertAll(samples, sample => (sbyte)(sample / peak * 30));
        var fingerprint = Convert.ToHexString(SHA256.HashData(MemoryMarshal.AsBytes(shape.AsSpan())));
        var flaws = tests.Where(test => test.Found).Select(test => test.Flaw);
        return new(clip.Name, Samples.Decibels(peak), loudness, fingerprint, [.. flaws]);
    }

    /// <summary>
    /// How many spikes above <see cref="ClickHertz"/> are both loud beside the clip and far out from their surroundings. A click
    /// train through a resonant filter has one at every tick, though no single step is large; noise, a buzz and a crackle have none.
    /// </summary>
    public static int Clicks(float[] samples, bool isLoop)
    {
        // A loop is heard round and round, so its end leads into its start.
        var lead = isLoop ? Math.Min(samples.Length, ClickSurroundings * 2) : 0;
        var round = samples[^lead..].Concat(samples).ToArray();
        var high = Signal.From((float)round.Length / Signal.Rate, (target, _) => Array.Copy(round, target, Math.Min(round.Length, target.Length)))
            .HighPass(ClickHertz).HighPass(ClickHertz).Render(new Dice(""));
        var floor = ClickOverLoudness * Samples.Loudness(samples);
        var power = new double[high.Length + 1];
        for (var i = 0; i < high.Length; i++)
            power[i + 1] = power[i] + high[i] * high[i];

        var clicks = 0;
        for (var i = lead; i < high.Length; i++)
        {
            var (from, to) = (Math.Max(0, i - ClickSurroundings), Math.Min(high.Length, i + ClickSurroundings));
            var around = Math.Sqrt((power[to] - power[from]) / (to - from));
            if (Math.Abs(high[i]) <= floor || Math.Abs(high[i]) <= ClickOverSurroundings * around)
                continue;
            clicks++;
            i += ClickSurroundings / 10;
        }

        return clicks;
    }

    private static IEnumerable<float> Jumps(float[] samples) => samples.Zip(samples.Skip(1), (from, to) => Math.Abs(to - from));

    private static bool HasSeam(float[] loop) =>
        Math.Abs(loop[0] - loop[^1]) > LargestEdge + Math.Max(Jumps(loop[..AroundSeam]).Max(), Jumps(loop[^AroundSeam..]).Max());
}
