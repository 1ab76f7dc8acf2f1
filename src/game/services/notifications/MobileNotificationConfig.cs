namespace Marrowvale.Services;

/// <summary>The wording of the notifications: one slot for each <see cref="ETypeNotification"/>, in that order.</summary>
public sealed class MobileNotificationConfig
{
    public List<NotificationDay> notificationDays = [];
}

/// <summary>The wordings of one kind of notification, and how many days ahead it fires.</summary>
public sealed class NotificationDay
{
    public int day;
    public List<NotificationContent> NotificationContents = [];
}

/// <summary>One wording: two terms and two pictures.</summary>
public sealed class NotificationContent
{
    public string title = "";
    public string text = "";
    public string largeIcon = "";
    public string smallIcon = "";
    public double pushTime;
}
