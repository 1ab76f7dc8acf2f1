namespace Marrowvale.Engine;

/// <summary>A description of a sound. Its length is known at once; nothing is computed until it is rendered.</summary>
public sealed class Signal(float seconds, Func<Dice, float[]> render)
{
    public const int Rate = IAudioOutput.SampleRate;

    public float Seconds { get; } = seconds;

    public static int Count(float seconds) => (int)MathF.Round(seconds * Rate);

    /// <summary>A signal whose samples <paramref name="fill"/> writes into silence.</summary>
    public static Signal From(float seconds, Action<float[], Dice> fill) => new(seconds, dice =>
    {
        var samples = new float[Count(seconds)];
        fill(samples, dice);
        return samples;
    });

    public float[] Render(Dice dice) => render(dice);

    /// <summary>This signal after <paramref name="change"/> has worked on its samples in place.</summary>
    public Signal Changed(Action<float[], Dice> change) => new(Seconds, dice =>
    {
        var samples = render(dice);
        change(samples, dice);
        return samples;
    });

    /// <summary>
    /// Lays <paramref name="layer"/> over this signal from <paramref name="at"/> seconds, <paramref name="level"/> times as loud.
    /// </summary>
    public Signal With(Signal layer, float level = 1, float at = 0) =>
        Lasting(Math.Max(Seconds, at + layer.Seconds)).Changed((samples, dice) =>
        {
            Samples.Scale(samples, 1 / Math.Max(Samples.Loudness(samples), 1e-9f));
            Samples.AddAtLevel(samples, layer.Render(dice), Count(at), level);
        });

    /// <summary>Follows this signal with <paramref name="next"/>; a negative gap overlaps them.</summary>
    public Signal Then(Signal next, float level = 1, float gap = 0) => With(next, level, Seconds + gap);

    /// <summary>Lengthens the signal with silence, or cuts it with a short fade.</summary>
    public Signal Lasting(float length) =>
        length == Seconds ? this : From(length, (samples, dice) => Samples.Add(samples, render(dice), 0, 1));

    /// <summary>Plays the signal faster and higher, or slower and lower, like a tape.</summary>
    public Signal Speed(float ratio) => ratio == 1 ? this : From(Seconds / ratio, (samples, dice) =>
    {
        var source = render(dice);
        for (var i = 0; i < samples.Length; i++)
        {
            var place = (double)i * ratio;
            var index = Math.Min((int)place, source.Length - 2);
            samples[i] = float.Lerp(source[index], source[index + 1], Math.Min(1, (float)(place - index)));
        }
    });
}
