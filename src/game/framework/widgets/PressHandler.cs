namespace Marrowvale.Framework;

/// <summary>Reports a press on its rectangle the moment it begins, without waiting for a click.</summary>
public sealed class PressHandler : Component
{
    public delegate void ButtonPressEvent();

    public event ButtonPressEvent? OnPress;

    protected override void OnCreate() => (Owner.Find<PointerTarget>() ?? Owner.Add(new Blocker())).Pressed += () => OnPress?.Invoke();
}
