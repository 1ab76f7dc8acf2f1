/*
 * Renders the library's clips, measures each with ClipAudit, and yields contact sheets of their
 * sonograms, page by page. Make is an iterator, so nothing happens, not even the reading of
 * arguments, until its result is enumerated. Each clip is rendered once, and the same samples
 * serve the audit, the picture and the optional WAV file.
 */
using System.Text.RegularExpressions;
using NWaves.Audio;
using NWaves.Signals;

namespace Marrowvale.Playtest;

/// <summary>Draws each sound's spectrogram and outline, with its length, peak and loudness.</summary>
public sealed class SoundSheet : SheetTarget
{
    private const int Columns = 6;
    private const int Rows = 8;
    private const int RowWidth = 1920;
    private const int LetterWidth = 9;

    public override string Usage =>
        "sounds [--only REGEX] [--columns N] [--wav DIR]: spectrograms; --wav also saves the clips, to listen to";

    public override bool Knows(string target) => target == "sounds";

    public override IEnumerable<ContactSheet> Make(string target, Arguments arguments)
    {
        // Without --only the pattern is empty, which matches every name.
        var only = new Regex(arguments.Text("--only") ?? "");
        var columns = arguments.Integer("--columns", 1, 24) ?? Columns;
        var wavFolder = arguments.Text("--wav");
        arguments.RejectTheRest();

        var page = 0;
        // A name with several clips is shown, and saved, by its first alone.
        var clips = ClipAudit.Library.Where(row => only.IsMatch(row.Name)).SelectMany(row => row.Clips.Take(1));
        foreach (var chunk in clips.Chunk(columns * Rows))
        {
            var sheet = new ContactSheet($"sounds-{++page:00}", columns);
            // Rendering runs in parallel, but AsOrdered hands the clips back in library order, so
            // the pages come out alike each time.
            foreach (var (clip, samples) in chunk.AsParallel().AsOrdered().Select(clip => (clip, clip.Render())))
            {
                var audit = ClipAudit.Of(clip, samples);
                var figures = $"{clip.Length:0.00} s{(clip.IsLoop ? " loop" : "")}  peak {audit.Peak:0} dB  loudness {audit.Loudness:0} dB";
                // Six columns give 320 pixels each, for which Caption keeps the last 35 characters
                // of a name.
                var width = RowWidth / columns;
                var note = string.Join(", ", audit.Flaws.Prepend(figures));
                sheet.Add(width, Sonogram.Height, canvas => Sonogram.Draw(canvas, samples, width, note), Caption(clip, width));
                // CreateDirectory does nothing when the folder is there, so calling it for each
                // clip is harmless.
                if (wavFolder is not null)
                    SaveWav(Path.Combine(Directory.CreateDirectory(wavFolder).FullName, clip.Name + ".wav"), samples);
            }

            yield return sheet;
        }
    }

    // Long names differ at their ends, so that is the part to keep.
    private static string Caption(SoundClip clip, int width) => clip.Name[Math.Max(0, clip.Name.Length - width / LetterWidth)..];

    private static void SaveWav(string path, float[] samples)
    {
        // Create replaces an earlier file of the same name.
        using var file = File.Create(path);
        new WaveFile(new DiscreteSignal(Signal.Rate, samples)).SaveTo(file);
    }
}
