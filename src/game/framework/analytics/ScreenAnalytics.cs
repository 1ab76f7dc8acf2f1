/*
 * Sends a game_screen event through the tracking manager: in Screen mode when its object is
 * enabled or disabled, in Button mode whenever the toggle or button found on the first frame is
 * used.
 */
using static Sorvex.Analytics.AnalyticID;

namespace Sorvex.Analytics;

/// <summary>Reports a screen's opening and closing, or the use of the button or toggle on its object.</summary>
public sealed class ScreenAnalytics : Component
{
    public required ScreenID screenID;
    public ButtonID buttonID;
    public TrackingType trackingType = TrackingType.Button;

    public enum TrackingType { Screen, Button }

    protected override void OnEnable()
    {
        if (trackingType == TrackingType.Screen)
            Report(ButtonID.open);
    }

    protected override void OnFirstFrame()
    {
        if (trackingType != TrackingType.Button)
            return;
        // The toggle is looked for first, so an object with both reports only its toggle, whatever
        // the new value.
        if (Owner.Find<Toggle>() is { } toggle)
            toggle.Changed += _ => Report(buttonID);
        else if (Owner.Find<Button>() is { } button)
            button.Clicked += () => Report(buttonID);
    }

    protected override void OnDisable()
    {
        // The closing report is skipped once the manager is gone, as it needs the instance.
        if (trackingType == TrackingType.Screen && TrackingManager.IsInstanceValid)
            Report(ButtonID.close);
    }

    private void Report(ButtonID button) => TrackingManager.Instance.TrackButtonGameScreen(screenID, button);
}
