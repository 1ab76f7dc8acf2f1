namespace Marrowvale.Meta;

/// <summary>
/// Slides the aim point along the sky until the barrel, which a <see cref="BoneAim"/> on that point keeps on it, is on
/// target, and keeps the muzzle at the barrel's end.
/// </summary>
public sealed class Cannon : Component
{
    public const float FlightSeconds = 0.75f;
    public const float GravityScale = 7;

    private const float ToleranceDegrees = 1;
    private const float SweepReach = 50;
    private const float SweepSeconds = 50;

    public required Skeleton skeUI;

    /// <summary>
    /// Far enough above the barrel that even at 15 frames a second a sweep cannot step over the tolerance. The barrel is
    /// turned to it late in each frame, after the sweep has moved it.
    /// </summary>
    public required SceneObject gunTarget;

    public required SceneObject gunTargetBase;

    /// <summary>The muzzle; its right axis runs along the barrel.</summary>
    public required SceneObject particlePos;

    public void Centre()
    {
        gunTarget.KillTweens();
        gunTarget.Position = gunTargetBase.Position;
    }

    /// <summary>The degrees between the barrel and the launch that would carry a ball from a point to the target.</summary>
    public float AimError(Vector2 from, SceneObject target)
    {
        var launch = Math2DUlts.GetJumpInfoByTime(from, target.Position, FlightSeconds, GravityScale).initVelocity;
        return MathF.Abs(Maths.SignedAngle(particlePos.Right, launch));
    }

    /// <summary>Sweeps, turning back whenever the error grows, until the barrel is on target.</summary>
    public IEnumerator<Wait> Aim(SceneObject target, Vector2 lastBallPosition)
    {
        var direction = 1;
        gunTarget.MoveXTo(SweepReach, SweepSeconds);
        PlaceMuzzle();
        var previous = AimError(lastBallPosition, target);
        while (true)
        {
            PlaceMuzzle();
            var error = AimError(particlePos.Position, target);
            if (error <= ToleranceDegrees)
                break;
            if (error > previous)
            {
                direction = -direction;
                gunTarget.KillTweens();
                gunTarget.MoveXTo(SweepReach * direction, SweepSeconds);
            }
            previous = error;
            yield return Wait.NextFrame;
        }
        gunTarget.KillTweens();
    }

    public Tween SwingBack() => gunTarget.MoveXTo(0, MathF.Abs(gunTarget.X) / 5);

    protected override void OnLateFrame() => PlaceMuzzle();

    private void PlaceMuzzle()
    {
        particlePos.Position = skeUI.PositionOf(CannonRig.Muzzle);
        particlePos.Angle = (particlePos.Position - skeUI.PositionOf(CannonRig.Barrel)).ToAngle();
    }
}
