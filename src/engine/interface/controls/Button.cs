namespace Marrowvale.Engine;

/// <summary>A rectangle that can be clicked. It has no look of its own.</summary>
public class Button : PointerTarget
{
    /// <summary>Listeners run in the order they were added; one added or removed during a click counts from the next.</summary>
    public event Action? Clicked;

    /// <summary>Runs the listeners as a click would.</summary>
    public void Click() => Clicked?.Invoke();

    protected internal override void OnClick() => Click();
}
