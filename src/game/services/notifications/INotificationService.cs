namespace Marrowvale.Services;

/// <summary>A notification as the device holds it.</summary>
/// <param name="RepeatHours">Null for one that fires once.</param>
public sealed record LocalNotification(
    string Title, string Text, DateTime FireTime, float? RepeatHours = null, string? SmallIcon = null, string? LargeIcon = null);

/// <summary>A scheduled notification with the id and channel that the service knows it by.</summary>
public sealed record NotificationIntent(int Id, string Channel, LocalNotification Notification);

public sealed record NotificationChannel(string Id, string Name, int Importance, string Description);

/// <summary>The device's local notifications.</summary>
public interface INotificationService
{
    bool HasPermission(string permission);

    void RequestPermission(string permission);

    /// <summary>The notification through which the game was opened, if any.</summary>
    NotificationIntent? TakeLaunchIntent();

    void CancelAll();

    void RegisterChannel(NotificationChannel channel);

    /// <summary>Schedules a notification and gives its id.</summary>
    int Send(LocalNotification notification, string channelId);
}
