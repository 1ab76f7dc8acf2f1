namespace Marrowvale.Services;

/// <summary>
/// Talks to the notification service: at every start it takes the notification that opened the game and cancels the rest.
/// </summary>
public class MobileNotificationManager : Component
{
    private static readonly NotificationChannel Channel = new("channel_id", "Default Channel", Importance: 3, "Generic notifications");
    private static readonly string[] Permissions = ["android.permission.POST_NOTIFICATIONS", "android.permission.SCHEDULE_EXACT_ALARM"];

    public MobileNotificationConfig mobileNotificationConfig = Tables.Load<MobileNotificationConfig>("notifications");

    private static INotificationService Service => Outside.Services.Notifications;

    /// <summary>
    /// Schedules a notification, repeating every <paramref name="timeSpan"/> hours unless that is negative, and gives its id.
    /// </summary>
    public static int PushNotification(string title, string text, DateTime time, float timeSpan, string SmallIcon, string LargeIcon)
    {
        Log.Info($"SendNotification: {title}-{text}-{time}");
        var notification = new LocalNotification(title, text, time, timeSpan >= 0 ? timeSpan : null, Named(SmallIcon), Named(LargeIcon));
        return Service.Send(notification, Channel.Id);

        static string? Named(string icon) => string.IsNullOrWhiteSpace(icon) ? null : icon;
    }

    /// <summary>The service picks the id, so the one given here is ignored.</summary>
    public static int PushNotification(
        string title, string text, DateTime time, float timeSpan, string SmallIcon, string LargeIcon, int id) =>
        PushNotification(title, text, time, timeSpan, SmallIcon, LargeIcon);

    public virtual void SetupStart()
    {
    }

    public virtual void CallbackOpenAppByNotification(NotificationIntent? intent) => Log.Info("App was opened with notification!");

    public virtual void CallbackReceived(NotificationIntent intent) =>
        Log.Info($"Notification {intent.Id} on {intent.Channel}: {intent.Notification.Title}: {intent.Notification.Text}");

    protected override void OnFirstFrame()
    {
        foreach (var permission in Permissions.Where(permission => !Service.HasPermission(permission)))
            Service.RequestPermission(permission);
        if (Service.TakeLaunchIntent() is { } intent)
            CallbackOpenAppByNotification(intent);
        Service.CancelAll();
        CallAfter(3, Clock.Unscaled, () => Service.RegisterChannel(Channel));
        SetupStart();
    }
}
