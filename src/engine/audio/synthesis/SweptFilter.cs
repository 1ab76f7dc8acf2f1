namespace Marrowvale.Engine;

/// <summary>A two-pole state-variable filter. Unlike a biquad, it stays smooth and stable while its frequency is swept.</summary>
internal struct SweptFilter
{
    /// <summary>How many samples may pass between two tunings.</summary>
    public const int Block = 32;

    private float slope, damping, scale;
    private float bandState, lowState;

    public void Tune(float hertz, float resonance)
    {
        slope = MathF.Tan(MathF.PI * Math.Clamp(hertz, 10, 18000) / Signal.Rate);
        damping = 1 / resonance;
        scale = 1 / (1 + slope * (slope + damping));
    }

    public (float Low, float Band, float High) Step(float input)
    {
        // The tiny offset keeps a dying tail out of the denormal range, where arithmetic is very slow.
        var band = scale * (bandState + slope * (input + 1e-18f - lowState));
        var low = lowState + slope * band;
        bandState = 2 * band - bandState;
        lowState = 2 * low - lowState;
        return (low, band * damping, input - damping * band - low);
    }
}
