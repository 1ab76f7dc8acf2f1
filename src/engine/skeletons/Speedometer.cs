namespace Marrowvale.Engine;

/// <summary>Watches how fast a figure is being moved, so that its stride can match.</summary>
internal sealed class Speedometer
{
    // Whatever moves on the physics step stands still in some frames; a longer rest than this is a halt.
    private const float LongestRest = 0.12f;
    private const float SettlingSeconds = 0.15f;

    /// <summary>Anything faster was put in a new place and did not walk there.</summary>
    private const float Fastest = 3000;

    private Vector2? lastPlace;
    private float rested;

    /// <summary>Art pixels a second as it last moved; 0 until it has.</summary>
    public float Speed { get; private set; }

    public void Observe(Vector2 place, float unitsPerPixel, float seconds)
    {
        rested += seconds;
        if (place == lastPlace || seconds <= 0)
            return;

        var speed = Vector2.Distance(place, lastPlace ?? place) / unitsPerPixel / rested;
        if (rested <= LongestRest && speed < Fastest)
            Speed = Speed == 0 ? speed : float.Lerp(Speed, speed, rested / SettlingSeconds);
        (lastPlace, rested) = (place, 0);
    }
}
