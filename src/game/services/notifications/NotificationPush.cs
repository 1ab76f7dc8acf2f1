namespace _Marrowvale.Scripts;

/// <summary>A notification that waits in the queue to be sent.</summary>
/// <param name="timeSpan">Hours between repeats; -1 for none.</param>
public sealed record NotificationPush(
    string title, string text, string largeIcon, string smallIcon, DateTime timePush, ETypeNotification typeNoti, float timeSpan);
