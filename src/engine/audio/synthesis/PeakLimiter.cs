namespace Marrowvale.Engine;

/// <summary>
/// Holds a clip's sharpest peaks under a ceiling for the few milliseconds that they last, so that a cry or a blow can be as loud
/// as a steady sound without clipping. The gain falls ahead of each peak and recovers after it, too smoothly to be heard as a step.
/// </summary>
internal static class PeakLimiter
{
    private static readonly int LookAhead = Signal.Count(0.0015f);
    private static readonly float Release = 1 / (0.06f * Signal.Rate);

    public static void Apply(float[] samples, float ceiling, bool isLoop)
    {
        var count = samples.Length;
        if (count == 0 || Samples.Peak(samples) <= ceiling)
            return;

        var needed = Array.ConvertAll(samples, sample => Math.Min(1, ceiling / Math.Max(Math.Abs(sample), 1e-9f)));
        var ahead = LowestAhead(needed, isLoop);

        // A loop goes round twice, so that the gain at its start has recovered from the peaks at its end.
        var gains = new float[count];
        var gain = 1f;
        for (var lap = isLoop ? 0 : 1; lap < 2; lap++)
        {
            for (var i = 0; i < count; i++)
            {
                gain = Math.Min(ahead[i], gain + (1 - gain) * Release);
                gains[i] = gain;
            }
        }

        // Averaged over the look-ahead, the gain reaches each peak's own at the peak and no later.
        var sum = 0.0;
        for (var i = -LookAhead; i < count; i++)
        {
            sum += gains[At(i, count, isLoop)];
            if (i >= 0)
                sum -= gains[At(i - LookAhead, count, isLoop)];
            if (i >= 0)
                samples[i] = Math.Clamp(samples[i] * (float)(sum / LookAhead), -ceiling, ceiling);
        }
    }

    /// <summary>The least of each sample's own need and those of the samples just after it.</summary>
    private static float[] LowestAhead(float[] needed, bool isLoop)
    {
        var count = needed.Length;
        var lowest = new float[count];

        // The candidates of the window, the least first: a later, larger need can never be the least while this one stays.
        var window = new int[count + LookAhead];
        int first = 0, last = 0;
        for (var i = count + LookAhead - 1; i >= 0; i--)
        {
            while (last > first && Need(window[last - 1]) >= Need(i))
                last--;
            window[last++] = i;
            while (window[first] > i + LookAhead)
                first++;
            if (i < count)
                lowest[i] = Need(window[first]);
        }

        return lowest;

        float Need(int index) => index < count || isLoop ? needed[At(index, count, isLoop)] : 1;
    }

    private static int At(int index, int count, bool isLoop) =>
        isLoop ? ((index % count) + count) % count : Math.Clamp(index, 0, count - 1);
}
