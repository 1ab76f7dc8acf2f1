namespace Marrowvale.Framework;

/// <summary>Lets the back key click the button on its object, whenever a tap could: not under another popup or a blocker.</summary>
public sealed class AndroidBackButton : Component
{
    private static int handledFrame;

    // A press that came while a popup was opening or closing waits for it to settle, so that a quick second press still takes its
    // step instead of being lost under the popup's click blocker.
    private static int? pressedFrame;
    private static int busyFrame;

    private Button button = null!;

    /// <summary>For a button that is a plain way out only at times: the back key leaves it alone while this is false.</summary>
    public Func<bool>? When { get; init; }

    protected override void OnCreate() => button = Owner.Get<Button>();

    protected override void OnFrame()
    {
        if (Input.WasPressed(Key.Back) && handledFrame != Time.Frame)
            pressedFrame = Time.Frame;
        // One press closes one popup: without the frame test it would go on to click whatever that uncovered.
        if (pressedFrame is not { } pressed || handledFrame == Time.Frame)
            return;
        if (World.FindAll<PopupAnimatorController>().Exists(popup => popup.IsAnimating))
            busyFrame = Time.Frame;
        if (Time.Frame > Math.Max(pressed, busyFrame) + 1)
        {
            pressedFrame = null;
            return;
        }
        if (!UiPointer.CanReach(button) || When?.Invoke() == false)
            return;
        (handledFrame, pressedFrame) = (Time.Frame, null);
        button.Click();
    }

    [ResetOnLaunch]
    private static void Reset() => (handledFrame, pressedFrame, busyFrame) = (-1, null, -1);
}
