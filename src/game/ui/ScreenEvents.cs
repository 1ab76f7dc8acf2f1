namespace Marrowvale.UI;

/// <summary>Reports the use of a screen whose button names are made up as the game goes.</summary>
public static class ScreenEvents
{
    public static void Pressed(string screen, string button, Dictionary<string, object>? extra = null)
    {
        var details = new Dictionary<string, object> { ["screen"] = screen, ["button"] = button };
        foreach (var (key, value) in extra ?? [])
            details[key] = value;
        TrackingManager.Instance.TrackEvent("game_screen", details);
    }
}
