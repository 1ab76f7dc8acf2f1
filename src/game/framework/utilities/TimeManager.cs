/*
 * Sets the time scale and the physics step for pauses and slow motion, asked for by events or
 * direct calls. DoSlomotion lowers both, then OnFrame raises the scale frame by frame until it
 * reaches 1, where DoNormal restores the step. A pause holds that climb, and currentTimeScale
 * keeps its place meanwhile.
 */
namespace Marrowvale.Framework;

/// <summary>Owns the time scale: the pause, and a slow motion that eases back to normal speed.</summary>
public sealed class TimeManager : SingletonBehaviour<TimeManager>
{
    public float slowdownFactor = 0.2f;

    /// <summary>Real seconds that the way back to normal speed takes from a standstill.</summary>
    public float slowdownLength = 2;

    private float currentTimeScale = 1;
    /// <summary>
    /// Starts with the default, so that a DoNormal before the first frame has a step to restore.
    /// </summary>
    private float startFixedDeltaTime = Time.DefaultPhysicsStep;
    private bool isSlomotion;

    public static bool isPause { get; private set; }

    public void SetTimeScale(float v)
    {
        Time.Scale = v;
        Log.Info($"Timescale : {Time.Scale}");
    }

    public void SetFixedDeltaTime(float v) => Time.PhysicsStep = v;

    public void SetPause(bool pause)
    {
        isPause = pause;
        Time.Scale = pause ? 0 : 1;
    }

    /// <summary>
    /// Ends a pause as well as slow motion.
    /// </summary>
    public void DoNormal()
    {
        (isSlomotion, currentTimeScale) = (false, 1);
        SetPause(false);
        SetFixedDeltaTime(startFixedDeltaTime);
    }

    public void DoSlomotion() => DoSlomotion(slowdownFactor);

    public void DoSlomotion(float factor)
    {
        isSlomotion = true;
        Time.Scale = currentTimeScale = factor;
        // With scale and step cut by the same factor, slow motion begins with as many physics
        // steps per real second as the default step gives at normal speed.
        SetFixedDeltaTime(factor * Time.DefaultPhysicsStep);
    }

    protected override void OnFirstFrame()
    {
        startFixedDeltaTime = Time.PhysicsStep;
        this.RegisterListener(EventID.PauseGame, OnPauseGame);
        this.RegisterListener(EventID.ContinueGame, OnContinueGame);
        this.RegisterListener(EventID.Slomotion, OnSlomotion);
    }

    protected override void OnFrame()
    {
        if (isPause || !isSlomotion)
            return;
        // Unscaled time keeps the climb independent of the scale it changes. From 0.2 with a
        // length of 2 it takes (1 - 0.2) * 2 = 1.6 real seconds, and the clamp ends it at exactly
        // 1.
        currentTimeScale = Maths.Clamp01(currentTimeScale + Time.UnscaledDelta / slowdownLength);
        SetTimeScale(currentTimeScale);
        if (currentTimeScale >= 1)
            DoNormal();
    }

    protected override void OnDestroy()
    {
        this.RemoveListener(EventID.PauseGame, OnPauseGame);
        this.RemoveListener(EventID.ContinueGame, OnContinueGame);
        this.RemoveListener(EventID.Slomotion, OnSlomotion);
    }

    /// <summary>
    /// The flag is static and outlives the instance, so it is cleared at launch.
    /// </summary>
    [ResetOnLaunch]
    private static void Reset() => isPause = false;

    private void OnPauseGame(Component? sender, object? param) => SetPause(true);

    private void OnContinueGame(Component? sender, object? param) => SetPause(false);

    private void OnSlomotion(Component? sender, object? param) => DoSlomotion(param is int factor ? factor : slowdownFactor);
}
