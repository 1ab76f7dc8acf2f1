namespace Marrowvale.Framework;

/// <summary>The ways in which the curtain comes and goes. <see cref="Type2"/> shows a progress bar.</summary>
public enum TransitionType { Type1, Type2, Type3 }

/// <summary>Closes and opens the curtain that hides a change of scene. An animator moves it, because a load kills every tween.</summary>
public sealed class LoadingTransitionFX : SingletonBehaviour<LoadingTransitionFX>
{
    public const string nameAnimIdle = "LoadingTransitionIdle";
    public const string nameAnimInType1 = "LoadingTransitionInType1";
    public const string nameAnimOutType1 = "LoadingTransitionOutType1";
    public const string nameAnimInType2 = "LoadingTransitionInType2";
    public const string nameAnimOutType2 = "LoadingTransitionOutType2";
    public const string nameAnimInType3 = "LoadingTransitionInType3";
    public const string nameAnimOutType3 = "LoadingTransitionOutType3";

    public required Animator animator;
    public required Image fillProgressImage;
    public required Skeleton mainSkeleton;

    private Action? callBackEndAnimInEvent;
    private Action? callBackEndAnimOutEvent;
    private TransitionType transitionType;

    /// <summary>Whether any of the curtain is in view.</summary>
    public bool IsShowing => animator.Current != nameAnimIdle;

    /// <summary>Whether somebody is waiting for the curtain to close.</summary>
    public bool IsAwaited => callBackEndAnimInEvent is not null;

    public void ActiveLoading(TransitionType type, Action? callback = null)
    {
        transitionType = type;
        callBackEndAnimInEvent = callback;
        Play(nameAnimInType1, nameAnimInType2, nameAnimInType3);
    }

    public void DisableLoading(Action? callback = null)
    {
        callBackEndAnimOutEvent = callback;
        Play(nameAnimOutType1, nameAnimOutType2, nameAnimOutType3);
    }

    /// <param name="speed">In whole bars per second.</param>
    public void FillLoading(float percent, float speed, Action? callback = null)
    {
        fillProgressImage.KillTweens();
        fillProgressImage.FillTo(percent, Pace.PerSecond(speed), Ease.InOutQuad).On(Clock.Unscaled).Then(callback);
    }

    public void TransitionType1(Action? callback) => ActiveLoading(TransitionType.Type1, callback);

    public void TransitionType2(float percent, float speed, Action? callbackEndFill, Action? callbackEndAnimIn)
    {
        ActiveLoading(TransitionType.Type2, callbackEndAnimIn);
        FillLoading(percent, speed, callbackEndFill);
    }

    public void TransitionType3(Action? callback) => ActiveLoading(TransitionType.Type3, callback);

    public void EndLoadingInAnimEvent() => RunOnce(ref callBackEndAnimInEvent);

    public void EndLoadingOutAnimEvent()
    {
        animator.Play(nameAnimIdle);
        RunOnce(ref callBackEndAnimOutEvent);
    }

    // Cleared first, since the callback may start the next transition.
    private static void RunOnce(ref Action? pending)
    {
        (var callback, pending) = (pending, null);
        callback?.Invoke();
    }

    private void Play(params ReadOnlySpan<string> stateByType)
    {
        if (transitionType == TransitionType.Type2)
        {
            fillProgressImage.KillTweens();
            fillProgressImage.FillAmount = 0;
        }

        animator.Play(stateByType[(int)transitionType]);
    }
}
