namespace Marrowvale.Meta;

/// <summary>Tells analytics how long the player stayed on one of the kingdom's screens.</summary>
public static class TimeOnScreen
{
    /// <summary>Sends the largest of the rising <paramref name="buckets"/>, in seconds, that the stay reached, if any.</summary>
    public static void Report(string screen, string prefix, IReadOnlyList<int> buckets, DateTime since)
    {
        var seconds = (Time.Now - since).TotalSeconds;
        if (seconds >= buckets[0])
            Send(screen, prefix + buckets.Last(bucket => bucket <= seconds));
    }

    /// <summary>A back end that fails is logged, and does not keep the screen from closing.</summary>
    public static void Send(string screen, string button)
    {
        if (!TrackingManager.IsInstanceValid)
            return;
        try
        {
            ScreenEvents.Pressed(screen, button);
        }
        catch (Exception failure)
        {
            Log.Error(failure.Message);
        }
    }
}
