namespace Marrowvale.Gameplay;

/// <summary>
/// A quarry's rock saw broken loose: a motor on tracks with an upright bar whose chain runs, shaking as it goes and smoking at its
/// exhaust. Its origin is the back of its tracks on the ground, and its reach is the bar's cutting edge, tagged "Lose", on a layer
/// of its own so that rays cast for footing pass through it. <see cref="StageProps.AddChainsaw"/> builds it.
/// </summary>
public sealed class Chainsaw : Component
{
    /// <summary>The object layer of the cutting edge, kept apart from the default layer that footing rays look at.</summary>
    public const int ReachLayer = 8;

    /// <summary>How far ahead of its origin the cutting edge runs, from its back to its front.</summary>
    public const float EdgeFrom = 1.6f, EdgeTo = 2.85f;

    /// <summary>The middle of the motor's flat top, from the saw's origin.</summary>
    public static readonly Vector2 MotorTop = new(0.85f, 2.72f);

    /// <summary>The bar's height over the ground.</summary>
    public const float BarHeight = 5.6f;

    public required BoxCollider Reach;

    /// <summary>The shaking body, the running chain and the sprocket at the bar's nose.</summary>
    public required SceneObject figure, chain, sprocket;

    public required Particles exhaust;

    private readonly List<Tween> running = [];

    /// <summary>The motor's shudder and the chain's run, looping until <see cref="StopRunning"/>.</summary>
    public void Run()
    {
        StopRunning();
        exhaust.Play();
        running.Add(figure.MoveLocalYTo(0.05f, 0.07f, Ease.InOutSine).Looping(Loop.Yoyo));
        running.Add(figure.TurnLocalTo(-0.8f, 0.11f, Ease.InOutSine).Looping(Loop.Yoyo));
        running.Add(chain.MoveLocalYTo(chain.LocalY + ChainPitch, 0.06f, Ease.Linear).Looping());
        running.Add(sprocket.TurnBy(-360, 0.35f, Ease.Linear).Looping());
    }

    /// <summary>The motor stalls: it stops shaking, the chain stands still and the smoke thins away.</summary>
    public void StopRunning()
    {
        foreach (var tween in running)
            tween.Kill();
        running.Clear();
        exhaust.Stop();
    }

    protected override void OnFirstFrame() => Run();

    /// <summary>From one tooth of the chain to the next.</summary>
    private const float ChainPitch = 0.44f;
}
