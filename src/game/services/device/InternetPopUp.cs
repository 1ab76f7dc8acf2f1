namespace Marrowvale.Services;

/// <summary>Stops the game until a retry finds a connection.</summary>
public sealed class InternetPopUp : Component
{
    public required Button retryButton;

    public void RetryClick()
    {
        if (API.HasTurnOffInternet())
            return;
        if (!CanvasManager.IsInstanceValid || !CanvasManager.Instance.IsShowing(eUIName.SettingPopup))
            Time.Scale = 1;
        Owner.SetActive(false);
    }

    protected override void OnEnable() => Time.Scale = 0;

    protected override void OnFirstFrame() => retryButton.Clicked += RetryClick;

    // A scene that was already loading sets time going again as it arrives.
    protected override void OnFrame() => Time.Scale = 0;
}
