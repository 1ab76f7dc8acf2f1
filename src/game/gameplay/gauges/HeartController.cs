namespace Marrowvale.Gameplay;

/// <summary>The countdown gauge of the timed levels. It keeps no time of its own: the level says how long, and where to resume.</summary>
public sealed class HeartController : Component
{
    private const float CountdownSoundSeconds = 5;

    private static readonly Color Red = new(1, 0, 0);

    public required Image oxi;

    /// <summary>The part that pulses during the warning.</summary>
    public required SceneObject transHeart;

    public required AudioSource _audioCountdown;

    /// <summary>The emblem's idle motion.</summary>
    public Animator? animHeart;

    /// <summary>Shown during the warning.</summary>
    public SceneObject? objFade;

    public float percentToWarning = 0.7f;

    private Tween? _tween;
    private Tween? _countdownSound;
    private Routine? warning;

    /// <summary>The fill's own colour. A reset to white, that is to no tint, brings it back.</summary>
    public Color RestColor { get; init; } = Color.White;

    /// <summary>Drains from the present fill.</summary>
    public void Play(float timeLose, Action? callback = null, Action? update = null)
    {
        oxi.FillTo(0, timeLose, Ease.Linear).EachStep(update).Then(callback);
        SoundCountdownTime(timeLose);
    }

    public void PlayWarning(float timeLose, Action? callback = null) => PlayWarning(timeLose, 0, callback);

    public void PlayWarning(float timeLose, float currentTime, Action? callback = null) =>
        _tween = Tween.Delay(percentToWarning * timeLose - currentTime, Clock.Scaled, () =>
        {
            ShowWarning();
            oxi.Tint = Red;
            callback?.Invoke();
        });

    /// <summary>Drains again as if <paramref name="currentTime"/> had passed.</summary>
    public void Continue(float timeLose, float currentTime, Color colorReset, Action? callback = null)
    {
        ResetTo(timeLose, currentTime, colorReset);
        Play(timeLose - currentTime, callback);
    }

    /// <summary>Drains, reddens as it goes and gives its own warning.</summary>
    public void CountDown(float timeLose, Action? callback = null)
    {
        var startColor = oxi.Tint;
        var drain = oxi.FillTo(0, timeLose, Ease.Linear)
            .EachStep(() => oxi.Tint = Color.Lerp(startColor, Red, 1 - oxi.FillAmount))
            .Then(() => transHeart.SetActive(false))
            .Then(callback);
        warning?.Stop();
        warning = StartRoutine(Warn(percentToWarning * timeLose, drain));
        SoundCountdownTime(timeLose);
    }

    public void ContinueCountDown(float timeLose, float currentTime, Color colorReset, Action? callback = null)
    {
        ResetTo(timeLose, currentTime, colorReset);
        transHeart.SetActive(true);
        CountDown(timeLose - currentTime, callback);
    }

    /// <summary>Leaves the fill where it is. A countdown sound that is already scheduled still plays.</summary>
    public void Stop()
    {
        oxi.KillTweens();
        transHeart.KillTweens();
        _tween?.Kill();
        warning?.Stop();
    }

    /// <summary>Nothing resumes a pause: <see cref="Continue"/> and <see cref="ContinueCountDown"/> start afresh.</summary>
    public void Pause()
    {
        oxi.PauseTweens();
        transHeart.PauseTweens();
        _tween?.Pause();
        warning?.Stop();
    }

    /// <summary>Shows the gauge without its warning. A transparent colour keeps the present one.</summary>
    public void Reset(Color color)
    {
        Owner.SetActive(true);
        if (color.A > 0)
            oxi.Tint = color == Color.White ? RestColor : color;
        objFade?.SetActive(false);
        animHeart?.Enabled = true;
    }

    public void SetFillAmount(float amount) => oxi.FillAmount = amount;

    /// <summary>
    /// Ticks through the last seconds of <paramref name="time"/>, in real time. Stopping or pausing the gauge leaves the ticking
    /// due; a new countdown on the gauge replaces it, so that one given a fresh time never ticks on the old one's last seconds.
    /// </summary>
    public void SoundCountdownTime(float time)
    {
        if (_countdownSound is { IsRunning: true } due)
        {
            due.Kill();
            _audioCountdown.Stop();
        }
        _countdownSound = Tween.Delay(time - CountdownSoundSeconds, Clock.Unscaled, () =>
        {
            _audioCountdown.Play();
            AudioManager.Instance.Begun(_audioCountdown);
            _countdownSound = Tween.Delay(CountdownSoundSeconds, Clock.Unscaled, _audioCountdown.Stop);
        });
    }

    // The alarm covers the whole view, so it is no child of the gauge and would outlast it.
    protected override void OnDisable()
    {
        if (objFade is { IsAlive: true })
            objFade.SetActive(false);
    }

    private void ResetTo(float timeLose, float currentTime, Color color)
    {
        Reset(color);
        SetFillAmount(timeLose == 0 ? 1 : 1 - currentTime / timeLose);
    }

    private void ShowWarning()
    {
        animHeart?.Enabled = false;
        animHeart?.Owner.LocalScale = new Vector2(1.2f);
        transHeart.ScaleTo(1.1f, 0.2f, Ease.Linear).Looping(Loop.Yoyo);
        objFade?.SetActive(true);
    }

    private IEnumerator<Wait> Warn(float time, Tween drain)
    {
        oxi.TintTo(Red, time);
        yield return Wait.Seconds(time, Clock.Scaled);
        ShowWarning();

        // Waiting for the drain itself, and not for as many seconds, means that stopping can never cut off its callback.
        yield return drain;
        Stop();
    }
}
