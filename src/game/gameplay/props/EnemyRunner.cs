namespace _Marrowvale.Scripts;

/// <summary>
/// A chaser that runs to the right and keeps pace with the camera: it speeds up when it lags and brakes hard when it does not.
/// </summary>
public class EnemyRunner : Component
{
    private const float Braking = 4;

    /// <summary>The point that it tries to stay ahead of; a child of the camera.</summary>
    public required SceneObject transPointLeftLimitCam;

    public required float speedMin;
    public required float speedMax;
    public float speedMove;
    public bool isCanRun;

    /// <summary>How far to the left of the view the limit lies.</summary>
    public float distanceMax = 4;

    public float DistanceMax
    {
        get => distanceMax;
        set
        {
            distanceMax = value;
            SetPoint();
        }
    }

    public virtual void Play() => isCanRun = true;

    public virtual void Stop() => isCanRun = false;

    public void SetPoint()
    {
        if (Camera.Main is { } camera)
            transPointLeftLimitCam.LocalPosition = new Vector2(-distanceMax - camera.Size * camera.Aspect, 0);
    }

    protected override void OnFirstFrame() => CallAfter(0.5f, Clock.Scaled, SetPoint);

    protected override void OnFrame()
    {
        if (!isCanRun)
            return;
        var acceleration = transPointLeftLimitCam.X > Owner.X ? 1 : -Braking;
        speedMove = LevelController.Instance.isEndGame ? speedMax : Math.Clamp(speedMove + acceleration * Time.Delta, speedMin, speedMax);
        Owner.X += speedMove * Time.Delta;
    }
}
