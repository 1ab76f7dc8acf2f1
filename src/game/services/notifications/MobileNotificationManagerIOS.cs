namespace Marrowvale.Services;

/// <summary>Holds the wording of notifications in the other mobile system's form. Nothing sends them.</summary>
public sealed class MobileNotificationManagerIOS : Component
{
    public MobileNotificationConfigIOS mobileNotificationIOS = new([]);
}

public sealed record MobileNotificationConfigIOS(List<NotificationDayIOS> notificationDays);

public sealed record NotificationDayIOS(int day, List<NotificationContentIOS> NotificationContents);

public sealed record NotificationContentIOS(string title, string body, string subTitle, int time);
