namespace Marrowvale.Services;

/// <summary>
/// Stands in for a phone: it counts as online without probing, has no review prompt and no other games, and opens no links.
/// </summary>
public class DesktopDevice : IDevice
{
    public event Action<string>? PushTokenReceived;

    public event Action<string>? PushMessageReceived;

    public bool IsOnline { get; set; } = true;

    public virtual bool IsAppInstalled(string packageId) => false;

    public virtual bool CanVibrate => false;

    public virtual void Vibrate(int milliseconds) { }

    public virtual void OpenLink(string link) => Log.Info($"The game opens no links: {link}");

    public virtual void RequestReview(Action<Action?> answer) => answer(null);

    public virtual void DownloadPicture(string link, Action<string?> answer) => answer(null);

    public void DeliverPushToken(string token) => PushTokenReceived?.Invoke(token);

    public void DeliverPushMessage(string message) => PushMessageReceived?.Invoke(message);
}
