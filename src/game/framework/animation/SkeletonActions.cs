namespace Sorvex.SpineAnimation;

/// <summary>What <see cref="MixSkinManager"/> and <see cref="SpineAnimationController"/> do to a skeleton once it is ready.</summary>
internal static class SkeletonActions
{
    private const float FadeSnap = 0.05f;

    /// <summary>Plays an animation on track 0. Null, with an error, when the skeleton lacks it.</summary>
    public static TrackEntry? Play(Skeleton skeleton, string name, bool loop, float timeScale, Action? callBack, Action? callBackStart) =>
        Knows(skeleton, name) ? SetUp(skeleton.Play(name, loop), timeScale, callBack, callBackStart) : null;

    /// <summary>Loops an animation, calling back after cycle <paramref name="loopCount"/> and every later one.</summary>
    public static void PlayCycles(Skeleton skeleton, string name, int loopCount, float timeScale, Action? callBack, Action? callBackStart)
    {
        int cycles = 0;
        Play(skeleton, name, loop: true, timeScale, CountCycle, callBackStart);

        void CountCycle()
        {
            if (++cycles >= loopCount)
                callBack?.Invoke();
        }
    }

    public static TrackEntry? SetUp(TrackEntry? entry, float timeScale, Action? callBack, Action? callBackStart)
    {
        if (entry is null)
            return null;

        entry.Speed = timeScale;
        entry.Started += callBackStart;
        entry.Completed += callBack;
        return entry;
    }

    public static float DurationOf(Skeleton skeleton, string name) => Knows(skeleton, name) ? skeleton.Rig.FindMotion(name, skeleton.Build)!.Duration : 0;

    public static void SwapRig(Skeleton skeleton, Rig rig, IReadOnlyList<string> nameSkins) => skeleton.SwapRig(rig, nameSkins);

    public static void ColorSlots(Skeleton skeleton, IEnumerable<string> nameSlots, Color color)
    {
        foreach (string slot in nameSlots)
        {
            if (!skeleton.SetSlotColor(slot, color))
                Log.Error($"Slot {slot} was not found");
        }
    }

    /// <summary>Closes a share of the remaining distance in every frame. A fade with nowhere to go does not call back.</summary>
    /// <param name="target">Asked in every frame; null ends the fade.</param>
    public static IEnumerator<Wait> FadeOpacity(Func<Skeleton?> target, float value, float speed, Action? callBack)
    {
        while (target() is { } skeleton && skeleton.Alpha != value)
        {
            skeleton.Alpha = Maths.Lerp(skeleton.Alpha, value, speed * Time.Delta);
            if (MathF.Abs(skeleton.Alpha - value) <= FadeSnap)
            {
                skeleton.Alpha = value;
                callBack?.Invoke();
                yield break;
            }

            yield return Wait.NextFrame;
        }
    }

    private static bool Knows(Skeleton skeleton, string name)
    {
        if (skeleton.Rig.HasMotion(name))
            return true;
        Log.Error($"{name} is null");
        return false;
    }
}
