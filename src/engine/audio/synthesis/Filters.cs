/*
 * Defers its work until a signal is rendered, when Changed hands over the samples to be altered in
 * place. The pass filters share one loop and differ only in which output they weight by 1. Drive
 * instead needs the whole clip's peak before its first sample.
 */
namespace Marrowvale.Engine;

/// <summary>Ways to colour a signal.</summary>
public static class Filters
{
    private const float Flat = 0.707f;

    public static Signal LowPass(this Signal signal, Contour hertz, float resonance = Flat) => signal.Filter(hertz, resonance, low: 1);

    public static Signal BandPass(this Signal signal, Contour hertz, float resonance = 1) => signal.Filter(hertz, resonance, band: 1);

    public static Signal HighPass(this Signal signal, Contour hertz, float resonance = Flat) => signal.Filter(hertz, resonance, high: 1);

    /// <summary>Rounds the peaks off. It adds overtones, which is what lets a deep sound be heard on a small speaker.</summary>
    public static Signal Drive(this Signal signal, float amount) => signal.Changed((samples, _) =>
    {
        // The loudest sample always leaves at tanh(amount), about 0.96 for 2, whatever the input
        // level; the floor avoids dividing by zero on silence.
        var gain = amount / Math.Max(Samples.Peak(samples), 1e-9f);
        for (var i = 0; i < samples.Length; i++)
            samples[i] = MathF.Tanh(samples[i] * gain);
    });

    private static Signal Filter(this Signal signal, Contour hertz, float resonance, float low = 0, float band = 0, float high = 0) =>
        signal.Changed((samples, _) =>
        {
            // Made inside the callback, so no render inherits another's filter state.
            var filter = new SweptFilter();
            for (var i = 0; i < samples.Length; i++)
            {
                // Index 0 passes this test, so tuning precedes the first Step.
                if (i % SweptFilter.Block == 0)
                    filter.Tune(hertz.At(i, samples.Length), resonance);
                var output = filter.Step(samples[i]);
                samples[i] = output.Low * low + output.Band * band + output.High * high;
            }
        });
}
