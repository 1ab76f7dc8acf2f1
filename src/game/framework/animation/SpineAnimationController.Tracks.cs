namespace Sorvex.SpineAnimation;

// Animations and tracks. A completion callback runs after every cycle of a looping animation.
public sealed partial class SpineAnimationController
{
    /// <summary>The last animation asked for. It stays when that animation has ended.</summary>
    public string? currentAnimationState { get; set; }

    public float TimeScaleMain { get => Figure?.Speed ?? 0; set => Figure?.Speed = value; }

    public float TimeScaleCurrentAnim { get => Figure?.Current()?.Speed ?? 0; set => Figure?.Current()?.Speed = value; }

    /// <summary>Plays an animation, unless it is the last one asked for: then nothing happens, and the callbacks are dropped.</summary>
    public void SetAnimation(string name, bool loop = false, float timeScale = 1, Action? callBack = null, Action? callBackStart = null)
    {
        if (name != currentAnimationState)
            RequestIfKnown(name, loop, timeScale, callBack, callBackStart);
    }

    /// <summary>As <see cref="SetAnimation"/>, fading in over <paramref name="mixDuration"/> seconds.</summary>
    public void SetAnimationWithMixDuration(
        string name, bool loop = false, float timeScale = 1, float mixDuration = 0, Action? callBack = null, Action? callBackStart = null)
    {
        if (name != currentAnimationState)
            RequestMixed(name, loop, timeScale, mixDuration, callBack, callBackStart);
    }

    /// <summary>Plays an animation from its start, also when it is the last one asked for.</summary>
    public void SetAnimationLoopSame(
        string name, bool loop = false, float timeScale = 1, Action? callBack = null, Action? callBackStart = null) =>
        Request(name, () => SkeletonActions.Play(spineSkeleton, name, loop, timeScale, callBack, callBackStart));

    /// <summary>Loops an animation, calling back after cycle <paramref name="loopCount"/> and every later one.</summary>
    public void SetAnimationWithLoopCount(
        string name, int loopCount, float timeScale = 1, Action? callBack = null, Action? callBackStart = null) =>
        Request(name, () => SkeletonActions.PlayCycles(spineSkeleton, name, loopCount, timeScale, callBack, callBackStart));

    /// <summary>Queues an animation behind what a track already has.</summary>
    public void AddAnimation(
        string name, bool loop = false, int trackIndex = 0, float timeScale = 1, Action? callBack = null, Action? callBackStart = null) =>
        Request(() => SkeletonActions.SetUp(spineSkeleton.Queue(name, loop, trackIndex), timeScale, callBack, callBackStart));

    public void SetTimeScaleCurrentAnim(int trackIndex, float timeScale) =>
        Request(() => spineSkeleton.Current(trackIndex)?.Speed = timeScale);

    /// <summary>Adds a listener for keyframe events, which gets the entry and the event's name.</summary>
    public void SetAnimationStateEvent(Action<TrackEntry, string> handler) => Figure?.Keyframe += handler;

    /// <summary>A keyframe listener for characters that have nothing to do on their events.</summary>
    public void HandleAnimationStateEvent(TrackEntry trackEntry, string name)
    {
    }

    /// <summary>Lets <see cref="SetAnimation"/> play the last animation again.</summary>
    public void ResetAnimationState() => currentAnimationState = "";

    public void ClearTrack()
    {
        if (!HaveSkeleton())
            return;

        ResetAnimationState();
        spineSkeleton.ClearTracks();
        spineSkeleton.ResetPose();
    }

    public void ClearTrack(int id)
    {
        if (!HaveSkeleton())
            return;

        spineSkeleton.ClearTrack(id);
        spineSkeleton.ResetPose();
    }

    /// <summary>Clears every track but the main one.</summary>
    public void ClearTrackAdd()
    {
        for (int id = (Figure?.TrackCount ?? 0) - 1; id > 0; id--)
            ClearTrack(id);
    }

    public bool HasAnimation(string name) => Figure?.Rig.HasMotion(name) ?? false;

    public float GetTimeDurationOfAnimation(string name) => HaveSkeleton() ? SkeletonActions.DurationOf(spineSkeleton, name) : 0;

    private void Request(string name, Action action)
    {
        currentAnimationState = name;
        Request(action);
    }

    // This and the next stand apart from their callers so that a request repeated in every frame makes no closure.
    private void RequestIfKnown(string name, bool loop, float timeScale, Action? callBack, Action? callBackStart) => Request(name, () =>
    {
        if (HasAnimation(name))
            SkeletonActions.Play(spineSkeleton, name, loop, timeScale, callBack, callBackStart);
        else
            Log.Warning($"{this} has no animation \"{name}\"");
    });

    private void RequestMixed(string name, bool loop, float timeScale, float mixDuration, Action? callBack, Action? callBackStart) =>
        Request(name, () => SkeletonActions.Play(spineSkeleton, name, loop, timeScale, callBack, callBackStart)?.MixDuration = mixDuration);
}
