namespace Marrowvale.Framework;

/// <summary>Lets the back key click the button on its object, whenever a tap could: not under another popup or a blocker.</summary>
public sealed class AndroidBackButton : Component
{
    private static int handledFrame;

    private Button button = null!;

    /// <summary>For a button that is a plain way out only at times: the back key leaves it alone while this is false.</summary>
    public Func<bool>? When { get; init; }

    protected override void OnCreate() => button = Owner.Get<Button>();

    protected override void OnFrame()
    {
        // One press closes one popup: without the frame test it would go on to click whatever that uncovered.
        if (!Input.WasPressed(Key.Back) || handledFrame == Time.Frame || !UiPointer.CanReach(button) || When?.Invoke() == false)
            return;
        handledFrame = Time.Frame;
        button.Click();
    }

    [ResetOnLaunch]
    private static void Reset() => handledFrame = -1;
}
