namespace Marrowvale.Engine;

/// <summary>Ways to colour a signal.</summary>
public static class Filters
{
    private const float Flat = 0.707f;

    private static readonly int[] EchoLengths = [1051, 1153, 1277, 1361, 1447, 1549, 1657, 1789];
    private static readonly int[] DiffuserLengths = [557, 347, 211];

    public static Signal LowPass(this Signal signal, Contour hertz, float resonance = Flat) => signal.Filter(hertz, resonance, low: 1);

    public static Signal BandPass(this Signal signal, Contour hertz, float resonance = 1) => signal.Filter(hertz, resonance, band: 1);

    public static Signal HighPass(this Signal signal, Contour hertz, float resonance = Flat) => signal.Filter(hertz, resonance, high: 1);

    /// <summary>Rounds the peaks off. It adds overtones, which is what lets a deep sound be heard on a small speaker.</summary>
    public static Signal Drive(this Signal signal, float amount) => signal.Changed((samples, _) =>
    {
        var gain = amount / Math.Max(Samples.Peak(samples), 1e-9f);
        for (var i = 0; i < samples.Length; i++)
            samples[i] = MathF.Tanh(samples[i] * gain);
    });

    /// <summary>Sets the signal in a room whose echo dies away in <paramref name="tail"/> seconds, by which the signal grows.</summary>
    public static Signal Room(this Signal signal, float wet, float tail) =>
        signal.Lasting(signal.Seconds + tail * 0.6f).Changed((samples, _) =>
        {
            var echo = new float[samples.Length];
            foreach (var length in EchoLengths)
                AddEchoes(samples, echo, length, Samples.Amplitude(-60f * length / (tail * Signal.Rate)));
            foreach (var length in DiffuserLengths)
                Diffuse(echo, length);

            var fade = Signal.Count(tail * 0.3f);
            for (var i = 0; i < samples.Length; i++)
                samples[i] += echo[i] * wet / 4 * Math.Min(1, (float)(samples.Length - i) / fade);
        });

    private static void AddEchoes(float[] dry, float[] echo, int length, float feedback)
    {
        var line = new float[length];
        var dulled = 0f;
        for (int i = 0, at = 0; i < dry.Length; i++, at = at + 1 == length ? 0 : at + 1)
        {
            dulled += (line[at] - dulled) * 0.55f;
            echo[i] += dulled;
            line[at] = dry[i] + dulled * feedback + 1e-18f;
        }
    }

    private static void Diffuse(float[] samples, int length)
    {
        var line = new float[length];
        for (int i = 0, at = 0; i < samples.Length; i++, at = at + 1 == length ? 0 : at + 1)
        {
            var fed = samples[i] + line[at] * 0.6f;
            samples[i] = line[at] - fed * 0.6f;
            line[at] = fed;
        }
    }

    private static Signal Filter(this Signal signal, Contour hertz, float resonance, float low = 0, float band = 0, float high = 0) =>
        signal.Changed((samples, _) =>
        {
            var filter = new SweptFilter();
            for (var i = 0; i < samples.Length; i++)
            {
                if (i % SweptFilter.Block == 0)
                    filter.Tune(hertz.At(i, samples.Length), resonance);
                var output = filter.Step(samples[i]);
                samples[i] = output.Low * low + output.Band * band + output.High * high;
            }
        });
}
