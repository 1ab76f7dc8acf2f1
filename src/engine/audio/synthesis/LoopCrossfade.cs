namespace Marrowvale.Engine;

/// <summary>
/// Joins the end of a steady texture onto its start. How two stretches add depends on how alike they are: unrelated noise adds by
/// power, and a tone in step with itself adds by amplitude. So the fade is measured as it goes, and stays even for either.
/// </summary>
internal static class LoopCrossfade
{
    private static readonly int Block = Signal.Count(0.02f);

    // Stretches that are out of step would need the fade to rise above full level; this far is enough to fill most of that dip.
    private const float LeastLikeness = -0.5f;

    /// <summary>A loop of <paramref name="samples"/> less their last <paramref name="overlap"/>, which is faded in over their start.</summary>
    public static float[] Join(float[] samples, int overlap)
    {
        var length = samples.Length - overlap;
        var loop = samples[..length];
        var likeness = Likeness(samples.AsSpan(length), samples.AsSpan(0, overlap));
        for (var i = 0; i < overlap; i++)
        {
            var likely = Between(likeness, (float)i / Block - 0.5f);
            var rising = MathF.Sin(MathF.PI / 2 * i / overlap);

            // Chosen so that rising² + falling² + 2·likely·rising·falling, the power of the sum, stays 1.
            var falling = -likely * rising + MathF.Sqrt(1 - rising * rising * (1 - likely * likely));
            loop[i] = samples[i] * rising + samples[length + i] * falling;
        }

        return loop;
    }

    /// <summary>The correlation of the two stretches, block by block.</summary>
    private static float[] Likeness(ReadOnlySpan<float> ending, ReadOnlySpan<float> starting)
    {
        var blocks = new float[(ending.Length + Block - 1) / Block];
        for (var block = 0; block < blocks.Length; block++)
        {
            double both = 0, first = 1e-20, second = 1e-20;
            for (int i = block * Block, end = Math.Min(ending.Length, i + Block); i < end; i++)
            {
                both += ending[i] * starting[i];
                first += ending[i] * ending[i];
                second += starting[i] * starting[i];
            }

            blocks[block] = Math.Clamp((float)(both / Math.Sqrt(first * second)), LeastLikeness, 1);
        }

        return blocks;
    }

    private static float Between(float[] blocks, float place)
    {
        var from = Math.Clamp((int)MathF.Floor(place), 0, blocks.Length - 1);
        var to = Math.Min(from + 1, blocks.Length - 1);
        return float.Lerp(blocks[from], blocks[to], Math.Clamp(place - from, 0, 1));
    }
}
