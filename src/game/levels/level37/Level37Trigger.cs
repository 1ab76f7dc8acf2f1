using static King_SkeletonData;

namespace _Marrowvale.Scripts.Levels.Level37;

/// <summary>
/// The air about the king's head. While water touches it his breath runs out, and it never comes back: each time he goes
/// under, what is left of the bar runs down over the whole of <see cref="timeLose"/>.
/// </summary>
public sealed class Level37Trigger : Component
{
    private const float FadeSeconds = 0.2f;
    private const float DirtSeconds = 0.4f;

    public required Image imgHealth;
    public required AlphaGroup canvasGroup;
    public required float timeLose;
    public required SpineAnimationController spineKing;
    public required AudioObjectController audioCryUnderWater;
    public required AudioObjectController audioUnderWaterAmbience;

    public bool isShowHealth;
    public readonly List<SceneObject> lstObjWater = [];

    private Routine? _fade;
    private Routine? _tweenWaterDirt;

    private static Level37Controller Level => Level37Controller.I!;

    public void RunHealth() =>
        imgHealth.FillTo(0, timeLose, Ease.Linear).Then(() =>
        {
            if (!Level.isEndTurn1 && isShowHealth)
                Drown();
        });

    public void StopHealth() => StopFade();

    /// <summary>Hands <paramref name="action1"/> a value that runs from start to end, and calls back the frame after it arrives.</summary>
    public void ValueTo(float start, float end, float duration, Action<float> action1, Action? callback = null)
    {
        StopFade();
        _fade = StartRoutine(IEValueTo(start, end, duration, action1, callback));
    }

    public IEnumerator<Wait> IEValueTo(float start, float end, float duration, Action<float> action1, Action? callback)
    {
        for (float t = 0; t < 1; t += Time.Delta / duration)
        {
            action1(float.Lerp(start, end, Math.Clamp(t, 0, 1)));
            yield return Wait.NextFrame;
        }
        action1(end);
        yield return Wait.NextFrame;
        callback?.Invoke();
    }

    protected override void OnTriggerStay(Collider other)
    {
        if (!Level.isEndTurn1 && other.Tag == ItemWater.Tag && !lstObjWater.Contains(other.Owner))
            lstObjWater.Add(other.Owner);
    }

    protected override void OnTriggerExit(Collider other) => lstObjWater.Remove(other.Owner);

    protected override void OnFrame()
    {
        if (Level.isEndTurn1)
            return;
        if (lstObjWater.Count > 0 && !isShowHealth)
            GoUnder();
        else if (lstObjWater.Count == 0 && isShowHealth)
            Surface();
    }

    private void GoUnder()
    {
        Fade(0, 1);
        isShowHealth = true;
        imgHealth.KillTweens();
        RunHealth();
        spineKing.SetAnimation(water_idle_struggling_anim, loop: true);
        audioCryUnderWater.Play();
        audioUnderWaterAmbience.Play();
        _tweenWaterDirt = StartRoutine(Dirt());
    }

    private void Surface()
    {
        imgHealth.KillTweens();
        Fade(1, 0);
        spineKing.SetAnimation(idle_anim, loop: true);
        audioCryUnderWater.StopAudioClip();
        audioUnderWaterAmbience.StopAudioClip();
        _tweenWaterDirt?.Stop();
        isShowHealth = false;
    }

    private void Drown()
    {
        Level.LoseTurn1();
        imgHealth.KillTweens();
        Fade(1, 0);
    }

    private void Fade(float from, float to) => ValueTo(from, to, FadeSeconds, alpha => canvasGroup.Alpha = alpha);

    private void StopFade() => _fade?.Stop();

    // It sounds nothing: it only keeps time while he is under.
    private IEnumerator<Wait> Dirt()
    {
        while (true)
            yield return Wait.Seconds(DirtSeconds, Clock.Scaled);
    }
}
