namespace Marrowvale.Services;

/// <summary>What the game asks of the device and its store apart from adverts and purchases.</summary>
public interface IDevice
{
    event Action<string>? PushTokenReceived;

    event Action<string>? PushMessageReceived;

    bool IsOnline { get; }

    bool IsAppInstalled(string packageId);

    /// <summary>Whether <see cref="Vibrate"/> can be felt: a phone can, a computer cannot.</summary>
    bool CanVibrate { get; }

    void Vibrate(int milliseconds);

    void OpenLink(string link);

    /// <summary>Asks the store for a review prompt; answers with the step that shows it, or null when there is none to be had.</summary>
    void RequestReview(Action<Action?> answer);

    /// <summary>Fetches a picture; answers with its name, or null.</summary>
    void DownloadPicture(string link, Action<string?> answer);
}
