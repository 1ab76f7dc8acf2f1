namespace Marrowvale.Meta;

/// <summary>Keeps the barrel on an aim point that slides along the sky, and finds the place for it that a shot needs.</summary>
public sealed class Cannon : Component
{
    public const float FlightSeconds = 0.75f;
    public const float GravityScale = 7;

    private const float ToleranceDegrees = 1;
    private const float SweepReach = 50;
    private const float SweepSeconds = 50;

    public required Skeleton skeUI;

    /// <summary>Far enough above the barrel that even at 15 frames a second a sweep cannot step over the tolerance.</summary>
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
        FollowAimPoint();
        var previous = AimError(lastBallPosition, target);
        while (true)
        {
            // Measured against last frame's barrel, every reversal would look wrong too.
            FollowAimPoint();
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

    protected override void OnLateFrame() => FollowAimPoint();

    private void FollowAimPoint()
    {
        skeUI.Aim(CannonRig.Barrel, gunTarget.Position);
        particlePos.Position = skeUI.PositionOf(CannonRig.Muzzle);
        particlePos.Angle = (particlePos.Position - skeUI.PositionOf(CannonRig.Barrel)).ToAngle();
    }
}
