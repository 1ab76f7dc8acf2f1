namespace Marrowvale.Framework;

/// <summary>Passes an animation's events on to whatever the scene has bound to them.</summary>
public sealed class CallbackAnim : Component
{
    public Action? callback1, callback2, callback3, callback4, callback5, callback6;

    public void Action1() => callback1?.Invoke();

    public void Action2() => callback2?.Invoke();

    public void Action3() => callback3?.Invoke();

    public void Action4() => callback4?.Invoke();

    public void Action5() => callback5?.Invoke();

    public void Action6() => callback6?.Invoke();
}
