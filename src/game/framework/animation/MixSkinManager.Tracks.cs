namespace Sorvex.SpineAnimation;

// Animations and tracks. A completion callback runs after every cycle of a looping animation.
public sealed partial class MixSkinManager
{
    public static bool HasAnimation(Skeleton skeleton, string name) => skeleton.Rig.HasMotion(name);

    public static bool IsCurrentAnimation(Skeleton skeleton, string name) => skeleton.Animation == name;

    public static float GetTimeDurationOfAnimation(Skeleton skeleton, string name) => SkeletonActions.DurationOf(skeleton, name);

    public static float GetDurationOfAnimation(Skeleton skeleton, string name) => GetTimeDurationOfAnimation(skeleton, name);

    /// <summary>Plays an animation from its start, also when it is the one playing.</summary>
    public void SetAnimation(
        Skeleton skeleton, string name, bool loop = false, float timeScale = 1, Action? callBack = null, Action? callBackStart = null) =>
        Request(skeleton, () => SkeletonActions.Play(skeleton, name, loop, timeScale, callBack, callBackStart));

    public void SetAnimationWithMixDuration(
        Skeleton skeleton, string name, bool loop = false, float timeScale = 1, float mixDuration = 0,
        Action? callBack = null, Action? callBackStart = null) =>
        Request(skeleton, () => SkeletonActions.Play(skeleton, name, loop, timeScale, callBack, callBackStart)?.MixDuration = mixDuration);

    /// <summary>Loops an animation, calling back after cycle <paramref name="loopCount"/> and every later one.</summary>
    public void SetAnimationLoopCount(
        Skeleton skeleton, string name, int loopCount, float timeScale = 1, Action? callBack = null, Action? callBackStart = null) =>
        Request(skeleton, () => SkeletonActions.PlayCycles(skeleton, name, loopCount, timeScale, callBack, callBackStart));

    /// <summary>Queues an animation behind what a track already has.</summary>
    public void AddAnimation(
        Skeleton skeleton, string name, bool loop = false, int trackIndex = 0, float timeScale = 1,
        Action? callBack = null, Action? callBackStart = null) =>
        Request(skeleton, () => SkeletonActions.SetUp(skeleton.Queue(name, loop, trackIndex), timeScale, callBack, callBackStart));

    public void SetAnimationStateEvent(Skeleton skeleton, Action<TrackEntry, string> handler) =>
        Request(skeleton, () => skeleton.Keyframe += handler);

    /// <summary>A skeleton in the world also goes back to its rest pose; one in the interface keeps its last.</summary>
    public void ClearAllTrack(Skeleton skeleton) => Request(skeleton, () =>
    {
        skeleton.ClearTracks();
        if (skeleton.Owner.FindAbove<UiRect>() is null)
            skeleton.ResetPose();
    });

    public void ClearTrack(Skeleton skeleton, int id) => Request(skeleton, () => skeleton.ClearTrack(id));

    /// <summary>Clears every track but the main one.</summary>
    public void ClearTrackAdd(Skeleton skeleton) => Request(skeleton, () =>
    {
        for (int id = skeleton.TrackCount - 1; id > 0; id--)
            skeleton.ClearTrack(id);
    });

    public void SetTimeScaleMain(Skeleton skeleton, float value) => Request(skeleton, () => skeleton.Speed = value);

    public void SetTimeScaleCurrentAnim(Skeleton skeleton, float value) => Request(skeleton, () => skeleton.Current()?.Speed = value);
}
