namespace Marrowvale.Engine;

/// <summary>The sound of a room: eight echoes that dull as they repeat, smeared together.</summary>
public static class Reverb
{
    private static readonly int[] EchoLengths = [1051, 1153, 1277, 1361, 1447, 1549, 1657, 1789];
    private static readonly int[] DiffuserLengths = [557, 347, 211];

    /// <summary>Sets the signal in a room whose echo dies away in <paramref name="tail"/> seconds, and lengthens it to match.</summary>
    public static Signal Room(this Signal signal, float wet, float tail) =>
        signal.Lasting(signal.Seconds + tail * 0.6f).Echoing(wet, tail);

    /// <summary>The same for a signal that already ends in silence. It works in place, which spares a copy of a long track.</summary>
    public static Signal Echoing(this Signal signal, float wet, float tail) => signal.Changed((samples, _) =>
    {
        var echoes = Array.ConvertAll(EchoLengths, length => new Delay(length, Samples.Amplitude(-60f * length / (tail * Signal.Rate))));
        var diffusers = Array.ConvertAll(DiffuserLengths, length => new Delay(length, 0.6f));
        var fade = tail * 0.3f * Signal.Rate;
        for (var i = 0; i < samples.Length; i++)
        {
            var room = 0f;
            foreach (var echo in echoes)
                room += echo.Repeat(samples[i]);
            foreach (var diffuser in diffusers)
                room = diffuser.Diffuse(room);
            samples[i] += room * wet / 4 * Math.Min(1, (samples.Length - i) / fade);
        }
    });

    private sealed class Delay(int length, float feedback)
    {
        private readonly float[] line = new float[length];
        private int at;
        private float dulled;

        public float Repeat(float input)
        {
            dulled += (line[at] - dulled) * 0.55f;
            Push(input + dulled * feedback);
            return dulled;
        }

        public float Diffuse(float input)
        {
            var delayed = line[at];
            var fed = input + delayed * feedback;
            Push(fed);
            return delayed - fed * feedback;
        }

        private void Push(float value)
        {
            // The tiny offset keeps a dying echo out of the slow denormal range.
            line[at] = value + 1e-18f;
            at = at + 1 == line.Length ? 0 : at + 1;
        }
    }
}
