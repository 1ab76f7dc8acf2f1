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

    /// <summary>Every name but None, with its clips.</summary>
    public static IEnumerable<(string Name, IReadOnlyList<SoundClip> Clips)> Library =>
        Enum.GetValues<eSoundName>().Skip(1).Select(name => (name.ToString(), SoundLibrary.Clips(name)))
            .Concat(Enum.GetValues<eMusicName>().Skip(1).Select(name => (name.ToString(), SoundLibrary.Clips(name))));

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
            (Jumps(samples).Max() > LargestJump, "clicks"),
            (!clip.IsLoop && Math.Max(Math.Abs(samples[0]), Math.Abs(samples[^1])) > LargestEdge, "clicks at an end"),
            (clip.IsLoop && HasSeam(samples), "has a seam"),
        ];

        // Scaled to one peak, so that a clip that is merely quieter still counts as the same.
        var shape = Array.ConvertAll(samples, sample => (sbyte)(sample / peak * 30));
        var fingerprint = Convert.ToHexString(SHA256.HashData(MemoryMarshal.AsBytes(shape.AsSpan())));
        var flaws = tests.Where(test => test.Found).Select(test => test.Flaw);
        return new(clip.Name, Samples.Decibels(peak), loudness, fingerprint, [.. flaws]);
    }

    private static IEnumerable<float> Jumps(float[] samples) => samples.Zip(samples.Skip(1), (from, to) => Math.Abs(to - from));

    private static bool HasSeam(float[] loop) =>
        Math.Abs(loop[0] - loop[^1]) > LargestEdge + Math.Max(Jumps(loop[..AroundSeam]).Max(), Jumps(loop[^AroundSeam..]).Max());
}
