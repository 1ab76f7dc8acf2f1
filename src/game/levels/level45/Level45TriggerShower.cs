using static Sorvex.Analytics.AnalyticID;

namespace _Marrowvale.Scripts.Levels.Level45;

/// <summary>The shower head: tipped past its angle it pours on the fire, which shrinks; level, the fire grows.</summary>
public sealed class Level45TriggerShower : SingletonBehaviour<Level45TriggerShower>
{
    public required Animator showerAnimator;
    public required SceneObject shower;
    public bool isOn;
    public float angle = 15;
    public float speedWin = 0.1f;
    public float speedLose = 0.3f;
    public required AudioObjectController WaterMoveDrip;
    public required Level45FireController fireController;
    public required Particles VFXSmoke;
    public bool isCheck;

    public float SpeedWin { get => speedWin; set => speedWin = value; }

    public void ShowerWork()
    {
        if (!isCheck)
            return;
        var z = Maths.Angle360(shower.Angle);
        if (z > 90)
            z -= 360;
        if (z <= angle && isOn)
        {
            WaterMoveDrip.StopAudioClip();
            showerAnimator.Play("End");
            VFXSmoke.Stop();
            VFXSmoke.Owner.SetActive(false);
            isOn = false;
        }
        if (z > angle && !isOn)
        {
            RepeatWaterFlow();
            showerAnimator.Play("Start");
            VFXSmoke.Owner.SetActive(true);
            VFXSmoke.Play();
            isOn = true;
        }
        fireController.Scale = fireController.scale + (isOn ? -speedWin : speedLose) * Time.Delta;
    }

    /// <summary>The water runs from the first frame, even while the head is dry, until it first switches off.</summary>
    public void RepeatWaterFlow()
    {
        if (GameManager.Instance.gameplayStatus == GamePlayState.victory)
            return;
        WaterMoveDrip.ShotAudioClip(eSoundName.WaterFlow);
    }

    protected override void OnFirstFrame() => RepeatWaterFlow();

    protected override void OnFrame() => ShowerWork();
}
