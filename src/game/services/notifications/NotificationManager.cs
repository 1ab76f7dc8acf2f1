namespace Marrowvale.Services;

/// <summary>A notification manager that only cancels what was scheduled and plans nothing.</summary>
public sealed class NotificationManager : MobileNotificationManager;
