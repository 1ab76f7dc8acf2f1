namespace Marrowvale.Gameplay;

/// <summary>Calls back once an object has stayed near a given angle for long enough.</summary>
public sealed class JointRotateCondition : Component
{
    public required SceneObject transTarget;

    /// <summary>The local angle to reach, from 0 to 360.</summary>
    public required float rotateMission;

    /// <summary>The degrees either side of it that count.</summary>
    public required float areaAccept;

    public float timeDelayAccept;

    /// <summary>Leaving the window loses the time gathered so far.</summary>
    public bool isNeedContinous;

    /// <summary>Calls back in every frame from then on, not just once.</summary>
    public bool isRunCallbackContinuos;

    public bool isRunnedCallback;
    public float timeDelay;
    public Action? callbackMission;

    protected override void OnFrame()
    {
        if (MathF.Abs(Maths.Angle360(transTarget.LocalAngle) - rotateMission) > areaAccept)
        {
            timeDelay = isNeedContinous ? 0 : timeDelay;
            return;
        }

        timeDelay += Time.Delta;
        if (timeDelay < timeDelayAccept || (isRunnedCallback && !isRunCallbackContinuos))
            return;
        callbackMission?.Invoke();
        isRunnedCallback = true;
    }
}
