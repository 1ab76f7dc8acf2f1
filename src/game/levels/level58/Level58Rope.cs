namespace _Marrowvale.Scripts.Levels.Level58;

/// <summary>
/// The hoist's rope, on its pivot at the beam's end: it swings from side to side with the boulder at its foot, shows each knife's
/// cut, and at the third lets the boulder go, brought to rest under the beam first so that it drops into the hollow.
/// </summary>
public sealed class Level58Rope : Component
{
    private const float SwingSeconds = 1, SettleSeconds = 0.5f, KnotsDone = 3, FlopAfter = 1, FlopSeconds = 1, Flopped = -90;

    /// <summary>
    /// The two ends of the swing, in degrees. The drop compares the rope's turn, as the z of its quaternion, with these: the
    /// start must be above 1 and the end below -1, or the boulder could be left hanging at the third cut.
    /// </summary>
    public required float rotationStart;

    public required float rotationEnd;

    /// <summary>The whole rope, with its knot, before the first cut.</summary>
    public required SceneObject knotRope;

    /// <summary>The cut end left on the boulder.</summary>
    public required SceneObject ropeRock;

    /// <summary>The rope as each cut leaves it: nicked, nearly through, and the stub that is left on the beam.</summary>
    public List<SceneObject> groupRope = [];

    private Tween? swing;

    public bool IsSwinging => swing is { IsRunning: true };

    /// <summary>The z of the quaternion of a turn about the view's axis.</summary>
    public static float QuaternionZ(float degrees) => MathF.Sin(degrees * MathF.PI / 360);

    /// <summary>To one end, then the other, and again, for as long as the rope hangs.</summary>
    public void Swinging()
    {
        swing?.Kill();
        swing = Owner.TurnLocalTo(rotationStart, SwingSeconds, Ease.InOutSine)
            .Then(() => swing = Owner.TurnLocalTo(rotationEnd, SwingSeconds, Ease.InOutSine).Then(Swinging));
    }

    /// <summary>Shows the cut of the knife that has struck; <paramref name="callback"/> runs a while after, whatever the cut.</summary>
    public void ActiveKnots(int index, Action? callback)
    {
        Tween.Delay(KnotsDone, Clock.Unscaled, callback);
        switch (index)
        {
            case 1:
                Look(0)?.SetActive(true);
                knotRope.SetActive(false);
                break;
            case 2:
                Look(1)?.SetActive(true);
                Look(0)?.SetActive(false);
                break;
            case 3:
                Look(2)?.SetActive(true);
                Look(1)?.SetActive(false);
                ropeRock.SetActive(true);
                Cut();
                break;
        }
    }

    protected override void OnCreate()
    {
        if (rotationStart <= 1 || rotationEnd >= -1)
            Log.Error($"The rope's swing ({rotationStart}, {rotationEnd}) must start above 1 and end below -1");
    }

    // The boulder is brought to rest under the beam before it goes, so that it lands in the hollow.
    private void Cut()
    {
        var z = QuaternionZ(Owner.LocalAngle);
        if (z > 0 && z < rotationStart)
        {
            swing?.Kill();
            Owner.TurnLocalTo(rotationStart, SettleSeconds, Ease.InOutSine)
                .Then(() => Owner.TurnLocalTo(0, SettleSeconds, Ease.InOutSine).Then(Drop));
        }
        else if (z <= 0 && z > rotationEnd)
        {
            swing?.Kill();
            Owner.TurnLocalTo(0, SettleSeconds, Ease.InOutSine).Then(Drop);
        }
    }

    private void Drop()
    {
        Level58Controller._instance?.RockDrop();
        Tween.Delay(FlopAfter, Clock.Unscaled, () => ropeRock.TurnLocalTo(Flopped, FlopSeconds));
        Swinging();
    }

    private SceneObject? Look(int index) => index < groupRope.Count ? groupRope[index] : null;
}
