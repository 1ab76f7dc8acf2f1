/*
 * Paints one clip into a strip of a given width, which SoundSheet places on its sheets. For each
 * pixel column, Draw transforms a window of samples, and Bin and Shade turn the spectrum into a
 * column of colours; the same column's peak gives the outline below. The colours gather in an
 * array and are drawn as one image at the end, with the note on top.
 */
using NWaves.Transforms;
using NWaves.Windows;
using SkiaSharp;

namespace Marrowvale.Playtest;

/// <summary>A picture of a sound: time across, pitch upward in octaves, and the wave's outline underneath.</summary>
internal static class Sonogram
{
    public const int Height = PitchRows + OutlineRows;

    private const int PitchRows = 130;
    private const int OutlineRows = 26;
    private const int FrameSize = 2048;
    private const float LowestHertz = 60;
    private const float HighestHertz = 16000;
    private const float QuietestDecibels = -78;
    private const float LoudestDecibels = -15;

    private static readonly SKColor[] Heat = [new(0, 0, 8), new(60, 15, 110), new(185, 55, 110), new(250, 150, 50), new(255, 255, 200)];

    public static void Draw(SKCanvas canvas, float[] samples, int width, string note)
    {
        var pixels = new SKColor[width * PitchRows];
        using var ink = new SKPaint { Color = SKColors.LightGreen, IsAntialias = true };
        var transform = new RealFft(FrameSize);
        var window = Window.Hann(FrameSize);
        var frame = new float[FrameSize];
        var spectrum = new float[FrameSize / 2 + 1];
        canvas.Clear(SKColors.Black);

        for (var x = 0; x < width; x++)
        {
            // Neighbouring slices meet without gap or overlap. The product is taken as long
            // because 2,000,000 samples times 1,919 columns would overflow an int.
            var (from, to) = ((int)((long)samples.Length * x / width), (int)((long)samples.Length * (x + 1) / width));
            // The window is centred on the slice's first sample, and places outside the clip count
            // as silence.
            for (int i = 0, at = from - FrameSize / 2; i < FrameSize; i++, at++)
                frame[i] = at >= 0 && at < samples.Length ? samples[at] * window[i] : 0;
            transform.MagnitudeSpectrum(frame, spectrum);
            // Row 0 is the lowest pitch and goes to the bottom line. The extra 1 makes the range
            // hold at least one bin, even where two low rows share the same one.
            for (var row = 0; row < PitchRows; row++)
                pixels[(PitchRows - 1 - row) * width + x] = Shade(Samples.Peak(spectrum.AsSpan(Bin(row)..(Bin(row + 1) + 1))));

            var reach = Samples.Peak(samples.AsSpan(from..to)) * OutlineRows / 2;
            canvas.DrawRect(x, PitchRows + OutlineRows / 2 - reach, 1, reach * 2, ink);
        }

        using var bitmap = new SKBitmap(width, PitchRows) { Pixels = pixels };
        using var image = SKImage.FromBitmap(bitmap);
        using var font = new SKFont(ContactSheet.CaptionFace, 11);
        canvas.DrawImage(image, 0, 0, SKSamplingOptions.Default);
        canvas.DrawText(note, 3, 11, SKTextAlign.Left, font, ink);
    }

    /// <summary>
    /// Equal steps in row are equal ratios in pitch: 60 to 16000 Hz is about eight octaves, so some
    /// 16 rows each. HighestHertz must stay within half of Signal.Rate, or the top rows would read
    /// past the spectrum.
    /// </summary>
    private static int Bin(int row) =>
        (int)(LowestHertz * MathF.Pow(HighestHertz / LowestHertz, (float)row / PitchRows) * FrameSize / Signal.Rate);

    private static SKColor Shade(float magnitude)
    {
        // A Hann window leaves a sine of amplitude 1 with a magnitude of FrameSize / 4, so this
        // scaling brings it back to 1.
        var share = (Samples.Decibels(magnitude * 4 / FrameSize) - QuietestDecibels) / (LoudestDecibels - QuietestDecibels);
        // Stopping short of 1 keeps the hotter neighbour in the array. At -46.5 dB the share is
        // 0.5 and the place 2, the middle colour.
        var place = Math.Clamp(share, 0, 0.999f) * (Heat.Length - 1);
        var (cool, hot) = (Heat[(int)place], Heat[(int)place + 1]);
        return new SKColor(Blend(cool.Red, hot.Red), Blend(cool.Green, hot.Green), Blend(cool.Blue, hot.Blue));

        byte Blend(byte from, byte to) => (byte)float.Lerp(from, to, place % 1);
    }
}
